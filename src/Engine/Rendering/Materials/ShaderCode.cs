using System.Text.RegularExpressions;

namespace Engine;

/// <summary>An embedded GLSL file and the names, separated by spaces, that are defined when it is compiled.</summary>
public sealed partial record ShaderCode(EmbeddedFiles Files, string Path, string Defines = "")
{
    /// <summary>The defines and the file, with each <c>#include "Name.glsl"</c> read from the same folder.</summary>
    public string Read()
    {
        var defines = Defines
            .Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(name => $"#define {name}\n");
        return string.Concat(defines) + Expand(Path);
    }

    string Expand(string path)
    {
        var folder = path[..(path.LastIndexOf('/') + 1)];
        return Include().Replace(Files.ReadText(path), include => Expand(folder + include.Groups[1].Value));
    }

    [GeneratedRegex("^#include \"(.+)\"", RegexOptions.Multiline)]
    private static partial Regex Include();
}
