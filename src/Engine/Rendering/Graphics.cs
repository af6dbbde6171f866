namespace Engine;

/// <summary>Draws a world's frames: its cameras by depth, then the overlay.</summary>
public sealed class Graphics
{
    /// <summary>How far from z = 0, in pixels, the overlay still shows things.</summary>
    const float OVERLAY_DEPTH = 100_000;

    readonly DrawList drawList = new();
    readonly List<Renderer> candidates = [];
    long renderersMade;

    /// <summary>Null in a world that runs without pixels.</summary>
    internal static IGraphicsDevice? Device => World.Current.Platform.Graphics;

    internal static Graphics Current => World.Current.Service<Graphics>();

    internal HashSet<Renderer> Renderers { get; } = [];

    /// <summary>The enabled cameras.</summary>
    internal List<Camera> Cameras { get; } = [];

    /// <summary>A picture of the screen, which the caller destroys. Take it at the end of a frame, when all is drawn.</summary>
    public static RenderTexture CaptureScreen()
    {
        var picture = new RenderTexture(Screen.Width, Screen.Height);
        Device?.CopyScreen(picture);
        return picture;
    }

    internal long CountRenderer() => renderersMade++;

    internal void DrawFrame()
    {
        if (Device is not { } device)
            return;

        SortCameras();

        // Whatever is drawn on the screen before the last camera that clears it would never be seen.
        var firstSeen = Cameras.FindLastIndex(static camera => camera.Clears && camera.TargetTexture == null);
        if (firstSeen < 0)
            device.Draw(OverlayPass() with { Background = Color.Black }, []);

        for (var i = 0; i < Cameras.Count; i++)
            if (i >= firstSeen || Cameras[i].TargetTexture != null)
                Draw(Cameras[i]);

        device.Draw(OverlayPass(), Gather(null));
    }

    internal void Draw(Camera camera) => Device?.Draw(camera.Pass, Gather(camera));

    /// <summary>By depth; cameras of equal depth stay in the order in which they were enabled.</summary>
    internal void SortCameras()
    {
        for (var i = 1; i < Cameras.Count; i++)
        for (var j = i; j > 0 && Cameras[j].Depth < Cameras[j - 1].Depth; j--)
            (Cameras[j], Cameras[j - 1]) = (Cameras[j - 1], Cameras[j]);
    }

    ReadOnlySpan<DrawCall> Gather(Camera? camera)
    {
        // A copy, since a renderer may enable another while it submits.
        candidates.Clear();
        candidates.AddRange(Renderers);
        return drawList.Gather(camera, candidates);
    }

    static RenderPass OverlayPass()
    {
        var halfScreen = Screen.Size / 2;
        return new(
            Target: null,
            Background: null,
            Matrix4x4.CreateTranslation(new(-halfScreen, 0)),
            Matrix4x4.CreateScale(new Vector3(Vector2.One / halfScreen, 1 / OVERLAY_DEPTH))
        );
    }
}
