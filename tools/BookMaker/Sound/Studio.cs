using System.Diagnostics;
using System.Runtime.InteropServices;

namespace BookMaker;

/// <summary>
/// Makes the <see cref="Recordings"/>. It needs the Debian packages festival, festvox-us-slt-hts, festvox-ru, sox,
/// opus-tools and vorbis-tools.
/// </summary>
sealed class Studio(Recordings recordings)
{
    // Root mean square levels. The music stays well under the voice, which a child must be able to follow.
    const float VOICE_LEVEL = 0.1f;
    const float EFFECT_LEVEL = 0.06f;
    const float MUSIC_LEVEL = 0.025f;

    /// <summary>Records what has no recording yet; delete a file to have it made again.</summary>
    public void RecordMissing() =>
        Parallel.ForEach(Takes().Where(take => !File.Exists(take.File)), take => take.Record(take.File));

    /// <summary>Runs a program to its end and gives what it printed.</summary>
    public static byte[] Run(string program, string[] arguments, byte[]? input = null)
    {
        using var process = Process.Start(
            new ProcessStartInfo(program, arguments)
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
            }
        )!;
        using var output = new MemoryStream();
        var reading = process.StandardOutput.BaseStream.CopyToAsync(output);
        using (var pipe = process.StandardInput.BaseStream)
            pipe.Write(input ?? []);
        reading.Wait();
        process.WaitForExit();
        return process.ExitCode == 0 ? output.ToArray() : throw new IOException($"{program} failed.");
    }

    IEnumerable<(string File, Action<string> Record)> Takes()
    {
        foreach (var music in Enum.GetValues<Music>())
            yield return (recordings.FileOf(music), file => Encode(Tunes.Play(music), MUSIC_LEVEL, file));
        foreach (var effect in Enum.GetValues<Effect>())
            yield return (
                recordings.FileOf(effect),
                file => Encode(Effects.Play(effect), EFFECT_LEVEL, file)
            );
        foreach (var line in Script.Lines)
        foreach (var language in Enum.GetValues<Language>())
            yield return (recordings.FileOf(line, language), file => Record(line, language, file));
    }

    void Record(Line line, Language language, string file)
    {
        var (track, words) = Speech.Speak(line, language);
        Encode(track, VOICE_LEVEL, file);
        recordings.SaveTimings(line, language, track.Seconds, words);
    }

    static void Encode(Track track, float level, string file)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        var samples = MemoryMarshal.AsBytes(track.AtLevel(level).AsSpan()).ToArray();
        var raw = $"--quiet --raw --raw-rate {Track.RATE} --raw-chan 1 --serial 1".Split(' ');
        if (file.EndsWith(".opus"))
            Run("opusenc", [.. raw, "--bitrate", "40", "-", file], samples);
        else
            Run("oggenc", [.. raw, "--quality", "3", "--output", file, "-"], samples);
    }
}
