using FlipBook;

namespace VavaVerevu.SceneSwitchEffects;

/// <summary>The three-dimensional book turns a page, or opens its cover if it lies closed.</summary>
public sealed class Flip3DBookEffect : BaseEffect
{
    /// <summary>Seconds for which the reader sees the closed book.</summary>
    const float OPEN_DELAY = 0.5f;

    public override bool ObjectsRevealingRequired => true;

    /// <summary>The book stays in view while the new scene loads, since nothing covers it.</summary>
    public override void PreProcess(Action onComplete)
    {
        player.SetGlobalRaycasterScene(null);
        onComplete();
    }

    public override void Process(Action onComplete)
    {
        var book = player.flipBook!;
        var index = player.project.PageIndexOf(newScene);
        var (left, right) = (newScene!.LeftPage!, newScene.RightPage!);

        // After a flat page there would be nothing on the screen until the turn was over.
        book.Object.SetActive(newScene.IsOnFlipBook);

        if (book.cover.progress != 0)
            Tween.Delay(OPEN_DELAY, () => book.OpenBook(index, left, right, Finish)).Start();
        else if (oldScene is null)
            Finish();
        else
        {
            var side =
                direction == SceneSwitch.Direction.Forward
                    ? Cover.FlipSide.right2left
                    : Cover.FlipSide.left2right;
            book.FlipPage(index, side, oldScene.LeftPage!, oldScene.RightPage!, left, right, Finish);
        }

        void Finish() => base.Process(onComplete);
    }
}
