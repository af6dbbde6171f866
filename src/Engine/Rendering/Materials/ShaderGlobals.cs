namespace Engine;

/// <summary>Properties that reach every material that does not set them itself.</summary>
public sealed class ShaderGlobals
{
    readonly Dictionary<string, Vector4> values = [];

    static ShaderGlobals Current => World.Current.Service<ShaderGlobals>();

    public static void SetVector(string name, Vector4 value) => Current.values[name] = value;

    /// <summary>Null until it has been set.</summary>
    public static Vector4? GetVector(string name) =>
        Current.values.TryGetValue(name, out var value) ? value : null;
}
