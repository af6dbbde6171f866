using System.Buffers;

namespace Engine;

/// <summary>A picture for materials: RGBA with straight alpha, in rows from the bottom up.</summary>
public class Texture : GraphicsAsset
{
    /// <summary>The longest side, in pixels, that a texture may have.</summary>
    public const int MAX_SIZE = 16384;

    readonly bool editable;
    Color32[]? pixels;
    Picture? decoded;

    /// <summary>Keeps the decoded picture's memory for as long as the texture may read it.</summary>
    MemoryHandle decodedPin;
    Range changedRows;

    /// <summary>A transparent texture to paint with <see cref="SetPixels"/>.</summary>
    public Texture(int width, int height)
        : this(width, height, new Color32[Area(width, height)]) => editable = true;

    /// <summary>
    /// A finished picture. The texture takes the array over and lets go of it once the device has its copy.
    /// </summary>
    /// <param name="pixels">Null when the content comes from drawing.</param>
    public Texture(int width, int height, Color32[]? pixels)
    {
        var area = Area(width, height);
        ArgumentOutOfRangeException.ThrowIfNotEqual(pixels?.Length ?? area, area, nameof(pixels));
        (Width, Height, this.pixels) = (width, height, pixels);
    }

    /// <summary>A decoded picture, which the texture takes over and frees once the device has its copy.</summary>
    public Texture(Picture picture)
        : this(picture.Width, picture.Height, null) =>
        (decoded, decodedPin) = (picture, picture.Pixels.Memory.Pin());

    public int Width { get; private set; }
    public int Height { get; private set; }
    public Vector2 Size => new(Width, Height);
    public TextureWrap Wrap { get; set; }
    public TextureFilter Filter { get; set; }

    /// <summary>Keeps the picture calm where it is drawn much smaller than it is. Off by default.</summary>
    public bool Mipmaps { get; set; }

    ReadOnlySpan<Color32> InMemory => decoded is null ? pixels : decoded.Pixels.Memory.Span;

    /// <summary>A picture computed pixel by pixel, (0, 0) at its bottom left. It does not repeat.</summary>
    public static Texture Paint(string name, int width, int height, Func<int, int, Color> colorAt)
    {
        var pixels = new Color32[Area(width, height)];
        for (var i = 0; i < pixels.Length; i++)
            pixels[i] = colorAt(i % width, i / width);
        return new(width, height, pixels) { Name = name, Wrap = TextureWrap.Clamp };
    }

    /// <summary>Paints a block of an editable texture, from its bottom left corner at (x, y).</summary>
    public void SetPixels(int x, int y, int width, int height, ReadOnlySpan<Color32> block)
    {
        var target = EditablePixels();
        for (var row = 0; row < height; row++)
            block.Slice(row * width, width).CopyTo(target.AsSpan((y + row) * Width, Width)[x..]);

        var (start, end) = (changedRows.Start.Value, changedRows.End.Value);
        changedRows = start == end ? y..(y + height) : Math.Min(start, y)..Math.Max(end, y + height);
    }

    /// <summary>Gives an editable texture another size. What it shows stays at the bottom left.</summary>
    public void Resize(int width, int height)
    {
        var old = EditablePixels();
        pixels = new Color32[Area(width, height)];
        for (var row = 0; row < Math.Min(height, Height); row++)
            old.AsSpan(row * Width, Math.Min(width, Width)).CopyTo(pixels.AsSpan(row * width));
        (Width, Height, changedRows) = (width, height, ..height);
    }

    /// <summary>A copy of the pixels. It may wait for the device, so it is not for every frame.</summary>
    public Color32[] ReadPixels()
    {
        var copy = new Color32[Width * Height];
        if (!InMemory.IsEmpty)
            InMemory.CopyTo(copy);
        else if (this.Exists())
            Graphics.Device?.ReadPixels(this, copy);
        return copy;
    }

    /// <summary>Hands the device the pixels, if there are any in memory, and the rows painted since it last asked.</summary>
    public ReadOnlySpan<Color32> TakePixels(out Range changed)
    {
        (changed, changedRows) = (changedRows, default);
        return InMemory;
    }

    /// <summary>The device has its copy, so only an editable texture needs its pixels any longer.</summary>
    public void NoteUploaded()
    {
        if (!editable)
            FreePixels();
    }

    protected override void Release()
    {
        base.Release();
        FreePixels();
    }

    void FreePixels()
    {
        pixels = null;
        decodedPin.Dispose();
        decoded?.Dispose();
        decoded = null;
    }

    Color32[] EditablePixels() =>
        editable && pixels != null
            ? pixels
            : throw new InvalidOperationException("The texture cannot be edited.");

    static int Area(int width, int height) =>
        width is > 0 and <= MAX_SIZE && height is > 0 and <= MAX_SIZE
            ? width * height
            : throw new ArgumentException($"A texture cannot be {width} by {height} pixels.");
}
