namespace VavaVerevu;

// The objects of a 3D page fold down before the page turns, and pop up one after another once it lies open.
public sealed partial class SceneSwitch
{
    const float FOLDED_ANGLE = -90;
    const float FOLD_TIME = 0.2f;
    const float OBJECT_FADE_TIME = 0.1f;
    const float SQUASH_TIME = 0.15f;

    /// <summary>The most seconds that the fold-down waits between two objects.</summary>
    const float MAX_STEP = 0.25f;

    /// <summary>Seconds left to the last object before the switch goes on.</summary>
    const float SETTLE_TIME = 0.25f;

    static readonly Vector3 squash = new(0.85f, 1.15f, 1);

    /// <summary>Lays a 3D page's objects flat and makes them transparent.</summary>
    public static void PrepareRevealing(Scene scene)
    {
        foreach (var unit in VisibleNodes(scene))
        {
            unit.node.localRotation = unit.node.localRotation with { X = FOLDED_ANGLE };
            unit.Show(0);
        }
    }

    /// <summary>Pops the objects up from the back to the front, within about a second.</summary>
    public static void RevealObjects(Scene scene, Action onComplete)
    {
        var units = VisibleNodes(scene);
        for (var i = 0; i < units.Count; i++)
            RevealObject(units[i], delay: (float)i / units.Count);

        After(units.Count == 0 ? 0 : 1 - 1f / units.Count + SETTLE_TIME, onComplete);
    }

    /// <summary>Folds the objects down from the front to the back.</summary>
    public static void ConcealObjects(Scene scene, Action onComplete)
    {
        var units = VisibleNodes(scene);
        var step = MathF.Min(1f / units.Count, MAX_STEP);
        for (var i = 0; i < units.Count; i++)
            ConcealObject(units[i], delay: (units.Count - 1 - i) * step);

        After(units.Count == 0 ? 0 : units.Count * step + SETTLE_TIME, onComplete);
    }

    static void After(float seconds, Action then)
    {
        if (seconds == 0)
            then();
        else
            Tween.Delay(seconds, then).Start();
    }

    static void RevealObject(VisibleNode unit, float delay)
    {
        var node = unit.node;
        Tween.Value(OBJECT_FADE_TIME, delay).OnUpdate(unit.Show).Start();
        TweenRotate.Rotate(node, FOLD_TIME, delay).To(node.AuthoredRotation).Start();
        Squash(node, delay);
    }

    static void ConcealObject(VisibleNode unit, float delay)
    {
        var node = unit.node;
        var fadeDelay = delay + FOLD_TIME - OBJECT_FADE_TIME;
        Tween.Value(OBJECT_FADE_TIME, fadeDelay).From(node.opacity).To(0).OnUpdate(unit.Show).Start();
        TweenRotate.Rotate(node, FOLD_TIME, delay).To(node.localRotation with { X = FOLDED_ANGLE }).Start();
        Squash(node, delay);
    }

    // The last squash outlasts the switch; the tag ends it if the book is closed at that moment.
    static void Squash(Node node, float delay) =>
        Tween
            .Scale(node, SQUASH_TIME, delay)
            .To(node.AuthoredScale * squash)
            .PingPong()
            .Tags(node.scene.TweenTag)
            .Start();
}
