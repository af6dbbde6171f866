namespace VavaVerevu.UI;

/// <summary>Tells the texts of a font when its glyph texture has been rebuilt. It listens only while it has any.</summary>
public static class FontUpdateTracker
{
    static Dictionary<Font, List<ITextTrack>> Tracked =>
        World.Current.Service<Dictionary<Font, List<ITextTrack>>>();

    public static void TrackText(ITextTrack text)
    {
        if (text.GetFont() is not { } font)
            return;

        if (Tracked.Count == 0)
            Font.TextureRebuilt += RebuildForFont;
        if (!Tracked.TryGetValue(font, out var texts))
            Tracked[font] = texts = [];
        if (!texts.Contains(text))
            texts.Add(text);
    }

    public static void UntrackText(ITextTrack text)
    {
        if (text.GetFont() is not { } font || !Tracked.TryGetValue(font, out var texts))
            return;

        texts.Remove(text);
        if (texts.Count == 0)
            Tracked.Remove(font);
        if (Tracked.Count == 0)
            Font.TextureRebuilt -= RebuildForFont;
    }

    static void RebuildForFont(Font font)
    {
        // A copy, so that a text which leaves when it is told does not make the next one miss its turn.
        foreach (var text in Tracked.GetValueOrDefault(font)?.ToArray() ?? [])
            text.FontTextureChanged();
    }
}
