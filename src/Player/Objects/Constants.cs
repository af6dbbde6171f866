namespace VavaVerevu;

/// <summary>Numbers that the player and its host agree on.</summary>
public static class Constants
{
    /// <summary>The engine layers of the player's objects. A camera's culling mask is 1 shifted left by one of them.</summary>
    public enum Layer
    {
        Default = 0,
        UI = 4,
        Host = 5,
        ScreenFlip = 8,
        Popup = 9,
        HUD = 10,
        HUDPopup = 11,
        Trigger = 12,
        Mask = 13,
        HUDFullScreenPopup = 14,
    }
}
