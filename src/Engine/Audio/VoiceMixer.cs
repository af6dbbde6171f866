namespace Engine;

/// <summary>Adds up all that is playing. The <see cref="ISoundOutput"/> draws on it, from any thread.</summary>
public sealed class VoiceMixer
{
    /// <summary>Frames of output per second.</summary>
    public const int RATE = 48_000;

    readonly List<Voice> voices = [];

    /// <summary>Not a <see cref="Lock"/>, which allocates in whichever frame first has to wait for it.</summary>
    internal object Gate { get; } = new();

    /// <summary>Frames given out since the start.</summary>
    internal long FramesMixed { get; private set; }

    /// <summary>Fills the buffer with the next frames: left and right, −1…1.</summary>
    public void Mix(Span<Vector2> output)
    {
        output.Clear();
        lock (Gate)
        {
            foreach (var voice in voices)
                voice.AddTo(output);
            Count(output.Length);
        }
        foreach (ref var frame in output)
            frame = Vector2.Clamp(frame, -Vector2.One, Vector2.One);
    }

    /// <summary>Lets frames pass that nobody listens to, at next to no cost.</summary>
    public void Skip(int frames)
    {
        lock (Gate)
        {
            foreach (var voice in voices)
                voice.Skip(frames);
            Count(frames);
        }
    }

    internal Voice Add(Voice voice)
    {
        lock (Gate)
            voices.Add(voice);
        return voice;
    }

    internal void Release(Voice voice)
    {
        lock (Gate)
            voice.Release();
    }

    void Count(int frames)
    {
        FramesMixed += frames;
        voices.RemoveAll(static voice => voice.IsReleased && voice.IsSilent);
    }
}
