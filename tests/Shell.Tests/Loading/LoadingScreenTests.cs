/*
 * Checks the loading screen's callbacks, clean-up, progress bar and dots on an app that has
 * already opened its book. The tests call the screen directly and move time on by hand, so the
 * seconds they run decide which state they see.
 */
using Engine.UI;
using VudaZiduz.Misc;

namespace VudaZiduz.Tests;

public sealed class LoadingScreenTests : IDisposable
{
    readonly Installation installed = new();
    readonly TestApp app;

    public LoadingScreenTests() => app = installed.Open();

    LoadingScreen Loading => app.Shell.loadingScreen;

    public void Dispose()
    {
        app.Dispose();
        installed.Dispose();
    }

    [Fact]
    public void A_loading_screen_shown_twice_goes_with_one_hide_and_leaves_nothing_running()
    {
        var (calls, textures) = ("", Asset.LiveCount<Texture>());
        // Nothing is shown yet, so this callback must not run.
        Loading.Hide(() => calls += "never ");
        Loading.Show(() => calls += "first ");
        Loading.Show(() => calls += "second ");
        app.Wait();
        Loading.Hide(() => calls += "hidden");
        app.Wait();

        // Both Show callbacks run, the later one first, and a single Hide is enough for the two.
        Assert.Equal("second first hidden", calls);
        Assert.Empty(Tween.GetTweens());
        Assert.Equal(textures, Asset.LiveCount<Texture>());
    }

    [Fact]
    public void The_bar_rests_for_as_long_as_it_is_full_before_it_runs()
    {
        var (bar, calls) = (Loading.progressBar, 0);
        bar.ResetProgress();
        Assert.Equal(("0%", 0.1f), (bar.progressText.Text, bar.progressSlider.Value));
        bar.SetProgress(0.669f, () => calls++, time: 0.01f);
        // This run waits for the first one to end and for a rest of 0.669 s: 0.01 + 0.669 + 0.3 =
        // 0.979 s. That falls between the looks at 0.65 s and 1.05 s. The text cuts 66.9 down to
        // 66% instead of rounding it.
        bar.SetProgress(1, () => calls++, time: 0.3f);

        app.Run(seconds: 0.65f);
        Assert.Equal(("66%", 1), (bar.progressText.Text, calls));
        app.Run(seconds: 0.4f);
        Assert.Equal(("100%", 2), (bar.progressText.Text, calls));
    }

    [Theory]
    [InlineData(LoadingScreen.AnimationType.Scale, 1, 0.4375f)]
    [InlineData(LoadingScreen.AnimationType.AlphaInOut, 0, 1)]
    public void The_dots_begin_out_of_step(LoadingScreen.AnimationType type, float first, float others)
    {
        Loading.animationType = type;
        Loading.Show(onComplete: null);

        // No frame has run since Show, so these are the alphas the dots start with: the first has
        // one value and the other two share another.
        Assert.Equal([first, others, others], Loading.dots.Select(dot => MathF.Round(dot.Color.A, 4)));
    }
}
