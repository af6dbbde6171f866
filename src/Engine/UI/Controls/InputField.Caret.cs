/*
 * Blinks the caret, scrolls the label to it, and finds the caret index nearest to a point.
 * MoveCaret sets the index at once, but the caret graphic and the scroll follow in OnLateUpdate,
 * from the layout of the text as it then stands. Arrow keys, Home and End go through IndexBeside,
 * a press through IndexNearest.
 */
namespace Engine.UI;

public sealed partial class InputField
{
    const float BLINK_SECONDS = 1;

    /// <summary>Farther than any line is long.</summary>
    const float FAR = 100_000;

    float caretMovedAt;

    float LineHeight => label.LayOut().Lines is [var first, ..] ? first.Box.Height : label.FontSize;

    /// <summary>The middle of the caret, in the label's space.</summary>
    Vector2 CaretCenter => label.LayOut().Carets[caretIndex] - new Vector2(0, LineHeight / 2);

    protected override void OnLateUpdate()
    {
        // Counted from the last move, so a caret that has just moved starts a new blink in its
        // visible half.
        caret.Enabled = IsFocused && (Clock.RealTime - caretMovedAt) % BLINK_SECONDS < BLINK_SECONDS / 2;
        if (!IsFocused)
        {
            label.Rect.AnchoredPosition = Vector2.Zero;
            return;
        }

        caret.Rect.SetSize(axis: 1, LineHeight);
        caret.Transform.LocalPosition = new(CaretCenter, 0);
        ScrollToCaret();
    }

    void MoveCaret(int index) => (caretIndex, caretMovedAt) = (index, Clock.RealTime);

    /// <summary>Scrolls as little as brings the caret into view, and never beyond the text's end.</summary>
    void ScrollToCaret()
    {
        var (view, half, scroll) = (label.Rect.Area, caret.Rect.Size / 2, label.Rect.AnchoredPosition);
        // The label positions between which the whole caret is in view; a scroll already between
        // them stays.
        var (low, high) = (view.Min + half - CaretCenter, view.Max - half - CaretCenter);
        var end = label.LayOut().Carets[^1];
        if (MultiLine)
        {
            var limit = Math.Max(view.Y - (end.Y - LineHeight), 0);
            scroll.Y = Maths.Clamp(Maths.Clamp(scroll.Y, low.Y, high.Y), 0, limit);
        }
        else
        {
            // With the view's right edge at 200, half a caret of 1 and text ending at 260, the
            // label goes no further left than -61.
            var limit = Math.Min(view.XMax - half.X - end.X, 0);
            scroll.X = Maths.Clamp(Maths.Clamp(scroll.X, low.X, high.X), limit, half.X);
        }
        label.Rect.AnchoredPosition = scroll;
    }

    int IndexBeside(Vector2 step) => IndexNearest(CaretCenter + step);

    /// <summary>The nearest place for the caret on the nearest line.</summary>
    int IndexNearest(Vector2 point)
    {
        // Carets are given by their upper ends, so the point is raised by half a line to compare
        // like with like.
        var top = point + new Vector2(0, LineHeight / 2);
        var carets = label.LayOut().Carets;
        var (nearest, least) = (0, (float.PositiveInfinity, 0f));
        for (var i = 0; i < carets.Length; i++)
        {
            // Tuples compare their first items first, so the line decides and X only breaks ties.
            // That is why a step of FAR sideways stays on its line.
            var distance = (Math.Abs(carets[i].Y - top.Y), Math.Abs(carets[i].X - top.X));
            var splitsLetter = i < Text.Length && char.IsLowSurrogate(Text[i]);
            if (!splitsLetter && distance.CompareTo(least) < 0)
                (nearest, least) = (i, distance);
        }
        return nearest;
    }
}
