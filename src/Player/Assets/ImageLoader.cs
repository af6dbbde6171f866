namespace VavaVerevu;

/// <summary>Keeps one loader for each WebP picture of the book.</summary>
public sealed partial class ImageLoader : Behaviour
{
    readonly Dictionary<string, WebpImageLoader> textures = [];

    /// <summary>A key keeps the path that it was first asked with.</summary>
    public WebpImageLoader Get(string key, string path) =>
        textures.TryGetValue(key, out var known) ? known : textures[key] = new(path);

    public void UnloadTextures()
    {
        foreach (var loader in textures.Values)
            loader.Unload();
        textures.Clear();
    }
}
