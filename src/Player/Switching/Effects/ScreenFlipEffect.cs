/*
 * Curls the screen through a view that PreProcess looks up afresh on each run and keeps for the
 * two later steps, so the steps must run in order. If it finds none, each step falls back to the
 * base cut.
 */
using VavaVerevu.UI;

namespace VavaVerevu.SceneSwitchEffects;

/// <summary>The whole screen curls away like a page, in books that have no flip book. Without the view it is a cut.</summary>
public sealed class ScreenFlipEffect : BaseEffect
{
    const float CURL_DELAY = 0.1f;

    ScreenFlip? screenFlip;

    public override void PreProcess(Action onComplete)
    {
        screenFlip = SceneObject.FindAll<ScreenFlip>().FirstOrDefault();
        if (screenFlip is null)
            Finish();
        else if (direction == SceneSwitch.Direction.Forward)
            screenFlip.PrepareForward(Finish);
        else
            screenFlip.PrepareBackward(newScene?.sceneCamera?.renderCamera, Finish);

        // Runs only once the view is prepared, because onComplete lets the switch unload the old
        // scene.
        void Finish() => base.PreProcess(onComplete);
    }

    public override void Process(Action onComplete)
    {
        if (screenFlip is not { } view)
        {
            base.Process(onComplete);
            return;
        }

        Action<Action, bool> curl =
            direction == SceneSwitch.Direction.Forward ? view.FlipForward : view.FlipBackward;
        // A book's first scene has no old scene, so its curl gets false.
        var playSound = oldScene is not null;
        Tween.Delay(CURL_DELAY, () => curl(onComplete, playSound)).Start();
    }

    public override void PostProcess(Action onComplete)
    {
        // Comes first, since the base step calls onComplete, which moves the switch on.
        screenFlip?.PostFlip();
        base.PostProcess(onComplete);
    }
}
