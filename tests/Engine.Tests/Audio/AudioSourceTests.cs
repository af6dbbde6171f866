/*
 * Plays sine tones through audio sources in a test world and measures what comes out: level, peak,
 * largest step between samples, and the source's own position. A test builds a clip with Tone,
 * starts it with Playing, and passes time with Run, Step or Listen, which also gives back what was
 * heard meanwhile. Sine is the one formula behind both the ready clips and the streamed one, so
 * their samples can be compared exactly. xUnit makes a new instance for each test, so every test
 * has a world of its own, which must exist before a source is made.
 */
namespace Engine.Tests;

public sealed class AudioSourceTests : IDisposable
{
    /// <summary>
    /// Half of full scale, so that two tones at full volume still add up to no more than 1.
    /// </summary>
    const float PEAK = 0.5f;

    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Theory]
    [InlineData(8_000, 1)]
    [InlineData(44_100, 1)]
    [InlineData(96_000, 1)]
    [InlineData(22_050, 1.5f)]
    [InlineData(48_000, 0.5f)]
    public void A_loop_sounds_at_its_pitch_without_a_seam(int rate, float pitch)
    {
        // 0.1 s of 400 Hz is 40 whole periods, so the end of the clip meets its start without a
        // jump. Any step larger than the tone's own would come from the looping or the resampling.
        var source = Playing(Tone(400, seconds: 0.1f, rate));
        (source.Pitch, source.Loop) = (pitch, true);
        world.Run(0.05f);

        var heard = world.Listen(0.5f);

        Assert.Equal(PEAK, heard.LevelAt(400 * pitch), 0.005f);
        Assert.InRange(heard.LargestStep, 0, Steepest(400 * pitch));
        Assert.True(source.IsPlaying);
        // 0.05 s and 0.5 s have passed. At pitch 1.5 that is 0.825 s of clip, which leaves 0.025 s
        // after eight whole loops.
        Assert.Equal(0.55f * pitch % 0.1f, source.Time, 0.001f);
    }

    [Fact]
    public void Volume_and_the_groups_decibels_multiply_and_sources_add_up()
    {
        var mixer = new AudioMixer();
        // The two tones differ in pitch so that LevelAt can tell them apart within the sum.
        var quiet = Playing(Tone(400));
        (quiet.Volume, quiet.Group) = (0.5f, mixer.AddGroup("scene"));
        Playing(Tone(1000)).Group = mixer.AddGroup("popup");
        mixer.SetDecibels("scene", -20);

        var heard = world.Listen(0.2f);

        // -20 dB is a factor of 0.1, and with the volume of 0.5 it makes 0.05. The popup's tone
        // keeps its full level, so a group's decibels touch its own sources only.
        Assert.Equal(PEAK * 0.05f, heard.LevelAt(400), 0.001f);
        Assert.Equal(PEAK, heard.LevelAt(1000), 0.001f);
        Assert.True(mixer.TryGetDecibels("scene", out var decibels) && decibels == -20);
        Assert.False(mixer.TryGetDecibels("other", out _));
    }

    [Fact]
    public void No_change_clicks()
    {
        var source = Playing(Tone(110, seconds: 5));
        // The order matters: each change but the jump and the last is undone by a later one, so
        // that there is sound to disturb again. The jump to 2.0023 s lands 220.253 periods into
        // the tone, close to a crest, where a bare cut would show. Destroying the clip comes last
        // because nothing can play after it.
        Action[] changes =
        [
            () => source.Volume = 0.1f,
            () => source.Volume = 1,
            () => source.Mute = true,
            () => source.Mute = false,
            source.Pause,
            source.UnPause,
            () => source.Time = 2.0023f,
            source.Stop,
            source.Play,
            source.Clip!.Destroy,
        ];

        var heard = world.Listen(() =>
        {
            // The tone must already sound before the first change, or there would be nothing to
            // cut into.
            world.Step(2);
            foreach (var change in changes)
            {
                change();
                world.Step(2);
            }
        });

        // The lower bound fails if nothing was heard at all, which would otherwise pass as free of
        // clicks. The upper one grants the changes 30 percent over the clean tone's steepest step.
        Assert.InRange(heard.LargestStep, 0.005f, 1.3f * Steepest(110));
        Assert.False(source.IsPlaying);
        Assert.Equal(0, world.Listen(0.1f).Peak);
    }

    [Fact]
    public void The_position_waits_for_a_pause_but_not_for_muting()
    {
        var source = Playing(Tone(400));
        world.Run(0.2f);
        source.Pause();
        world.Listen(0.3f);
        Assert.False(source.IsPlaying);
        // The 0.3 s of listening during the pause do not count, while the same span under mute,
        // further down, moves the position from 0.2 to 0.5.
        Assert.Equal(0.2f, source.Time, 0.001f);

        source.UnPause();
        source.Mute = true;
        Assert.Equal(0, world.Listen(0.3f).Peak);
        Assert.Equal(0.5f, source.Time, 0.001f);
    }

    [Fact]
    public void Sounds_wait_while_the_app_is_in_the_background()
    {
        var source = Playing(Tone(400));
        world.Run(0.2f);

        world.World.SetPaused(true);
        world.World.SetPaused(false);
        // This one long frame stands for the time away. If its 10 s counted, the clip of 1 s would
        // be over; instead the position goes from 0.2 to 0.3.
        world.Step(secondsEach: 10);
        world.Run(0.1f);

        Assert.True(source.IsPlaying);
        Assert.Equal(0.3f, source.Time, 0.001f);
    }

    [Fact]
    public void A_clip_shorter_than_a_frame_is_seen_to_have_run_and_plays_again()
    {
        var source = Playing(Tone(400, seconds: 0.005f));
        world.Step();
        Assert.False(source.IsPlaying);
        // The position stays at the clip's end instead of going back to 0, which shows that the
        // clip has run.
        Assert.Equal(0.005f, source.Time, 0.0001f);

        source.Play();
        Assert.Equal(PEAK, world.Listen(0.1f).Peak, 0.01f);
    }

    [Fact]
    public void A_source_plays_on_when_given_its_own_clip_and_stops_with_its_object()
    {
        var source = Playing(Tone(400));
        source.Clip = source.Clip;
        Assert.True(source.IsPlaying);

        source.Object.SetActive(false);
        // A Play on an inactive object is lost: switching the object on afterwards does not make
        // up for it.
        source.Play();
        source.Object.SetActive(true);
        Assert.False(source.IsPlaying);
        Assert.Equal(0, world.Listen(0.1f).Peak);
    }

    [Fact]
    public void Two_sources_share_a_streamed_clip_that_is_pulled_on_the_main_thread_as_it_plays()
    {
        var mainThread = Environment.CurrentManagedThreadId;
        // The frame that Read makes next, which the clip's seek callback sets, and the number of
        // samples asked for so far.
        var (next, pulled) = (0, 0);
        var streamed = AudioClip.Create(
            "tone",
            20 * 8000,
            1,
            8000,
            streamed: true,
            Read,
            frame => next = frame
        );
        Assert.Equal(0, pulled);

        var heard = PlayTwice(streamed);

        // Two sources that play 3 s each need about 48,000 of the 160,000 samples, so a clip that
        // was read in whole would break the upper bound.
        Assert.InRange(pulled, 1, streamed.Frames / 2);
        // The same samples in an ordinary clip must give exactly the same sound, though the two
        // streamed sources read from different places.
        Assert.Equal(PlayTwice(Tone(333, seconds: 20, rate: 8000)), heard);

        void Read(Span<float> buffer)
        {
            Assert.Equal(mainThread, Environment.CurrentManagedThreadId);
            pulled += buffer.Length;
            foreach (ref var sample in buffer)
                sample = Sine(333, next++, 8000);
        }

        float[] PlayTwice(AudioClip clip)
        {
            // The late source starts 1.5 s before the end of the 20 s, so within the 3 s of
            // listening it also has to loop back to the start.
            var (early, late) = (Playing(clip), Playing(clip));
            (late.Time, late.Loop) = (18.5f, true);
            var left = world.Listen(3).Left;
            early.Stop();
            late.Stop();
            world.Step();
            return left;
        }
    }

    [Fact]
    public void The_position_is_what_has_been_heard_and_not_what_has_been_mixed()
    {
        // A tenth of a second, counted in frames.
        const int LAG = VoiceMixer.RATE / 10;
        var platform = world.World.Platform;
        // The sound output is part of the platform, so the first world gives way to one that
        // differs in that alone.
        world.World.Dispose();
        using var late = new World(platform with { Sound = new LateOutput(LAG) });
        var source = Playing(Tone(400));

        var times = new List<float>();
        while (source.IsPlaying)
        {
            late.Step(0.05f);
            times.Add(source.Time);
        }

        // After steps of 0.05 s the output has been given 0.05, 0.1, 0.15 and 0.2 s, of which the
        // last 0.1 s is still unheard. What would be negative shows as 0.
        Assert.Equal([0, 0, 0.05f, 0.1f], times[..4].Select(time => MathF.Round(time, 3)));
        // The source counts as playing until its end has been heard: 1 s of clip and 0.1 s of lag,
        // give or take a frame.
        Assert.Equal(1.1f, times.Count * 0.05f, 0.051f);
    }

    static float Sine(float hertz, int frame, int rate) =>
        PEAK * (float)Math.Sin(Math.Tau * hertz * frame / rate);

    /// <summary>The largest step between two samples of a clean tone, with a little room for rounding.</summary>
    static float Steepest(float hertz) => 1.03f * PEAK * MathF.Tau * hertz / VoiceMixer.RATE;

    /// <summary>
    /// The number of frames is rounded because a bare cast would drop one whenever the product
    /// falls just short of a whole number.
    /// </summary>
    static AudioClip Tone(float hertz, float seconds = 1, int rate = VoiceMixer.RATE)
    {
        var samples = new Samples(channels: 1, rate);
        var frames = Enumerable.Range(0, (int)MathF.Round(seconds * rate));
        samples.Append([.. frames.Select(frame => Sine(hertz, frame, rate))]);
        return new(samples);
    }

    static AudioSource Playing(AudioClip clip)
    {
        var source = new SceneObject("sound").Add<AudioSource>();
        source.Clip = clip;
        source.Play();
        return source;
    }

    /// <summary>
    /// Passes everything on to a silent output, but reports a position that lies the given number
    /// of frames behind, as a device with a buffer would.
    /// </summary>
    sealed class LateOutput(int lag) : ISoundOutput
    {
        readonly SilentOutput inner = new();

        public void Connect(VoiceMixer mixer) => inner.Connect(mixer);

        public double Advance(float seconds) => inner.Advance(seconds) - lag;
    }
}
