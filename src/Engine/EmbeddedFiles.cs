using System.Reflection;

namespace Engine;

/// <summary>The files under a project's Resources folder, which the build embeds in its assembly.</summary>
public readonly record struct EmbeddedFiles(Assembly Assembly)
{
    /// <summary>The files of the project that declares the type.</summary>
    public static EmbeddedFiles Of(Type owner) => new(owner.Assembly);

    /// <param name="path">Relative to the Resources folder, with forward slashes: "Fonts/Regular.ttf".</param>
    public Stream Open(string path) =>
        Assembly.GetManifestResourceStream(path)
        ?? throw new FileNotFoundException($"{Assembly.GetName().Name} has no resource {path}", path);

    /// <inheritdoc cref="Open"/>
    public byte[] ReadBytes(string path)
    {
        using var stream = Open(path);
        var bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    /// <inheritdoc cref="Open"/>
    public string ReadText(string path)
    {
        using var reader = new StreamReader(Open(path));
        return reader.ReadToEnd();
    }
}
