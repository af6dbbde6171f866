using Engine.Desktop;

namespace Harness;

public partial class TestWorld
{
    /// <summary>Shared by all worlds of the process, so that each shader is compiled only once.</summary>
    static readonly Lazy<GlWindow> offscreen = new(GlWindow.Offscreen);

    /// <summary>The device of a world that was set up with <see cref="TestSetup.Pixels"/>.</summary>
    public GlDevice GraphicsDevice =>
        World.Platform.Graphics as GlDevice
        ?? throw new InvalidOperationException($"Only a world set up with {nameof(TestSetup.Pixels)} draws.");

    /// <summary>The screen as the last frame left it.</summary>
    public Screenshot Screenshot()
    {
        GraphicsDevice.Finish();
        var capture = Graphics.CaptureScreen();
        capture.Destroy();
        return new(capture);
    }

    /// <summary>One pixel of <see cref="Screenshot"/>.</summary>
    public Color32 PixelAt(Vector2 point) => Screenshot()[point];

    // Each test may run on another thread, so a world holds the context only for as long as it lives.
    static GlDevice AcquireGraphics()
    {
        offscreen.Value.Acquire();
        return offscreen.Value.Device;
    }

    void ReleaseGraphics()
    {
        if (World.Platform.Graphics is not null)
            offscreen.Value.Release();
    }
}
