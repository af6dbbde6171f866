using System.Text;

namespace VavaVerevu.Misc;

/// <summary>Gives the text mesh on its object a text, broken into lines that fit a width.</summary>
public sealed class SmartTextMesh : Behaviour
{
    /// <summary>Lines are measured at a larger size than they are shown at, which leaves them a margin.</summary>
    const float MEASURED_SIZE = 0.205f;
    const float SHOWN_SIZE = 0.195f;

    public string? unwrappedText;

    /// <summary>Half the width that a line may have, in world units; 0 for no limit.</summary>
    public float maxWidth;

    public bool needsLayout = true;

    /// <summary>The text writes its line breaks as a backslash and an "n".</summary>
    public bool convertNewLines;

    /// <summary>Set by a layout that had a width to keep.</summary>
    public bool textWrapCompleted;

    TextMesh textMesh = null!;

    protected override void OnStart()
    {
        textMesh = Object.Get<TextMesh>()!;
        if (convertNewLines)
            unwrappedText = unwrappedText?.Replace("\\n", "\n");
    }

    protected override void OnUpdate()
    {
        if (!needsLayout || string.IsNullOrEmpty(unwrappedText))
            return;

        needsLayout = false;
        textMesh.CharacterSize = MEASURED_SIZE;
        if (maxWidth == 0)
        {
            textMesh.Text = unwrappedText;
            return;
        }

        textMesh.Text = Wrap(unwrappedText);
        textMesh.CharacterSize = SHOWN_SIZE;
        textWrapCompleted = true;
    }

    string Wrap(string text)
    {
        var wrapped = new StringBuilder();

        // The lines above it are known to fit, so only the last one is measured.
        var lastLine = "";
        foreach (var word in text.Split(' '))
        {
            var piece = BreakIfTooWide(word) + ' ';
            if (IsTooWide(lastLine + piece))
            {
                while (wrapped.Length > 0 && char.IsWhiteSpace(wrapped[^1]))
                    wrapped.Length--;
                piece = '\n' + piece;
            }

            wrapped.Append(piece);
            lastLine += piece;
            lastLine = lastLine[(lastLine.LastIndexOf('\n') + 1)..];
        }
        return wrapped.ToString();
    }

    string BreakIfTooWide(string word)
    {
        if (!IsTooWide(word))
            return word;

        var broken = new StringBuilder();
        var start = 0;
        for (var end = 2; end <= word.Length; end++)
        {
            if (!IsTooWide(word[start..end]))
                continue;

            broken.Append(word[start..(end - 1)]).Append('\n');
            start = end - 1;
        }
        return (broken + word[start..]).TrimEnd();
    }

    bool IsTooWide(string text)
    {
        textMesh.Text = text;
        return textMesh.Bounds.Extents.X > maxWidth;
    }
}
