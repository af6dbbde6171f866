using VavaVerevu.Components;

namespace VavaVerevu.Actions;

/// <summary>An action that has its node's text read aloud, and holds the voice while its tag is switched off.</summary>
public abstract class ReadAloudAction : BaseAction
{
    protected string? tag;
    protected bool playing;
    protected KaraokeComponent.HighlightType highlightType;

    protected AudioComponent? Voice => targetNode?.audioComponent;

    public override void Initialize(DataTable data)
    {
        base.Initialize(data);
        tag = data["tag"] as string;
        highlightType = data["highlight_type"] is "word"
            ? KaraokeComponent.HighlightType.Word
            : KaraokeComponent.HighlightType.Fill;
        player.audioManager.onChange += OnTagStateChange;
    }

    // A tag that is switched on lets the voice go on even in a paused scene.
    void OnTagStateChange(string changed, bool on)
    {
        if (!playing || changed != tag)
            return;

        if (on)
            Voice?.UnPause();
        else
            Voice?.Pause();
    }
}
