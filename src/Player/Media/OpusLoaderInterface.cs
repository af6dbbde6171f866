/// <summary>An Opus sound that the host has opened for the asset manager.</summary>
public interface OpusLoaderInterface
{
    /// <summary>Null when the file could not be opened, and after <see cref="Unload"/>.</summary>
    AudioClip? audioClip { get; }

    /// <summary>Releases the clip and the decoder.</summary>
    void Unload();
}
