/*
 * Checks textures through what a drawn frame shows and through pixels read back: sampling, partial
 * uploads, render textures, screen capture and edge smoothing. Squares of size 10 fill the stage's
 * view exactly, so a place in the texture can be worked out from a place on the screen. Changes to
 * a texture or camera are seen only in the next frame, which Shows, Draw and Step each run.
 */
using static Engine.Tests.Stage;
using static Harness.Pixels;

namespace Engine.Tests;

public sealed class TextureTests : IDisposable
{
    readonly Stage stage = new();

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_texture_repeats_and_blends_its_pixels_until_told_otherwise()
    {
        var texture = new Texture(2, 1, [Red, Blue]);
        AddSquare(new Material(Shader.Unlit) { MainTexture = texture }, size: 10);
        // The leftmost pixel's centre lies 0.01 texels into the picture, so it mixes 51% red with
        // 49% of the blue that repeats from the other side: 130 and 125. Clamping leaves only red
        // there.
        stage.Shows(new(130, 0, 125), x: -5);

        texture.Wrap = TextureWrap.Clamp;
        stage.Shows(Red, x: -5);
        stage.Shows(new(125, 0, 130));

        texture.Filter = TextureFilter.Point;
        stage.Shows(Blue);
    }

    [Fact]
    public void Mipmaps_even_out_fine_stripes()
    {
        var stripes = Enumerable.Range(0, 1024).Select(x => x % 2 == 0 ? Red : Blue).ToArray();
        AddSquare(
            new Material(Shader.Unlit) { MainTexture = new(1024, 1, stripes) { Mipmaps = true } },
            size: 10
        );

        Assert.Equal(100 * 100, stage.Draw().Count(new(128, 0, 128)));
    }

    [Fact]
    public void An_atlas_uploads_only_the_painted_rows_and_keeps_them_when_it_grows()
    {
        var atlas = new Texture(10, 10) { Filter = TextureFilter.Point };
        AddSquare(new Material(Shader.Unlit) { MainTexture = atlas }, size: 10);
        // The first frame takes the new texture to the device, so the count read next is a
        // baseline for the painted rows alone.
        stage.Step();
        var uploaded = stage.GraphicsDevice.Counters.UploadedBytes;

        atlas.SetPixels(2, 6, 2, 1, [Red, Red]);
        atlas.SetPixels(8, 4, 1, 2, [Green, Blue]);
        var screen = stage.Draw();
        Assert.Equal(new(20, 60, 20, 10), screen.BoundsOf(Red));
        Assert.Equal(new(80, 50, 10, 10), screen.BoundsOf(Blue));
        // The paint touches rows 4 to 6, and whole rows are sent: 3 rows of 10 pixels at 4 bytes,
        // 120 in all.
        Assert.Equal(3 * 10 * 4, stage.GraphicsDevice.Counters.UploadedBytes - uploaded);

        atlas.Resize(20, 20);
        Assert.Equal(new(10, 30, 10, 5), stage.Draw().BoundsOf(Red));
    }

    [Fact]
    public void A_picture_reads_back_the_same_before_and_after_the_device_has_taken_it()
    {
        // The colour under zero alpha must survive, which it would not if pixels were stored
        // multiplied by their alpha.
        Color32[] pixels = [new(1, 2, 3, 0), new(200, 100, 50, 128), Red];
        var picture = new Texture(1, 3, [.. pixels]);
        Assert.Equal(pixels, picture.ReadPixels());

        AddSquare(new Material(Shader.Unlit) { MainTexture = picture });
        stage.Step();
        Assert.Equal(pixels, picture.ReadPixels());
    }

    [Fact]
    public void A_render_texture_gathers_strokes_until_a_manual_render_clears_it()
    {
        var canvas = new RenderTexture(10, 10) { Filter = TextureFilter.Point };
        var brush = AddSquare(Red, at: new(-3, 3, 0), size: 2);
        brush.Object.Layer = 1;
        var painter = AddCamera();
        (painter.TargetTexture, painter.CullingMask, painter.Clears, painter.Depth) = (
            canvas,
            1 << 1,
            false,
            -1
        );
        // The main camera sees layer 0 only, so the brush on layer 1 can reach the screen only by
        // way of the canvas.
        stage.Camera.CullingMask = 1;
        AddSquare(new Material(Shader.Unlit) { MainTexture = canvas }, size: 10);

        stage.Shows(Red, -3, 3);
        brush.Transform.Position = new(2, 3, 0);
        stage.Step();
        // The canvas has one pixel a unit. The strokes cover x 1–2 and 6–7, which spans 7 pixels,
        // and their 8 red pixels leave 92 black.
        Assert.Equal(new(1, 7, 7, 2), new Screenshot(canvas).BoundsOf(Red));
        Assert.Equal(92, new Screenshot(canvas).Count(Color32.Black));

        (brush.Enabled, painter.Enabled, painter.Clears) = (false, false, true);
        painter.Render();
        Assert.All(canvas.ReadPixels(), pixel => Assert.Equal(Color32.Black, pixel));
    }

    [Fact]
    public void A_screen_captured_at_the_end_of_a_frame_can_stand_in_for_it()
    {
        var square = AddSquare(new Color(1, 0, 0, 0.5f), at: new(3, 3, 0));
        RenderTexture? capture = null;
        square.StartRoutine(Capture());
        stage.Step();

        square.Enabled = false;
        // Green would shine through if the capture had kept the square's half alpha.
        stage.Camera.BackgroundColor = Green;
        AddSquare(new Material(Shader.Unlit) { MainTexture = capture }, size: 10);
        Assert.Equal(new(60, 60, 40, 40), stage.Draw().BoundsOf(new(128, 0, 0)));

        IEnumerable<Wait> Capture()
        {
            yield return Wait.EndOfFrame;
            capture = Graphics.CaptureScreen();
        }
    }

    [Fact]
    public void Only_a_camera_that_asks_smooths_its_edges()
    {
        AddSquare(Red, shader: Solid).Transform.EulerAngles = new(0, 0, 20);
        Assert.Equal(0, PartlyCovered(stage.Draw()));

        stage.Camera.SmoothsEdges = true;
        Assert.InRange(PartlyCovered(stage.Draw()), 80, 200);

        // Accepts reds from 28 to 228, which leaves out both the full red and the black
        // background.
        static int PartlyCovered(Screenshot screen) => screen.Count(new(128, 0, 0), tolerance: 100);
    }
}
