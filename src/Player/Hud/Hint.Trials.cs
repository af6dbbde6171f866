namespace VavaVerevu;

// For trying the banner out without a book. Each of these acts a second later.
public sealed partial class Hint
{
    const float TRIAL_DELAY = 1;
    const float TRIAL_SECONDS = 30;

    public void ShowTop() => ShowTrial(Position.Top);

    public void ShowBottom() => ShowTrial(Position.Bottom);

    public void HideHint() => Tween.Delay(TRIAL_DELAY, Hide).Start();

    void ShowTrial(Position edge)
    {
        Tween.Delay(TRIAL_DELAY, ShowSample).Start();

        void ShowSample()
        {
            SetOptions(
                width: 50,
                height: 20,
                Color.FromHex(0x0000FF),
                font: null,
                fontSize: 40,
                border: true
            );
            Show(edge, "Text", TRIAL_SECONDS, onHide: null);
        }
    }
}
