namespace VavaVerevu.UI;

/// <summary>A text that keeps its glyph quads, and so must hear when the glyphs move in their texture.</summary>
public interface ITextTrack
{
    /// <summary>It must not change while the text is tracked.</summary>
    Font? GetFont();

    void FontTextureChanged();
}
