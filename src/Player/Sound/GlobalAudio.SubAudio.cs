namespace VavaVerevu;

public sealed partial class GlobalAudio
{
    /// <summary>One track, from the loading of its sound to the end of its fade-out, when it destroys itself.</summary>
    public sealed class SubAudio : Behaviour
    {
        const float FADE_SECONDS = 0.5f;

        /// <summary>Null once the sound has been given back.</summary>
        public string? audioKey;
        public string? audioTag;

        /// <summary>Called when a track that does not loop has played its length.</summary>
        public Action? onComplete;

        Player player = null!;
        AudioSource audioSource = null!;
        AssetsManager.BaseCallback? assetRegister;
        bool paused;

        public bool IsPlaying { get; private set; }

        /// <summary>The sound has not arrived yet; one that the book lacks never does.</summary>
        public bool IsPreparing { get; private set; }

        public float Volume
        {
            get => audioSource.Volume;
            set => audioSource.Volume = value;
        }

        public void Play(Player player, string audioKey, bool loop, float volume, float pitch, string? tag)
        {
            (this.player, this.audioKey, audioTag) = (player, audioKey, tag);
            IsPreparing = true;
            paused = !player.audioManager.Get(tag);
            audioSource = Object.Add(
                new AudioSource
                {
                    Volume = 0,
                    Loop = loop,
                    Pitch = pitch,
                }
            );

            var fullVolume = volume * player.audioManager.VolumeByTag(tag);
            var assets = player.assetsManager;
            assetRegister = assets.Register<AudioClip>(
                player.project,
                audioKey,
                clip => Begin(clip, fullVolume)
            );
            assets.Load([audioKey], onComplete: null);
        }

        /// <summary>Fades the track out, gives its sound back and destroys it.</summary>
        public void Stop()
        {
            if (IsDestroyed)
                return;

            IsPreparing = false;
            Tween.Stop(this);
            FadeTo(0).OnComplete(Release).Start(this);
        }

        internal void SetPaused(bool paused)
        {
            this.paused = paused;
            if (paused)
                audioSource.Pause();
            else
                audioSource.UnPause();
        }

        protected override void OnDestroy()
        {
            IsPlaying = false;
            Tween.Stop(this);
        }

        void Begin(AudioClip? clip, float fullVolume)
        {
            if (clip is null || !IsPreparing || IsDestroyed)
                return;

            (IsPlaying, IsPreparing) = (true, false);
            audioSource.Clip = clip;
            audioSource.Play();
            SetPaused(paused);
            FadeTo(fullVolume).Start(this);
            if (!audioSource.Loop)
                Tween.Delay(clip.Length, Complete).Start(this);
        }

        void Complete()
        {
            IsPlaying = false;
            onComplete?.Invoke();
            Stop();
        }

        void Release()
        {
            IsPlaying = false;
            audioSource.Stop();

            // Unregistering gives back the one reference that the load took; a page may hold others.
            player.assetsManager.UnRegister(assetRegister);
            (audioKey, assetRegister) = (null, null);
            Object.Destroy();
        }

        Tween.TweenValue FadeTo(float volume) =>
            Tween.Value(FADE_SECONDS).From(Volume).To(volume).OnUpdate(value => Volume = value);
    }
}
