using VavaVerevu.Actions;

namespace Benchmarks;

/// <summary>Has a page read aloud in real time, and counts what all the threads of the process allocate meanwhile.</summary>
sealed class Listener : Reader
{
    const float SECONDS = 6;

    protected override IEnumerable<IEnumerable<Wait>> Visit()
    {
        var page = Player.project.pages.First(each => each.GetActionsList<KaraokeAction>() is not []);
        yield return Open(page);
        yield return Wait.Until(() => SceneObject.FindAll<AudioSource>().Any(IsNarrating), then: null);
        yield return Count();
    }

    static bool IsNarrating(AudioSource source) =>
        source is { IsPlaying: true, Clip.IsStreamed: true, Time: > 1 };

    static IEnumerable<Wait> Count()
    {
        var (frame, bytes) = (Clock.Frame, GC.GetTotalAllocatedBytes(precise: true));
        yield return Wait.Seconds(SECONDS);
        Tell("bytes", GC.GetTotalAllocatedBytes(precise: true) - bytes);
        Tell("frames", Clock.Frame - frame);
    }
}
