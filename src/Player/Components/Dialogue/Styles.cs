namespace VavaVerevu.Components;

/// <summary>The lettering of a dialogue line, from its "style" table.</summary>
sealed class Styles(DataTable data)
{
    /// <summary>The value of "line" that gives the font's own line height.</summary>
    const float SINGLE_SPACING = 90;

    public readonly string? font = data["font"] as string;
    public readonly int fontSize = data.Get("size", 0);
    public readonly int line = data.Get("line", 0);

    public readonly FontStyle fontStyle =
        (data.Get("bold", false) ? FontStyle.Bold : FontStyle.Normal)
        | (data.Get("italic", false) ? FontStyle.Italic : FontStyle.Normal);

    public readonly TextAlignment alignment = data["align"] switch
    {
        "left" => TextAlignment.Left,
        "right" => TextAlignment.Right,
        _ => TextAlignment.Center,
    };

    /// <summary>Single without a "line", where no spacing at all would print the lines over each other.</summary>
    public float LineSpacing => line > 0 ? line / SINGLE_SPACING : 1;
}
