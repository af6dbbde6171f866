namespace Engine.Desktop;

/// <summary>Opens font files as <see cref="SkiaTypeface"/>s.</summary>
public sealed class SkiaFontReader : IFontReader
{
    public ITypeface Open(byte[] file) => new SkiaTypeface(file);
}
