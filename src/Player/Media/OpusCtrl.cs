/// <summary>The Opus loader that a host hands to the player.</summary>
public sealed class OpusCtrl(OpusAudioClip opusAudioClip) : OpusLoaderInterface
{
    public AudioClip? audioClip => opusAudioClip.audioClip;

    /// <summary>There is a loader even when the file does not open; it then has no clip.</summary>
    public static OpusCtrl GetOpusAudioClip(string path) => new(new(path));

    public void Unload() => opusAudioClip.Unload();
}
