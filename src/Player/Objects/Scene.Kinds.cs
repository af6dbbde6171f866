namespace VavaVerevu;

public sealed partial class Scene
{
    public enum Type
    {
        MainMenu,
        Contents,
        HUD,
        HUDPopup,
        HUDFullScreenPopup,
        Scene3D,
        Scene2D,
        ReadPage,
        Popup,
        Video,
    }

    /// <summary>Which readers have the scene among their pages.</summary>
    public enum Filter
    {
        All,
        ReadToMe,
        ReadMySelf,
        RateBefore,
        RateAfter,
    }

    /// <summary>The effect with which the scene is reached. No book data gives <see cref="None"/>, a plain cut.</summary>
    public enum Transition
    {
        None,
        Default,
        Fade,
        ScreenFlip,
    }

    /// <summary>The controls over the pages, or the frame of a popup.</summary>
    public bool IsHud => type == Type.HUD || IsPopupFrame;

    /// <summary>One of the two scenes that are drawn around an open popup.</summary>
    public bool IsPopupFrame => type is Type.HUDPopup or Type.HUDFullScreenPopup;

    /// <summary>The scene that is drawn around this one when it is open as a popup, if the book has one.</summary>
    public Scene? PopupFrame => fullscreen ? project.hudFullScreenPopupScene : project.hudPopupScene;

    /// <summary>It asks for a rating or thanks for one, and only the rating decides whether it is a page.</summary>
    public bool IsRateScene => filter is Filter.RateBefore or Filter.RateAfter;

    public bool CanBePage => !IsHud && type is not (Type.MainMenu or Type.Popup);

    /// <summary>Shown on the open pages of the three-dimensional book.</summary>
    public bool IsOnFlipBook => type is Type.Contents or Type.Scene3D or Type.ReadPage;

    /// <summary>The engine layer of all that the scene draws, and the only one that its camera sees.</summary>
    public int Layer =>
        (int)(
            type switch
            {
                Type.Popup => Constants.Layer.Popup,
                Type.HUD => Constants.Layer.HUD,
                Type.HUDPopup => Constants.Layer.HUDPopup,
                Type.HUDFullScreenPopup => Constants.Layer.HUDFullScreenPopup,
                _ => Constants.Layer.Default,
            }
        );

    /// <summary>The canvas that shows this scene's hints.</summary>
    public HUD Hud =>
        type switch
        {
            Type.HUDFullScreenPopup => player.fullScreenPopupHud,
            Type.Popup when fullscreen => player.fullScreenPopupHud,
            Type.HUDPopup or Type.Popup => player.popupHud,
            _ => player.hud,
        };

    /// <summary>A popup draws with the twin of each shader that clips to the popup's window.</summary>
    public string ShaderName(string look) => type == Type.Popup ? look + PlayerShaders.POPUP_SUFFIX : look;

    static Type ParseType(string? name) =>
        name switch
        {
            "contents" => Type.Contents,
            "hud" => Type.HUD,
            "hud_popup" => Type.HUDPopup,
            "hud_fullscreen_popup" => Type.HUDFullScreenPopup,
            "scene3d" => Type.Scene3D,
            "scene2d" => Type.Scene2D,
            "read_page" => Type.ReadPage,
            "popup" => Type.Popup,
            "video" => Type.Video,
            _ => Type.MainMenu,
        };

    static Filter ParseFilter(DataValue? name) =>
        name switch
        {
            "READ_TO_ME" => Filter.ReadToMe,
            "READ_MYSELF" => Filter.ReadMySelf,
            "RATE_BEFORE" => Filter.RateBefore,
            "RATE_AFTER" => Filter.RateAfter,
            _ => Filter.All,
        };

    static Transition ParseTransition(DataValue? name) =>
        name switch
        {
            "fade" => Transition.Fade,
            "screen_flip" => Transition.ScreenFlip,
            _ => Transition.Default,
        };
}
