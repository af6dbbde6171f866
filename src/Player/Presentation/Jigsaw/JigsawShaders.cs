namespace VavaVerevu.Popups.Jigsaw;

/// <summary>The looks of a jigsaw. Books cannot name them.</summary>
static class JigsawShaders
{
    /// <summary>The property of <see cref="Piece"/> that holds the full picture; its main texture is an atlas.</summary>
    public const string IMAGE_TEXTURE = "_ImageTex";

    public static Shader Piece { get; } = Look("JigsawPiece");

    public static Shader DefaultImage => Shader.Unlit;

    public static Shader WhiteImage { get; } = Look("Silhouette");

    static Shader Look(string name) =>
        new(name, EmbeddedFiles.Of(typeof(JigsawShaders)), $"Shaders/{name}.glsl");
}
