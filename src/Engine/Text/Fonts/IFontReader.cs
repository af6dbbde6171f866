namespace Engine;

/// <summary>Opens TrueType and OpenType files.</summary>
public interface IFontReader
{
    ITypeface Open(byte[] file);
}
