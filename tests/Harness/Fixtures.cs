namespace Harness;

/// <summary>
/// Tiny files made by the usual encoders.
/// <list type="bullet">
/// <item>Sounds/mono and Sounds/stereo (.wav, .ogg, .mp3, .opus): a quarter of a second of 440 Hz at half of
/// full scale, with 880 Hz on the right of the stereo ones.</item>
/// <item>Sounds/long.opus: six seconds of a tone that rises from 200 Hz to 800 Hz.</item>
/// <item>Pictures/corners (.png, .jpg, .webp): 32 by 24; red and green above, blue and half-clear white below.</item>
/// </list>
/// </summary>
public static class Fixtures
{
    public static EmbeddedFiles Files => EmbeddedFiles.Of(typeof(Fixtures));

    public static byte[] Read(string path) => Files.ReadBytes(path);
}
