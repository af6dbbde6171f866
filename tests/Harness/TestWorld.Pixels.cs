using Engine.Desktop;

namespace Harness;

public partial class TestWorld
{
    /// <summary>
    /// Shared by all worlds of the process, so that each shader is compiled only once. The thread that opened it
    /// holds its context, and is the only one that may ever draw.
    /// </summary>
    static (GlWindow Window, Thread Owner)? offscreen;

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

    static GlDevice AcquireGraphics()
    {
        var (window, owner) = offscreen ??= (GlWindow.Offscreen(), Thread.CurrentThread);
        return owner == Thread.CurrentThread
            ? window.Device
            : throw new InvalidOperationException(
                $"Only the thread {owner.Name} draws: it holds the OpenGL context."
            );
    }
}
