namespace Engine;

/// <summary>
/// A family of four styles whose glyphs are drawn into one atlas as texts need them. When the atlas has to grow,
/// texts laid out before point to the wrong places in it: see <see cref="TextureRebuilt"/>.
/// </summary>
public sealed class Font : Asset
{
    /// <summary>The size of a text that names none.</summary>
    public const int DEFAULT_SIZE = 16;

    readonly FontFace?[] faces = new FontFace[(int)FontStyle.BoldAndItalic + 1];
    readonly Func<FontStyle, byte[]> readFile;
    readonly GlyphAtlas atlas = new();
    Vector2 announcedSize;

    /// <param name="readFile">Gives the font file of a style, when that style is first used.</param>
    public Font(string family, Func<FontStyle, byte[]> readFile)
    {
        Name = Family = family;
        this.readFile = readFile;
        announcedSize = Texture.Size;
        Material = new(Shader) { MainTexture = Texture };
    }

    /// <summary>Names a font whose atlas has grown. Its texture is still the same object.</summary>
    public static event Action<Font>? TextureRebuilt
    {
        add => Shared.textureRebuilt += value;
        remove => Shared.textureRebuilt -= value;
    }

    /// <summary>Nunito, which has the Latin and Cyrillic alphabets.</summary>
    public static Font Default =>
        Shared.nunito ??= new("Nunito", style => Files.ReadBytes($"Fonts/Nunito-{style}.ttf"));

    /// <summary>Draws glyphs from the atlas that is its main texture.</summary>
    public static Shader Shader { get; } = new("Text", Files, "Shaders/Text.glsl");

    public string Family { get; }

    /// <summary>The atlas. It holds distances, not coverage, which a shader reads with <c>glyphCoverage</c>.</summary>
    public Texture Texture => atlas.Texture;

    /// <summary>Draws this font's quads in their vertex colours.</summary>
    public Material Material { get; }

    static EmbeddedFiles Files => EmbeddedFiles.Of(typeof(Font));

    static Library Shared => World.Current.Service<Library>();

    internal FontFace FaceOf(FontStyle style) =>
        faces[(int)style] ??= new(World.Current.Platform.Fonts.Open(readFile(style)), atlas);

    /// <summary>Tells the listeners, and gives true, if the atlas has grown since they were last told.</summary>
    internal bool AnnounceGrowth()
    {
        if (announcedSize == Texture.Size)
            return false;

        announcedSize = Texture.Size;
        Shared.textureRebuilt?.Invoke(this);
        return true;
    }

    protected override void Release()
    {
        foreach (var face in faces)
            face?.Dispose();
        Material.Destroy();
        Texture.Destroy();
    }

    sealed class Library
    {
        public Font? nunito;
        public Action<Font>? textureRebuilt;
    }
}
