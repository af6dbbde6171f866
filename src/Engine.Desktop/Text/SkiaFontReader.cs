namespace Engine.Desktop;

public sealed class SkiaFontReader : IFontReader
{
    public ITypeface Open(byte[] file) => new SkiaTypeface(file);
}
