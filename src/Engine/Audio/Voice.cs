namespace Engine;

/// <summary>One playing of a sound, as the mixer sees it. It is only touched under the mixer's lock.</summary>
sealed class Voice(Samples samples, double position, float volume)
{
    /// <summary>Every change of loudness is spread over 10 ms, since a step would click.</summary>
    const int RAMP_FRAMES = VoiceMixer.RATE / 100;

    // The beginning of a sound keeps its attack; any other place is faded into.
    float gain = position == 0 ? volume : 0;
    float targetGain;
    int rampLeft;
    bool loop;
    bool wrapped;

    /// <summary>How far the fade-out of a held voice has run on past the place where it will resume.</summary>
    double overrun;

    /// <summary>Frames of the sound for each frame of output.</summary>
    public double Step { get; private set; }

    /// <summary>Frames of the sound mixed so far, counted on through loops and past the end.</summary>
    public double Travelled { get; private set; }

    /// <summary>A held voice fades out and waits.</summary>
    public bool IsHeld { get; private set; }

    public bool IsReleased { get; private set; }

    public bool IsSilent => gain == 0 && targetGain == 0;

    public void Set(float newGain, float pitch, bool looping, bool held)
    {
        Step = (double)pitch * samples.Rate / VoiceMixer.RATE;
        loop = looping;
        if (!held && gain != 0)
            Advance(overrun);
        if (!held)
            overrun = 0;
        IsHeld = held;
        RampTo(held || pitch == 0 ? 0 : newGain);
    }

    /// <summary>Fades out for good.</summary>
    public void Release()
    {
        IsReleased = IsHeld = true;
        RampTo(0);
    }

    public void AddTo(Span<Vector2> output)
    {
        for (var i = 0; i < output.Length; i++)
        {
            if (IsSilent)
            {
                Skip(output.Length - i);
                return;
            }
            if (rampLeft > 0)
                gain = rampLeft == 1 ? targetGain : gain + (targetGain - gain) / rampLeft;
            rampLeft = Math.Max(rampLeft - 1, 0);

            output[i] += gain * Interpolate(position + overrun);
            if (IsHeld)
                overrun += Step;
            else
                Advance(Step);
        }
    }

    /// <summary>Lets frames of output pass without computing them.</summary>
    public void Skip(int frames)
    {
        gain = targetGain;
        if (!IsHeld)
            Advance(frames * Step);
    }

    void RampTo(float target)
    {
        if (target != targetGain)
            rampLeft = RAMP_FRAMES;
        targetGain = target;
    }

    void Advance(double frames)
    {
        Travelled += frames;
        position += frames;
        if (loop && position >= samples.Frames)
        {
            position %= samples.Frames;
            wrapped = true;
        }
    }

    /// <summary>A Catmull-Rom curve through the four nearest frames.</summary>
    Vector2 Interpolate(double place)
    {
        var frame = (long)place;
        var t = (float)(place - frame);
        var (a, b, c, d) = (At(frame - 1), At(frame), At(frame + 1), At(frame + 2));
        return b + 0.5f * t * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }

    /// <summary>A loop's two ends are neighbours, so that its seam is as smooth as any other place.</summary>
    Vector2 At(long frame)
    {
        if (frame >= samples.Frames)
            return loop ? samples[(int)(frame % samples.Frames)] : Vector2.Zero;
        return samples[frame < 0 && wrapped ? samples.Frames - 1 : (int)frame];
    }
}
