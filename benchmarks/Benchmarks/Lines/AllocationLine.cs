using VavaVerevu;
using VavaVerevu.Actions;

namespace Benchmarks;

/// <summary>
/// A steady frame allocates nothing: on every scene of the bundled book, in the shell, drawn and with its sound mixed.
/// The book runs on a manual clock, so one page is also heard in real time, through the real loop and sound output.
/// </summary>
sealed class AllocationLine : ILine
{
    /// <summary>Longer than the longest narration.</summary>
    const float PAGE_SECONDS = 20;
    const float POPUP_SECONDS = 10;

    /// <summary>A book that never came to rest would pass with nothing measured.</summary>
    const float LEAST_STEADY_SHARE = 0.95f;

    public string Name => "allocation";

    public IEnumerable<Finding> Measure()
    {
        var watched = WatchEveryScene();
        if (watched.Steady < LEAST_STEADY_SHARE * watched.Frames)
            throw new InvalidOperationException(
                $"Only {watched.Steady} of {watched.Frames} frames were steady."
            );
        yield return Nothing(
            $"{watched.Steady:N0} steady frames of {watched.Frames:N0}, every page and game",
            watched.Bytes
        );

        // Here every thread is counted, so the runtime must not compile on one of its own.
        using var display = new VirtualDisplay();
        var run = new ReaderRun(display, "listen", new() { ["DOTNET_TieredCompilation"] = "0" });
        yield return Nothing(
            $"{run["frames"]} frames of narration in a real window, all threads",
            run["bytes"]
        );
    }

    static Finding Nothing(string subject, long bytes) =>
        new(subject, $"{bytes} B", "", $"{bytes} B", "0 B", Holds: bytes == 0);

    static SteadyFrames WatchEveryScene()
    {
        // The number of pixels has no bearing on what is allocated, only on the time that this takes.
        using var app = TestApp.OpenBundle(
            new()
            {
                Bundle = Programs.Bundle,
                Width = 128,
                Height = 72,
                Pixels = true,
            }
        );
        app.MixSound();
        var frames = new SteadyFrames(app);
        foreach (
            var scene in app.Player.project.scenes.Where(each =>
                each is { isEnabled: true, IsHud: false, popup: null }
            )
        )
        {
            app.Player.SwitchToScene(scene);
            app.Settle();
            frames.Watch(app.CurrentScene!, PAGE_SECONDS);

            foreach (var dialogue in scene.GetActionsList<DialogueAction>())
            {
                dialogue.Start();
                frames.Watch($"The dialogue of {app.CurrentScene}", PAGE_SECONDS);
            }
            foreach (var opener in scene.GetActionsList<PopupAction>())
                WatchPopup(app, app.Player.project.Find<Scene>(opener.sceneId)!, frames);
        }
        return frames;
    }

    static void WatchPopup(TestApp app, Scene popup, SteadyFrames frames)
    {
        app.Player.ShowPopup(popup);
        app.Settle();

        // A game has come to rest when its cards are dealt, or its tiles scrambled.
        if (app.Pairs.IsActiveAndEnabled)
            app.AwaitPairs();
        if (app.Pipes.IsActiveAndEnabled)
            app.RunUntil(() => app.Pipes.interactable);
        frames.Watch(app.CurrentPopup!, POPUP_SECONDS);

        app.Player.HidePopup(complete: false);
        app.Settle();
    }
}
