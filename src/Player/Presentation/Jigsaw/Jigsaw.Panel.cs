using CustomUI;
using Engine.UI;

namespace VavaVerevu.Popups.Jigsaw;

// The strip below the board, on which the pieces wait unless they lie around it.
public sealed partial class Jigsaw
{
    public const float PANEL_WIDTH = 1694;
    public const float PANEL_HEIGHT = 220;

    /// <summary>The strip keeps its width unless more than this would stay empty.</summary>
    const float MAX_SPARE_WIDTH = 100;

    /// <summary>How far from the strip's left edge the row of pieces should still reach when one has left it.</summary>
    const float ROW_REACH = 1920;

    public required CustomScrollRect panelScrollRect;
    public required UIRect panelContent;
    public required AnimatedHorizontalLayoutGroup panelHorizontalLayout;

    bool sizeUpdated;
    Tween.Base? tidying;

    /// <summary>Scrolls earlier pieces in as the row gets shorter, but never beyond the first of them.</summary>
    public void TidyPanel()
    {
        var scrolled = -panelScrollRect.GetAnchoredPosition().X;
        var shortfall = ROW_REACH + scrolled - Layout.Measure(panelContent, axis: 0).Preferred;
        if (Math.Min(shortfall, scrolled) is > 0 and var distance)
        {
            tidying?.Stop();
            tidying = panelScrollRect.AddScroll(distance, 0);
        }
    }

    /// <summary>The place among the strip's children for a piece that is put back at this anchored x.</summary>
    public int PanelIndexAt(float x)
    {
        var nearest = pieces
            .Where(piece => piece.OnPanel)
            .MinBy(piece => Math.Abs(piece.Rect.AnchoredPosition.X - x));
        return nearest is null
            ? 0
            : nearest.Transform.SiblingIndex + (nearest.Rect.AnchoredPosition.X < x ? 1 : 0);
    }

    protected override void OnEnable()
    {
        panelScrollRect.Rect.SetSize(axis: 0, PANEL_WIDTH);
        panelContent.SizeDelta = new(0, PANEL_HEIGHT);
        panelScrollRect.horizontalNormalizedPosition = 0;
        sizeUpdated = false;
    }

    /// <summary>Shrinks the strip to a few pieces, once: it keeps its width as they leave.</summary>
    protected override void OnLateUpdate()
    {
        if (sizeUpdated)
            return;

        sizeUpdated = true;
        Layout.Flush();
        if (panelContent.SizeDelta.X is < -MAX_SPARE_WIDTH and var overhang)
            panelScrollRect.Rect.SizeDelta += new Vector2(overhang, 0);
    }

    void StopPanel()
    {
        tidying?.Stop();
        tidying = null;
        panelScrollRect.StopMovement();
    }
}
