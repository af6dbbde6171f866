namespace VavaVerevu;

public sealed partial class PlayerStoreBinding
{
    public float soundFxVolume = 1;
    public float musicVolume = 1;

    /// <summary>Makes a video player on the object.</summary>
    public Func<SceneObject, MediaPlayerInterface>? GetMediaPlayerCtrl;

    /// <summary>Decodes the WebP picture of a finished request.</summary>
    public Func<Request, Texture?>? GetTexture2DFromWebP;

    /// <summary>Opens the Opus sound at a path.</summary>
    public Func<string, OpusLoaderInterface?>? GetOpusAudioClip;

    /// <summary>The reader's volume for all but music, 0 to 1.</summary>
    public float SoundFXVolume
    {
        get => soundFxVolume;
        set
        {
            if (soundFxVolume != value)
                player.audioManager.SoundFXVolume = soundFxVolume = value;
        }
    }

    /// <summary>The reader's volume for music, 0 to 1.</summary>
    public float MusicVolume
    {
        get => musicVolume;
        set
        {
            if (musicVolume != value)
                player.audioManager.MusicVolume = musicVolume = value;
        }
    }

    /// <summary>A host may say that its volumes have changed; the two properties have passed them on already.</summary>
    public void OnStoreVolumeChange() { }

    public MediaPlayerInterface? CreateMediaCtrl(SceneObject owner) => GetMediaPlayerCtrl?.Invoke(owner);

    public Texture? CreateTexture2DFromWebP(Request request) => GetTexture2DFromWebP?.Invoke(request);

    public OpusLoaderInterface? CreateOpusAudioClip(string path) => GetOpusAudioClip?.Invoke(path);
}
