namespace VavaVerevu.Components;

/// <summary>The ways of book data that its kinds of text have in common.</summary>
static class TextData
{
    const float UNITS_PER_WORLD_UNIT = 50;

    /// <summary>A size or a position of a dialogue or a dynamic text, in world units.</summary>
    public static Vector2 Length(DataTable data, string key) =>
        data.Get(key, Vector2.Zero) / UNITS_PER_WORLD_UNIT;

    /// <summary>Reads "text_align"; left unless it says otherwise.</summary>
    public static TextAlignment Alignment(DataTable data) =>
        data["text_align"] switch
        {
            "Center" => TextAlignment.Center,
            "Right" => TextAlignment.Right,
            _ => TextAlignment.Left,
        };

    public static TextAnchor ToUpperAnchor(this TextAlignment alignment) =>
        TextAnchor.UpperLeft + (int)alignment;
}
