using Engine.UI;

namespace VavaVerevu.Popups.Jigsaw;

// Where a piece goes when it is let go. Lengths are board units.
public sealed partial class Piece : IEndDragHandler
{
    /// <summary>Tags the move after a miss, during which the piece cannot be picked up.</summary>
    const string MOVE_BACK = "move-back";

    /// <summary>A piece snaps when it is nearer than this to its target along both axes.</summary>
    const float SNAP_DISTANCE = 92;

    /// <summary>A piece that is dropped below this is dropped on the strip.</summary>
    const float PANEL_EDGE = -390;

    const float MOVE_TIME = 0.25f;
    const float SETTLE_TIME = 0.5f;

    /// <summary>How far from the board's middle a loose piece may lie.</summary>
    static readonly Vector2 looseReach = new(630, 380);

    AudioSource? matchAudioSource;
    AudioSource? rotationAudioSource;

    public void OnEndDrag(PointerEvent pointer)
    {
        if (!dragging)
            return;

        picked = dragging = false;
        if (OnPanel)
        {
            jigsaw.panelScrollRect.OnEndDrag(pointer);
            Tween.Move(Rect, SETTLE_TIME).Anchored().ToY(-Jigsaw.PANEL_HEIGHT / 2).Start();
            return;
        }

        jigsaw.TidyPanel();
        var position = Transform.LocalPosition.XY();
        Rect.AnchorMin = Rect.AnchorMax = Anchor.Center;
        Rect.AnchoredPosition = position;

        placed = Vector2.Abs(position - cut.Target) is { X: < SNAP_DISTANCE, Y: < SNAP_DISTANCE };
        if (placed)
            Snap();
        else
            Miss(position);
    }

    void Snap()
    {
        // Otherwise a loose piece underneath could never be taken again.
        RaycastTarget = false;
        matchAudioSource = jigsaw.Play(jigsaw.matchAudio, replacing: matchAudioSource);
        MoveTo(cut.Target).Start();
    }

    void Miss(Vector2 position)
    {
        rotationAudioSource = jigsaw.Play(jigsaw.rotationAudio, replacing: rotationAudioSource);
        if (jigsaw.placeAround)
        {
            Resize(sizeOnPanel);
            MoveTo(initialPosition).Tags(MOVE_BACK).Start();
        }
        else if (position.Y < PANEL_EDGE)
            ReturnToPanel();
        else
            MoveTo(Vector2.Clamp(position, -looseReach, looseReach)).Tags(MOVE_BACK).Start();
    }

    void ReturnToPanel()
    {
        Tween.Stop(this);
        Transform.SetParent(jigsaw.panelContent.Transform);
        var position = Transform.LocalPosition.XY();
        Rect.AnchorMin = Rect.AnchorMax = Anchor.TopLeft;
        Rect.AnchoredPosition = position;

        // The layout gives the piece its small size at once; the scale hides that, and then shrinks.
        var scale = Rect.SizeDelta.X / sizeOnPanel.X;
        Rect.SizeDelta = sizeOnPanel;
        Transform.LocalScale = new(scale, scale, 1);
        Tween.Scale(Rect, RESIZE_TIME).To(1, 1).Start();

        Transform.SiblingIndex = jigsaw.PanelIndexAt(position.X);
        OnPanel = true;
    }

    Tween.TweenMove MoveTo(Vector2 position) =>
        Tween.Move(Rect, MOVE_TIME).Anchored().To(position.X, position.Y).OnComplete(jigsaw.CheckCompletion);
}
