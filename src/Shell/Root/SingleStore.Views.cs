using VudaZiduz.Misc;

namespace VudaZiduz;

// Each is built when it is first asked for. Most runs never show a dialog, and the first frame shows none of these.
public sealed partial class SingleStore
{
    LoadingScreen? builtLoadingScreen;

    public UIRect canvas => field ??= ShellCanvas.Create();

    public LoadingScreen loadingScreen => builtLoadingScreen ??= LoadingScreenBuilder.Create(canvas);

    public AlertPopup alertPopup => field ??= DialogBuilder.Alert(this);

    public AlertQuestionPopup alertRatePopup => field ??= DialogBuilder.StarRating(this);

    public InfoPopup infoPopup => field ??= DialogBuilder.Info(this);

    public ParentsGatePopup parentsGatePopup => field ??= DialogBuilder.ParentsGate(this);

    public ReviewPopup reviewPopup => field ??= DialogBuilder.Review(this);

    public bool IsLoadingScreenVisible => builtLoadingScreen is { Object.IsActive: true };
}
