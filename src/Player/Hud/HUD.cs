using Engine.UI;
using VavaVerevu.Popups;

namespace VavaVerevu;

/// <summary>A canvas in front of the book, with a loading bar, popup buttons and a hint; see <see cref="HudBuilder"/>.</summary>
public sealed class HUD : Behaviour
{
    const string FADE_TAG = "fade";
    const float FADE_SECONDS = 0.2f;

    public required Canvas canvas;
    public required CanvasGroup loadingProgressHud;
    public required Slider loadingProgress;
    public required PopupButtons popupButtons;
    public required Hint hint;

    public bool Loading
    {
        set => FadeGroup(loadingProgressHud, value);
    }

    /// <summary>0 to 1.</summary>
    public float LoadingProgress
    {
        set => loadingProgress.Value = value;
    }

    /// <summary>Fades a group in, or out; its object is active while anything of it shows.</summary>
    public static void FadeGroup(CanvasGroup group, bool show)
    {
        Tween.Stop(group, FADE_TAG);
        if (!group.Object.IsActive)
        {
            if (!show)
                return;
            group.Alpha = 0;
            group.Object.SetActive(true);
        }

        if (show && group.Alpha == 1)
            return;
        Tween
            .Value(FADE_SECONDS)
            .From(group.Alpha)
            .To(show ? 1 : 0)
            .OnUpdate(alpha => group.Alpha = alpha)
            .OnComplete(() => group.Object.SetActive(show))
            .Tags(FADE_TAG)
            .Start(group);
    }

    /// <summary>Once the book's scenes exist.</summary>
    public void Initialize() => popupButtons.Initialize();

    public void Unload() => popupButtons.Unload();
}
