namespace VavaVerevu;

/// <summary>Turns the screen the way the current scene is made, and tells those who place themselves by it.</summary>
public sealed class ScreenOrientationManager : Behaviour
{
    public event Action<ScreenOrientation>? onOrientationChange;

    public enum ScreenOrientation
    {
        Unknown,
        Portrait,
        Landscape,
    }

    /// <summary>The screen's longer side divided by its shorter one.</summary>
    public static float Elongation =>
        (float)Math.Max(Screen.Width, Screen.Height) / Math.Min(Screen.Width, Screen.Height);

    /// <summary>All but <see cref="ScreenOrientation.Portrait"/> lays the screen on its side.</summary>
    public ScreenOrientation Orientation
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            Screen.Side = (value, Screen.Side) switch
            {
                (ScreenOrientation.Portrait, ScreenSide.PortraitUpsideDown) => ScreenSide.PortraitUpsideDown,
                (ScreenOrientation.Portrait, _) => ScreenSide.Portrait,
                (_, ScreenSide.LandscapeLeft) => ScreenSide.LandscapeLeft,
                _ => ScreenSide.LandscapeRight,
            };
            onOrientationChange?.Invoke(value);
        }
    } = ScreenOrientation.Landscape;
}
