namespace VavaVerevu.Components;

/// <summary>A dialogue box. It shows its lines in the order of their numbers, each with its speaker.</summary>
public sealed partial class DialogueComponent : BaseComponent
{
    // Draw layers, far in front of any that a page uses.
    const int BACKGROUND_ORDER = 1001;
    const int AVATAR_ORDER = 1002;
    const int LINE_ORDER = 1003;

    const float BACKGROUND_DELAY = 0.01f;
    const float PLAY_DELAY = 1;
    const int NO_LINE = -1;

    public KaraokeComponent.HighlightType highlightType;

    /// <summary>The dialogue has run out of lines.</summary>
    public Action? onComplete;

    /// <summary>A line other than the first is about to begin.</summary>
    public Action? onNext;

    /// <summary>Told the number of the line that begins.</summary>
    public Action<int>? onStartDialog;

    /// <summary>Told the number of the line that has ended.</summary>
    public Action<int>? onCompleteDialog;

    /// <summary>Told the number of the line, and the frame of its speaker's lips that is due.</summary>
    public Action<int, int>? onFrameChange;

    readonly OrderedDictionary<int, TextMeshComponent> dialogs = [];
    readonly OrderedDictionary<int, TextureComponent> avatars = [];
    TextureComponent? background;
    int dialogueIndex = NO_LINE;

    /// <summary>Counted so that a step can tell when one of its listeners has stopped the dialogue.</summary>
    int resets;

    public void Play() => ShowDialog(1);

    public void PlayDelay() => Tween.Delay(PLAY_DELAY, Play).Start(this);

    /// <summary>Plays the line with that number, and then those after it. The first missing number is the end.</summary>
    public void ShowDialog(int number)
    {
        var found = false;
        foreach (var line in dialogs.Values)
        {
            if (line.index != number)
            {
                line.Object.SetActive(false);
                continue;
            }

            if (!Announce(number))
                return;
            ShowLine(line);
            found = true;
        }

        if (found)
        {
            Tween.Delay(BACKGROUND_DELAY, ShowBackground).Start(this);
            player.renderOrderManager.UpdateAll();
        }
        else
        {
            onComplete?.Invoke();
            Reset();
        }
    }

    /// <summary>Shows that speaker alone. An id below 0 changes nothing.</summary>
    public void ShowAvatar(int id)
    {
        if (id < 0)
            return;
        foreach (var (avatarId, avatar) in avatars)
            avatar.Object.SetActive(avatarId == id);
    }

    /// <summary>Hides the box, and ends whatever it was saying.</summary>
    public override void Reset()
    {
        resets++;
        Tween.Stop(this);
        if (background is not null)
            Hide(background, BACKGROUND_ORDER);
        foreach (var avatar in avatars.Values)
            Hide(avatar, AVATAR_ORDER);
        foreach (var line in dialogs.Values)
            Hide(line, LINE_ORDER);
        player.renderOrderManager.UpdateAll();
        dialogueIndex = NO_LINE;
    }

    protected override void OnDestroy()
    {
        Tween.Stop(this);
        base.OnDestroy();
    }

    /// <returns>Whether the dialogue is still meant to go on.</returns>
    bool Announce(int number)
    {
        var before = resets;
        if (dialogueIndex > 0)
            onNext?.Invoke();
        onStartDialog?.Invoke(number);
        return resets == before;
    }

    void ShowLine(TextMeshComponent line)
    {
        dialogueIndex = line.index;
        line.Object.SetActive(true);
        line.highlightType = highlightType;
        line.Play(CompleteLine, frame => onFrameChange?.Invoke(dialogueIndex, frame));
        ShowAvatar(line.avatarId);
    }

    void CompleteLine()
    {
        var before = resets;
        onCompleteDialog?.Invoke(dialogueIndex);
        if (resets == before)
            ShowDialog(dialogueIndex + 1);
    }

    /// <summary>It is never hidden between two lines, which would be seen as a blink.</summary>
    void ShowBackground()
    {
        if (background is null)
            return;

        background.renderOrder--;
        background.Object.SetActive(true);
        player.renderOrderManager.UpdatePosition(background);
    }

    void Hide(TextureComponent part, int order)
    {
        part.renderOrder = order;
        part.Reset();
        part.Object.SetActive(false);
        player.renderOrderManager.UpdatePosition(part);
    }
}
