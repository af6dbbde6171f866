/*
 * Checks two widgets in an opened app: the frame animation, which shows one object of a row at a
 * time, and the form field, which flashes when it is in error. Animate builds four frames named
 * "0" to "3" and starts the animation on them, while the field test borrows the review form.
 */
using Engine.UI;

namespace VudaZiduz.Tests;

public sealed class WidgetTests : IDisposable
{
    readonly Installation installed = new();
    readonly TestApp app;

    public WidgetTests() => app = installed.Open();

    public void Dispose()
    {
        app.Dispose();
        installed.Dispose();
    }

    /// <summary>
    /// Frame numbers count from 1, while the names count from 0: from 2 to 4 and back shows
    /// "12321". An end of 9 stops at the last frame, and from 1 to 1 without a loop goes once
    /// round, "01230".
    /// </summary>
    [Theory]
    [InlineData(1, 1, false, false, "01230")]
    [InlineData(2, 9, false, false, "123")]
    [InlineData(2, 4, true, false, "12321")]
    [InlineData(3, 4, false, true, "232323")]
    public void Frames_show_one_at_a_time(int from, int to, bool pingPong, bool loop, string expected)
    {
        var frames = Animate(
            new()
            {
                fromFrame = from,
                toFrame = to,
                pingPong = pingPong,
                loop = loop,
                delay = 0.3f,
                interval = 0.1f,
            }
        );

        var seen = "";
        for (var i = 0; i < 150; i++, app.Step())
        {
            var shown = Assert.Single(frames, frame => frame.IsActive).Name;
            // A name is added only when it changes, so how long a frame stays does not matter. A
            // loop goes on past the expected text, so just its beginning is compared.
            seen += seen.EndsWith(shown) ? "" : shown;
        }
        Assert.Equal(expected, loop ? seen[..expected.Length] : seen);
    }

    [Theory]
    [InlineData(0, 1, "Invalid timing for animate action")]
    [InlineData(0.1f, 2, null)]
    public void A_loop_of_no_length_ends(float delay, int onlyFrame, string? complaint)
    {
        // No step follows, so the animation must have ended or complained by the time Animate
        // returns. With no delay and a single frame a round would take no time, and that is
        // reported.
        Animate(
            new()
            {
                fromFrame = onlyFrame,
                toFrame = onlyFrame,
                loop = true,
                delay = delay,
            }
        );

        Assert.Equal(complaint, app.Complaints.FirstOrDefault());
    }

    [Fact]
    public void A_field_in_error_flashes_and_returns_to_its_own_colours()
    {
        app.Shell.reviewPopup.Show();
        var view = app.Shell.reviewPopup.nameInput;
        Graphic[] parts = [view.input.TargetGraphic!, view.input.TextLabel, view.input.Placeholder];
        var before = Colors();

        view.ShowError("Один");
        app.Run(seconds: 0.7f);
        // The second error comes 0.7 s after the first. At 1.1 s the colours must still be those
        // of an error, and afterwards the field's own must return, not the ones it had when the
        // second error struck.
        view.ShowError("Два");
        app.Run(seconds: 0.4f);
        Assert.Equal([view.errorColor, view.errorTextColor, view.errorTextColor], Colors());
        app.Wait();
        Assert.Equal(before, Colors());

        // Whole bytes are compared, so tiny differences left by the fading do not count.
        Color32[] Colors() => [.. parts.Select(part => (Color32)part.Color)];
    }

    static SceneObject[] Animate(FrameAnimations.FrameAnimation animation)
    {
        // The frames are set before the component is added, because adding it starts the
        // animation.
        animation.frames = [.. Enumerable.Range(0, 4).Select(index => new SceneObject($"{index}"))];
        new SceneObject("Animation").Add(new FrameAnimations { anim = animation });
        return animation.frames;
    }
}
