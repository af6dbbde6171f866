/// <summary>A video player of the host, as the video component drives it.</summary>
public interface MediaPlayerInterface
{
    string? m_strFileName { get; set; }
    bool m_bAutoPlay { get; set; }

    /// <summary>The objects that show the video.</summary>
    SceneObject[]? m_TargetMaterial { get; set; }

    Action? OnVideoFirstFrameReady { set; }
    Action? OnEnd { set; }
    Action? OnReady { set; }

    void Stop();
    void Load(string path);
    void UnLoad();
    void SeekTo(int position);
    void Play();
    void Pause();
}
