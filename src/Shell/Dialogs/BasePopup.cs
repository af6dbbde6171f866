using Engine.UI;

namespace VudaZiduz;

/// <summary>A dialog of the shell: it slides in over a dimmed backdrop, and the pointer is off while it moves.</summary>
public abstract class BasePopup : Behaviour
{
    const string TWEEN_TAG = "popup";
    const float SECONDS = 0.3f;

    /// <summary>The panel comes this much after the backdrop, and goes this much before it.</summary>
    const float LAG = 0.1f;

    // Set by the builder.
    public SingleStore vudaZiduz = null!;
    public CanvasGroup fadeScreen = null!;
    public Transform content = null!;
    public AudioClip? popupSound;

    /// <summary>Must be passed before <see cref="Show()"/> opens the dialog.</summary>
    public ParentsGatePopup? parentsGatePopup;

    /// <summary>Called once, after the dialog has hidden.</summary>
    public Action? onClose;

    public Vector3 hidePosition = new(0, -2048, 0);
    public Vector3 showPosition;

    /// <summary>The dialogs on screen, in the order they were shown.</summary>
    public static List<BasePopup> showingPopups => World.Current.Service<List<BasePopup>>();

    /// <summary>Opens the dialog, behind its gate if it has one.</summary>
    public virtual void Show()
    {
        if (parentsGatePopup is null)
            Show(onComplete: null);
        else
            parentsGatePopup.Show(() => Show(onComplete: null), onFail: onClose);
    }

    public virtual void Hide() => Hide(onComplete: null);

    /// <summary>Opens the dialog at once. One that is on screen already goes on from where it is.</summary>
    public virtual void Show(Action? onComplete)
    {
        if (!Object.IsActive)
        {
            Object.SetActive(true);
            content.LocalPosition = hidePosition;
            fadeScreen.Alpha = 0;
        }
        Transform.SiblingIndex = int.MaxValue;
        showingPopups.Add(this);

        BeginMoving();
        Fade(to: 1, delay: 0, then: null);
        Slide(
            showPosition,
            LAG,
            then: () =>
            {
                PointerDispatcher.Current.Enabled = true;
                onComplete?.Invoke();
            }
        );
    }

    /// <summary>A dialog that is hidden already does not call back.</summary>
    public virtual void Hide(Action? onComplete)
    {
        if (!Object.IsActive)
            return;

        showingPopups.Remove(this);
        BeginMoving();
        Fade(
            to: 0,
            LAG,
            then: () =>
            {
                Object.SetActive(false);
                PointerDispatcher.Current.Enabled = true;
                onComplete?.Invoke();
                Take(ref onClose)?.Invoke();
            }
        );
        Slide(hidePosition, delay: 0, then: null);
    }

    /// <summary>Clears a callback before it runs, so that it may open the dialog again with a new one.</summary>
    protected static T? Take<T>(ref T? callback)
        where T : Delegate
    {
        var taken = callback;
        callback = null;
        return taken;
    }

    /// <summary>The root controller plays it, since the dialog may be gone before the sound ends.</summary>
    protected void Play(AudioClip? sound, float volume = 1) =>
        vudaZiduz.PlaySound(sound, volume * vudaZiduz.preferences.SoundFXVolume);

    void BeginMoving()
    {
        PointerDispatcher.Current.Enabled = false;
        Play(popupSound);
        Tween.Stop(content, TWEEN_TAG);
    }

    void Fade(float to, float delay, Action? then) =>
        Tween
            .Value(SECONDS, delay)
            .From(fadeScreen.Alpha)
            .To(to)
            .OnUpdate(alpha => fadeScreen.Alpha = alpha)
            .OnComplete(then)
            .Tags(TWEEN_TAG)
            .Start(content);

    void Slide(Vector3 to, float delay, Action? then) =>
        Tween.Move(content, SECONDS, delay).To(to).Local().OnComplete(then).Tags(TWEEN_TAG).Start();
}
