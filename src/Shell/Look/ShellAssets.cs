using Engine.UI;

namespace VudaZiduz;

/// <summary>The shell's embedded pictures and sounds, each decoded when first asked for and kept from then on.</summary>
sealed class ShellAssets
{
    static readonly EmbeddedFiles files = EmbeddedFiles.Of(typeof(ShellAssets));

    readonly Dictionary<string, Sprite> pictures = [];
    readonly Dictionary<string, AudioClip> sounds = [];

    static ShellAssets Current => World.Current.Service<ShellAssets>();

    public static Sprite Picture(string name)
    {
        if (Current.pictures.TryGetValue(name, out var known))
            return known;

        var texture = ReadTexture(name + ".webp");
        texture.Mipmaps = true;
        return Current.pictures[name] = new(texture);
    }

    public static AudioClip Sound(string name) =>
        Current.sounds.GetValueOrDefault(name)
        ?? (Current.sounds[name] = files.ReadClip($"Sounds/{name}.ogg"));

    /// <summary>A picture that is not kept: the caller destroys it.</summary>
    public static Texture ReadTexture(string fileName)
    {
        var texture = files.ReadTexture("Pictures/" + fileName);
        texture.Wrap = TextureWrap.Clamp;
        return texture;
    }
}
