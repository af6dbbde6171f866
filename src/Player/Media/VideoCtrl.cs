/// <summary>The video player of a host that shows no video: it ignores every command and never calls back.</summary>
public sealed class VideoCtrl : Behaviour, MediaPlayerInterface
{
    public string? m_strFileName
    {
        get => null;
        set { }
    }

    public bool m_bAutoPlay
    {
        get => false;
        set { }
    }

    public SceneObject[]? m_TargetMaterial
    {
        get => null;
        set { }
    }

    public Action? OnVideoFirstFrameReady
    {
        set { }
    }

    public Action? OnEnd
    {
        set { }
    }

    public Action? OnReady
    {
        set { }
    }

    public VideoCtrl Initialize() => this;

    public void Stop() { }

    public void Load(string path) { }

    public void UnLoad() { }

    public void SeekTo(int position) { }

    public void Play() { }

    public void Pause() { }
}
