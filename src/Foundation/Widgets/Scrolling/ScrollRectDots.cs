using CustomUI;
using Engine.UI;

/// <summary>A dot for each page of a scroll view, with that of the centred page marked.</summary>
public sealed class ScrollRectDots : UIBehaviour
{
    public required CustomScrollRect scrollRect;

    /// <summary>The container's first child, normally inactive. The dots copy its size and its look.</summary>
    public required Image dotPrefab;
    public Sprite? activeSprite;
    public Sprite? passiveSprite;

    /// <summary>Marks the dot by its sprite rather than by making it opaque.</summary>
    public bool useSprite;

    readonly List<Image> dots = [];
    Image? activeDot;
    float savedAlpha;

    protected override void OnEnable()
    {
        scrollRect.onCenterOnChild += OnCenterOnChild;
        for (var pages = scrollRect.content?.Transform.Children.Length ?? 0; pages > 0; pages--)
            dots.Add(CopyTemplate());
    }

    protected override void OnDisable()
    {
        scrollRect.onCenterOnChild -= OnCenterOnChild;
        foreach (var dot in dots)
            dot.Object.Destroy();
        dots.Clear();
        activeDot = null;
    }

    Image CopyTemplate()
    {
        var (width, height) = (
            Layout.Measure(dotPrefab.Rect, 0).Preferred,
            Layout.Measure(dotPrefab.Rect, 1).Preferred
        );
        var dot = Rect.Child(dotPrefab.Name).Sized(width, height);
        dot.Size = dotPrefab.Rect.Size;
        return dot.AddImage(dotPrefab.Color, dotPrefab.Sprite);
    }

    void OnCenterOnChild(int index)
    {
        if (index >= dots.Count || dots[index] == activeDot)
            return;

        if (activeDot is not null)
            Show(activeDot, passiveSprite, savedAlpha);
        activeDot = dots[index];
        savedAlpha = activeDot.Color.A;
        Show(activeDot, activeSprite, alpha: 1);
    }

    void Show(Image dot, Sprite? sprite, float alpha)
    {
        if (useSprite)
            dot.Sprite = sprite;
        else
            dot.Color = dot.Color with { A = alpha };
    }
}
