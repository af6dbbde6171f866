/*
 * Turns the "ui_type" text of a button's data into the value on which the rest of the class
 * branches. Initialize stores the result of TypeNamed, and Perform picks the job from it at a
 * click. Panel and TogglePanel have no case there: Reset gives those buttons a PanelMovement or a
 * PanelToggle instead.
 */
namespace VavaVerevu.Components;

public sealed partial class ButtonComponent
{
    /// <summary>What a click does.</summary>
    public enum Type
    {
        None,
        Exit,
        Contents,
        Settings,
        MainMenu,
        RestartScene,
        ReadToMe,
        ReadMyself,
        Previous,
        Next,
        Url,
        Panel,
        TogglePanel,
        SwipeLeft,
        SwipeRight,
        PopupComplete,
        PopupClose,
        /// <summary>
        /// Counting on from PopupClose, which is 16, would give 17; the numbers 17 to 19 stay
        /// unused, and Social follows as 21.
        /// </summary>
        Rate = 20,
        Social,
        UITextExpand,
        UITextCollapse,
        UITextSizePlus,
        UITextSizeMinus,
    }

    /// <summary>
    /// The match is exact, case included, so "url" gives None. A value that is not a string arrives
    /// as null and gives None too, for which Perform has no case.
    /// </summary>
    static Type TypeNamed(string? name) =>
        name switch
        {
            "EXIT" => Type.Exit,
            "CONTENTS" => Type.Contents,
            "SETTINGS" => Type.Settings,
            "MAIN_MENU" => Type.MainMenu,
            "RESTART_SCENE" => Type.RestartScene,
            "READ_TO_ME" => Type.ReadToMe,
            "READ_MYSELF" => Type.ReadMyself,
            "PREV" => Type.Previous,
            "NEXT" => Type.Next,
            "URL" => Type.Url,
            "PANEL" => Type.Panel,
            "TOGGLE_PANEL" => Type.TogglePanel,
            "SWIPE_LEFT" => Type.SwipeLeft,
            "SWIPE_RIGHT" => Type.SwipeRight,
            "POPUP_COMPLETE" => Type.PopupComplete,
            "POPUP_CLOSE" => Type.PopupClose,
            "RATE" => Type.Rate,
            "SOCIAL" => Type.Social,
            "UI_TEXT_EXPAND" => Type.UITextExpand,
            "UI_TEXT_COLLAPSE" => Type.UITextCollapse,
            "UI_TEXT_FONT_P" => Type.UITextSizePlus,
            "UI_TEXT_FONT_M" => Type.UITextSizeMinus,
            _ => Type.None,
        };
}
