/*
 * Decodes sound fixtures and compares them with the sine waves they are known to hold, in whole
 * files and in Opus streams that are read piece by piece. Whole files go through DecodeSound.
 * Streams are opened by OpenOpus, or by TryOpenOpus where failure is expected, and are read from a
 * position that Seek moves and each Read advances.
 */
using Engine.Desktop;

namespace Engine.Tests;

public sealed class SoundFileTests
{
    readonly DesktopDecoders decoders = new();

    [Theory]
    [InlineData("mono.wav")]
    [InlineData("stereo.wav")]
    [InlineData("mono.ogg")]
    [InlineData("stereo.ogg")]
    [InlineData("mono.mp3")]
    [InlineData("stereo.mp3")]
    [InlineData("mono.opus")]
    [InlineData("stereo.opus")]
    public void A_sound_has_its_exact_length_and_starts_on_time(string name)
    {
        var samples = decoders.DecodeSound(Fixtures.Files.Open($"Sounds/{name}"));

        // Padding that a lossy format adds at either end would show here as extra length.
        Assert.Equal(0.25, (double)samples.Frames / samples.Rate, 0.0001);
        // Only the right side of a stereo file has 880 Hz. A mono file is expected to give its one
        // channel on both sides.
        var hertz = new Vector2(440, name.StartsWith("stereo") ? 880 : 440);
        var errors = Enumerable
            .Range(0, samples.Frames)
            .Select(frame =>
                (samples[frame] - 0.5f * Vector2.Sin(MathF.Tau * frame / samples.Rate * hertz)).Length()
            );
        // The average is judged, since lossy coding strays a little from sample to sample; a late
        // start would shift the whole wave and raise it.
        Assert.InRange(errors.Average(), 0, 0.04f);
    }

    [Fact]
    public void A_wav_that_claims_four_gigabytes_gives_what_it_holds()
    {
        var file = Fixtures.Read("Sounds/mono.wav");
        // The four bytes after "data" hold the chunk's length, which now reads 4,294,967,295. The
        // 2000 frames really there are 0.25 s at 8,000 a second.
        file.AsSpan(file.AsSpan().IndexOf("data"u8) + 4, 4).Fill(0xFF);

        Assert.Equal(2000, decoders.DecodeSound(new MemoryStream(file)).Frames);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void An_opus_stream_reads_the_same_after_a_seek_and_is_silent_past_its_end(bool prepared)
    {
        using var world = new TestWorld();
        using var stream = decoders.OpenOpus(Fixtures.Files.Open("Sounds/long.opus"));
        Assert.Equal((1, 6 * IOpusStream.RATE), (stream.Channels, stream.Frames));
        var whole = new float[stream.Frames];
        stream.Read(whole);

        // The worker's samples take over in the middle of the reading.
        var part = new float[1000];
        stream.Seek(0);
        if (prepared)
            stream.Prepare();
        stream.Read(part);
        // Gives prepared samples the chance to arrive between the two reads. The second read must
        // continue at frame 1000 either way.
        world.Step();
        stream.Read(part);
        Assert.Equal(whole[1000..2000], part, (a, b) => MathF.Abs(a - b) < 0.001f);

        // Forwards, back to the start, a short way in, and across the end: there 400 real samples
        // are followed by 600 that must be 0, which ElementAtOrDefault supplies.
        foreach (var frame in new[] { 200_003, 0, 777, stream.Frames - 400 })
        {
            stream.Seek(frame);
            stream.Read(part);
            for (var i = 0; i < part.Length; i++)
                Assert.Equal(whole.ElementAtOrDefault(frame + i), part[i], 0.02f);
        }
    }

    [Fact]
    public void An_opus_file_that_is_missing_or_is_something_else_gives_an_error_text()
    {
        using var world = new TestWorld();
        using var folder = new TempFolder();
        // Ogg holds Vorbis as well as Opus, so the container alone must not be taken as proof.
        File.WriteAllBytes(folder["vorbis.opus"], Fixtures.Read("Sounds/mono.ogg"));
        File.WriteAllBytes(folder["cut.opus"], Fixtures.Read("Sounds/long.opus")[..^3000]);

        Assert.False(Decoding.TryOpenOpus(folder["missing.opus"], out _, out _));
        Assert.False(Decoding.TryOpenOpus(folder["vorbis.opus"], out _, out var error));
        Assert.Equal("This is no Opus file.", error);
        Assert.True(Decoding.TryOpenOpus(Address.Of(folder["cut.opus"]), out var cut, out _));
        // A file cut short still opens, with the length of what is left instead of the full 6 s.
        Assert.InRange(cut.Frames, IOpusStream.RATE, 5 * IOpusStream.RATE);
    }
}
