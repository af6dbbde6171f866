namespace VavaVerevu.Components;

/// <summary>A surface on which the host's video player shows a file of the book. It is hidden until the first frame.</summary>
public sealed class VideoComponent : MeshComponent
{
    const string EXTENSION = ".mov";

    /// <summary>Called once, and then forgotten, when the video ends or turns out to have no player.</summary>
    public Action? onComplete;

    string path = "";
    MediaPlayerInterface? mediaPlayerCtrl;

    /// <summary>The player has been given the file since the last reset.</summary>
    bool isPrepared;

    /// <summary>Still true while paused.</summary>
    public bool isPlaying { get; private set; }

    public bool isPaused { get; private set; }

    /// <summary>The player has loaded the file since the component was last enabled.</summary>
    public bool isReady { get; private set; }

    public override void Reset()
    {
        base.Reset();
        mediaPlayerCtrl?.Stop();
        isPlaying = isPaused = isPrepared = false;
        ShowSurface(false);
    }

    /// <summary>Resumes a paused video and starts any other from its beginning, as soon as it is ready.</summary>
    public void Play()
    {
        if (!isReady)
        {
            StartRoutine(Wait.Until(() => isReady, Play));
            return;
        }

        if (!isPlaying)
            mediaPlayerCtrl?.SeekTo(0);
        mediaPlayerCtrl?.Play();
        (isPlaying, isPaused) = (true, false);
    }

    public void Stop()
    {
        StopAllRoutines();
        if (!isPlaying)
            return;

        mediaPlayerCtrl?.Stop();
        isPlaying = isPaused = false;
    }

    public void Pause()
    {
        StopAllRoutines();
        if (!isPlaying)
            return;

        mediaPlayerCtrl?.Pause();
        isPaused = true;
    }

    protected override void CreateMesh(DataTable data)
    {
        base.CreateMesh(data);
        materials = [this.CreateMaterial(PlayerShaders.DEFAULT)];
        Visible = false;

        if (player.assetsManager.GetAssetPath(data.Get("key", "") + EXTENSION) is not { } file)
        {
            ReportBadData("its video lies outside the book");
            return;
        }

        path = Address.Of(file);
        mediaPlayerCtrl = player.playerStoreBinding.CreateMediaCtrl(Object);
        mediaPlayerCtrl?.m_strFileName = null;
        mediaPlayerCtrl?.m_bAutoPlay = false;
        mediaPlayerCtrl?.m_TargetMaterial = [Object];
    }

    /// <summary>A video takes no touches.</summary>
    protected override void CreateCollider() { }

    protected override void OnEnable()
    {
        base.OnEnable();
        isReady = false;
        if (isPrepared)
            return;

        if (mediaPlayerCtrl is null)
            Complete();
        else
            Load(mediaPlayerCtrl);
        isPrepared = true;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        mediaPlayerCtrl?.UnLoad();
        isPlaying = isPaused = false;
    }

    void Load(MediaPlayerInterface media)
    {
        media.OnVideoFirstFrameReady = () => ShowSurface(true);
        media.OnReady = () =>
        {
            media.Pause();
            isReady = true;
        };
        media.OnEnd = () =>
        {
            if (!isPlaying)
                return;

            media.Pause();
            isPlaying = false;
            Complete();
        };
        media.Load(path);
    }

    void ShowSurface(bool shown)
    {
        Visible = shown;
        node?.UpdateVisibility();
    }

    void Complete()
    {
        (var pending, onComplete) = (onComplete, null);
        pending?.Invoke();
    }
}
