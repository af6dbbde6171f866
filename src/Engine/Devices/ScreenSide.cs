namespace Engine;

/// <summary>The ways in which a screen can be held.</summary>
public enum ScreenSide
{
    LandscapeLeft,
    LandscapeRight,
    Portrait,
    PortraitUpsideDown,
}
