namespace Engine;

/// <summary>
/// A shader with values for its properties, which are named like its uniforms. A property that the material does
/// not set takes its global value, else the shader's default, else zero; a missing texture is white.
/// </summary>
public sealed class Material(Shader shader) : Asset
{
    public const string MAIN_TEXTURE = "_MainTex";
    public const string COLOR = "_Color";

    readonly Dictionary<string, Vector4> values = [];
    readonly Dictionary<string, TextureSlot> textures = [];
    int? queue;

    /// <summary>A copy that can be changed without touching the original.</summary>
    public Material(Material original)
        : this(original.Shader) => CopyPropertiesFrom(original);

    /// <summary>Changing it keeps the properties.</summary>
    public Shader Shader { get; set; } = shader;

    /// <summary>The shader's queue, unless set.</summary>
    public int Queue
    {
        get => queue ?? Shader.Queue;
        set => queue = value;
    }

    public Texture? MainTexture
    {
        get => GetTexture(MAIN_TEXTURE);
        set => SetTexture(MAIN_TEXTURE, value);
    }

    /// <summary>Multiplies the vertex colours. White by default.</summary>
    public Color Color
    {
        get => GetColor(COLOR);
        set => SetColor(COLOR, value);
    }

    /// <summary>Whether the shader gives the property a default or the material has set it.</summary>
    public bool HasProperty(string name) =>
        Shader.Defaults.ContainsKey(name) || values.ContainsKey(name) || textures.ContainsKey(name);

    public Vector4 GetVector(string name) =>
        values.TryGetValue(name, out var value)
            ? value
            : ShaderGlobals.GetVector(name) ?? Shader.Defaults.GetValueOrDefault(name);

    public void SetVector(string name, Vector4 value) => values[name] = value;

    public float GetFloat(string name) => GetVector(name).X;

    public void SetFloat(string name, float value) => SetVector(name, new(value));

    public Color GetColor(string name) => Color.FromVector(GetVector(name));

    public void SetColor(string name, Color value) => SetVector(name, value.ToVector());

    /// <summary>Null also when the texture has been destroyed.</summary>
    public Texture? GetTexture(string name) =>
        Slot(name).Texture is { } texture && texture.Exists() ? texture : null;

    public void SetTexture(string name, Texture? texture) =>
        textures[name] = Slot(name) with { Texture = texture };

    public Vector2 GetTextureScale(string name) => Slot(name).Scale;

    public void SetTextureScale(string name, Vector2 scale) =>
        textures[name] = Slot(name) with { Scale = scale };

    public Vector2 GetTextureOffset(string name) => Slot(name).Offset;

    public void SetTextureOffset(string name, Vector2 offset) =>
        textures[name] = Slot(name) with { Offset = offset };

    /// <summary>Replaces every property and the queue; the shader stays.</summary>
    public void CopyPropertiesFrom(Material source)
    {
        if (source == this)
            return;

        Copy(source.values, values);
        Copy(source.textures, textures);
        queue = source.queue;
    }

    TextureSlot Slot(string name) => textures.GetValueOrDefault(name, TextureSlot.Empty);

    static void Copy<T>(Dictionary<string, T> from, Dictionary<string, T> to)
    {
        to.Clear();
        foreach (var (name, value) in from)
            to[name] = value;
    }
}
