namespace Engine;

/// <summary>Packs glyph pictures side by side on shelves, in a texture that doubles when it is full.</summary>
sealed class GlyphAtlas
{
    const int FIRST_SIZE = 512;

    /// <summary>Room for some six thousand glyphs, more than all styles of an alphabetic font have.</summary>
    const int MAX_SIZE = 4096;

    /// <summary>Keeps filtering from reaching a neighbour.</summary>
    const int GAP = 1;

    /// <summary>Shelves come in heights that are multiples of this, so that similar glyphs share one.</summary>
    const int SHELF_STEP = 8;

    readonly List<(int Y, int Height, int Used)> shelves = [];
    int top;

    public Texture Texture { get; } =
        new(FIRST_SIZE, FIRST_SIZE) { Name = "Glyphs", Wrap = TextureWrap.Clamp };

    /// <returns>The texels that the picture was given, for good; null when there is no more room.</returns>
    public Rect? Add(DistanceField field)
    {
        (int X, int Y)? corner;
        while ((corner = Reserve(field.Width + GAP, field.Height + GAP)) is null)
        {
            if (Texture.Width == MAX_SIZE)
                return null;
            Texture.Resize(Texture.Width * 2, Texture.Height * 2);
        }

        var block = new Color32[field.Width * field.Height];
        for (var i = 0; i < block.Length; i++)
            block[i] = Color.White with { A = field[i % field.Width, i / field.Width] };

        var (x, y) = corner.Value;
        Texture.SetPixels(x, y, field.Width, field.Height, block);
        return new(x, y, field.Width, field.Height);
    }

    (int X, int Y)? Reserve(int width, int height)
    {
        height = (height + SHELF_STEP - 1) / SHELF_STEP * SHELF_STEP;
        foreach (ref var shelf in shelves.AsSpan())
        {
            if (shelf.Height != height || shelf.Used + width > Texture.Width)
                continue;
            shelf.Used += width;
            return (shelf.Used - width, shelf.Y);
        }

        if (top + height > Texture.Height || width > Texture.Width)
            return null;
        shelves.Add((top, height, width));
        top += height;
        return (0, top - height);
    }
}
