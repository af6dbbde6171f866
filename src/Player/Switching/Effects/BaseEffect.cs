namespace VavaVerevu.SceneSwitchEffects;

/// <summary>
/// What the reader sees while scenes change, in three steps that each call back when they are done. By itself it is a
/// plain cut, which only keeps the three-dimensional book in step with the new scene.
/// </summary>
public class BaseEffect : Behaviour
{
    public Player player = null!;

    // Set before a run; the last step forgets the scenes.
    public SceneSwitch.Direction direction;
    public Scene? oldScene;
    public Scene? newScene;

    /// <summary>Whether a 3D page's objects fold down before the effect and pop up after it.</summary>
    public virtual bool ObjectsRevealingRequired => false;

    /// <summary>Covers the old scene, before the resources are swapped.</summary>
    public virtual void PreProcess(Action onComplete)
    {
        if (player.flipBook is { } book)
        {
            player.SetGlobalRaycasterScene(null);
            if (newScene is { IsOnFlipBook: false })
                book.Object.SetActive(false);
        }
        onComplete();
    }

    /// <summary>Shows the change, once the new scene is active.</summary>
    public virtual void Process(Action onComplete)
    {
        if (player.flipBook is { } book && newScene is not null)
        {
            book.cover.progress = 0;
            book.SetLeftPage(newScene.LeftPage!);
            book.SetRightPage(newScene.RightPage!);
            book.Object.SetActive(newScene.IsOnFlipBook);
        }
        onComplete();
    }

    /// <summary>Uncovers the new scene.</summary>
    public virtual void PostProcess(Action onComplete)
    {
        player.SetGlobalRaycasterScene(null);
        oldScene = newScene = null;
        onComplete();
    }
}
