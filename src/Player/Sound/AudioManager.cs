namespace VavaVerevu;

/// <summary>
/// The switchboard for sound. Every sound of a book carries a tag, which is on until it is switched off; whoever
/// plays a sound asks here whether its tag is on and how loud it should be.
/// </summary>
public sealed class AudioManager : Behaviour
{
    public const string MUSIC = "music";
    public const string NARRATION = "narration";
    public const string TIPS = "tips";
    public const string SOUND_FX = "SoundFX";

    static readonly string[] soundShotTags = ["audio-manager-sound-shots"];

    public Player player = null!;

    readonly Dictionary<string, bool> state = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>Raised with the tag, as the switcher spelled it, and whether it is now on.</summary>
    public event Action<string, bool>? onChange;

    public event Action? onAudioVolumeChange;

    /// <summary>The volume of every tag but "music".</summary>
    public float SoundFXVolume
    {
        get;
        set => ChangeVolume(ref field, value);
    } = 1;

    public float MusicVolume
    {
        get;
        set => ChangeVolume(ref field, value);
    } = 1;

    /// <summary>Starts a book with every tag on, at the host's volumes.</summary>
    public void Initialize()
    {
        state.Clear();
        onChange = null;
        SoundFXVolume = player.playerStoreBinding.SoundFXVolume;
        MusicVolume = player.playerStoreBinding.MusicVolume;
    }

    /// <summary>Whether the tag is on. Its letter case and the blanks around it do not matter.</summary>
    public bool Get(string? tag) => string.IsNullOrEmpty(tag) || state.GetValueOrDefault(tag.Trim(), true);

    /// <summary>Narration and tips exclude each other: switching one on switches the other off.</summary>
    public void Set(string? tag, bool on)
    {
        if (string.IsNullOrEmpty(tag) || Get(tag) == on)
            return;

        state[tag.Trim()] = on;
        onChange?.Invoke(tag, on);
        if (on && tag is NARRATION or TIPS)
            Set(tag == NARRATION ? TIPS : NARRATION, false);
    }

    public float VolumeByTag(string? tag) => tag == MUSIC ? MusicVolume : SoundFXVolume;

    /// <summary>Plays a sound once, whatever is switched off. Without a clip nothing happens at all.</summary>
    public AudioSource? PlaySoundShot(AudioClip? clip, float volume = 1, Action? onComplete = null)
    {
        if (!clip.Exists())
            return null;

        var source = Object.Add(new AudioSource { Clip = clip, Volume = SoundFXVolume * volume });
        source.Play();
        Tween.Delay(clip.Length, End).Tags(soundShotTags).Start(source);
        return source;

        void End()
        {
            onComplete?.Invoke();
            source.Destroy();
        }
    }

    /// <summary>Cuts off the sounds of the player's own object, without their completions.</summary>
    public void RemoveSounds()
    {
        Tween.Stop(soundShotTags);
        foreach (var behaviour in Object.Behaviours)
            (behaviour as AudioSource)?.Destroy();
    }

    /// <summary>For the end of a book: its listeners stay until then, since scenes subscribe only once.</summary>
    public void RemoveAll()
    {
        RemoveSounds();
        onChange = null;
    }

    void ChangeVolume(ref float volume, float value)
    {
        if (volume == value)
            return;

        volume = value;
        onAudioVolumeChange?.Invoke();
    }
}
