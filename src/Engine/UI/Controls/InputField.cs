using System.Text;

namespace Engine.UI;

/// <summary>A text to type, on one line or several. It has the keyboard from a press on it to a press elsewhere.</summary>
/// <param name="label">Stretched over its parent, a masked view, through which it scrolls to show the caret.</param>
/// <param name="placeholder">Shown while the text is empty.</param>
/// <param name="caret">A child of the label.</param>
public sealed partial class InputField(Label label, Label placeholder, Graphic caret) : Control
{
    int caretIndex;

    public Label TextLabel => label;

    public Label Placeholder => placeholder;

    /// <summary>Enter breaks the line instead of giving up the keyboard, and long lines wrap.</summary>
    public bool MultiLine { get; init; }

    public bool IsFocused { get; private set; }

    /// <summary>Setting it puts the caret at the end.</summary>
    public string Text
    {
        get => label.Text;
        set => Replace(0, Text.Length, value);
    }

    public override void OnPointerDown(PointerEvent pointer)
    {
        base.OnPointerDown(pointer);
        IsFocused = IsInteractable;
        if (label.Rect.ScreenToLocal(pointer.Position, out var point))
            MoveCaret(IndexNearest(point));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        (label.Wrap, label.RichText) = (MultiLine, false);
    }

    protected override void OnDisable() => IsFocused = false;

    protected override void OnUpdate()
    {
        if (IsFocused)
            IsFocused =
                IsInteractable
                && PointerDispatcher.Current.LastPressed?.Transform.IsWithin(Transform) == true;

        foreach (var stroke in Input.Keystrokes)
        {
            if (IsFocused)
                Take(stroke);
        }
    }

    void Take(Keystroke stroke)
    {
        // csharpier-ignore
        switch (stroke.Key)
        {
            case Key.None: Replace(caretIndex, caretIndex, stroke.Text); break;
            case Key.Enter when MultiLine: Replace(caretIndex, caretIndex, "\n"); break;
            case Key.Enter or Key.Escape: IsFocused = false; break;
            case Key.Backspace: Replace(IndexBefore(), caretIndex, ""); break;
            case Key.Delete: Replace(caretIndex, IndexAfter(), ""); break;
            case Key.Left: MoveCaret(IndexBefore()); break;
            case Key.Right: MoveCaret(IndexAfter()); break;
            case Key.Up: MoveCaret(IndexBeside(new(0, LineHeight))); break;
            case Key.Down: MoveCaret(IndexBeside(new(0, -LineHeight))); break;
            case Key.Home: MoveCaret(IndexBeside(new(-FAR, 0))); break;
            case Key.End: MoveCaret(IndexBeside(new(FAR, 0))); break;
        }
    }

    void Replace(int start, int end, string typed)
    {
        var lines = typed.ReplaceLineEndings(MultiLine ? "\n" : " ");
        var inserted = string.Concat(lines.Where(letter => letter == '\n' || !char.IsControl(letter)));
        var before = Text;
        label.Text = before[..start] + inserted + before[end..];
        placeholder.Enabled = Text.Length == 0;
        MoveCaret(start + inserted.Length);
    }

    int IndexBefore()
    {
        Rune.DecodeLastFromUtf16(Text.AsSpan(..caretIndex), out _, out var length);
        return caretIndex - length;
    }

    int IndexAfter()
    {
        Rune.DecodeFromUtf16(Text.AsSpan(caretIndex..), out _, out var length);
        return caretIndex + length;
    }
}
