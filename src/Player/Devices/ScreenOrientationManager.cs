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

    /// <summary>The <see cref="ElongationOf"/> the screen as it is now.</summary>
    public float Elongation => ElongationOf(Screen.Size, Orientation);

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

    /// <summary>
    /// The longer side divided by the shorter one. A window can be dragged tall around a landscape scene; that
    /// counts as less than 1, so that what keeps to the sides stays in view.
    /// </summary>
    public static float ElongationOf(Vector2 size, ScreenOrientation orientation) =>
        orientation == ScreenOrientation.Portrait && size.Y > size.X ? size.Y / size.X : size.X / size.Y;
}
