using VavaVerevu.Actions;

namespace Benchmarks;

/// <summary>
/// Runs the frames of a scene that nobody touches, and counts what is allocated in the steady ones. Those
/// are all but the few in which something happens for the first time: an exit of the script fires, a sound begins,
/// or a mesh or picture goes to the graphics card. Whatever comes again is counted, such as a blink, a pointing hand,
/// the next word and a loop of the music.
/// </summary>
sealed class SteadyFrames
{
    const float FRAME = 1 / 30f;

    /// <summary>What a cue shows is laid out, and first drawn, in its own frame or the next.</summary>
    const int FRAMES_OF_A_CUE = 2;

    readonly TestApp app;

    /// <summary>The exits of this frame. Roomy, since it fills while allocation is being counted.</summary>
    readonly List<(BaseAction, string)> fired = new(capacity: 1000);
    readonly HashSet<(BaseAction, string)> exits = [];
    readonly HashSet<AudioClip?> sounds = [];
    int copies;
    int uploads;

    public SteadyFrames(TestApp app)
    {
        this.app = app;
        app.Player.exitTrace = (action, exit, _) => fired.Add((action, exit));
    }

    public int Frames { get; private set; }

    public int Steady { get; private set; }

    /// <summary>Allocated in the steady frames.</summary>
    public long Bytes { get; private set; }

    public void Watch(string name, float seconds)
    {
        fired.Clear();
        exits.Clear();
        sounds.Clear();
        var cues = CuesSoFar();
        for (int frame = 0, sinceCue = 0; frame < seconds / FRAME; frame++, Frames++)
        {
            var bytes = AllocatedByNextFrame();
            var known = cues;
            cues = CuesSoFar();
            sinceCue = cues > known ? 0 : sinceCue + 1;
            if (sinceCue < FRAMES_OF_A_CUE)
                continue;

            Steady++;
            Bytes += bytes;
            if (bytes > 0)
                Console.Error.WriteLine($"{name} allocates {bytes} bytes at {frame * FRAME:F2} s.");
        }
    }

    /// <summary>
    /// The sound is mixed on this thread too, and work that is handed to another allocates here. The rest of the
    /// process is left out for the sake of the runtime's compiler, which allocates whenever it likes.
    /// </summary>
    long AllocatedByNextFrame()
    {
        var before = GC.GetAllocatedBytesForCurrentThread();
        app.Step(secondsEach: FRAME);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    int CuesSoFar()
    {
        exits.UnionWith(fired);
        fired.Clear();
        sounds.UnionWith(
            SceneObject.FindAll<AudioSource>().Where(each => each.IsPlaying).Select(each => each.Clip)
        );
        var live = app.GraphicsDevice.Counters.LiveCopies;
        (uploads, copies) = (uploads + Math.Max(live - copies, 0), live);
        return exits.Count + sounds.Count + uploads;
    }
}
