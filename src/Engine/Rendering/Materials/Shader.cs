using System.Collections.Immutable;

namespace Engine;

/// <summary>
/// A look: GLSL code with its render state, its queue and the defaults of its properties. It is only a
/// description, so making one is cheap; the device compiles the code when something is first drawn with it.
/// The device's Prelude.glsl lists what the code can use.
/// </summary>
/// <example>
/// <code>
/// var glow = new Shader("Glow", files, "Shaders/Glow.glsl") { State = RenderState.Additive }.With("_Size", 1);
/// var clipped = glow.Variant("GlowPopup", "POPUP");
/// </code>
/// </example>
public sealed record Shader(string Name, ShaderCode Code)
{
    public Shader(string name, EmbeddedFiles files, string path)
        : this(name, new ShaderCode(files, path)) { }

    /// <summary>The main texture times the vertex colour and the material's colour, alpha-blended.</summary>
    public static Shader Unlit { get; } =
        new Shader("Unlit", EmbeddedFiles.Of(typeof(Shader)), "Shaders/Unlit.glsl");

    public RenderState State { get; init; } = RenderState.Transparent;
    public int Queue { get; init; } = RenderQueue.TRANSPARENT;

    /// <summary>Values for properties that neither the material nor the globals set.</summary>
    public ImmutableDictionary<string, Vector4> Defaults { get; init; } =
        ImmutableDictionary<string, Vector4>.Empty.Add(Material.COLOR, Vector4.One);

    /// <summary>This shader under another name, compiled with more names (separated by spaces) defined.</summary>
    public Shader Variant(string name, string defines) =>
        this with
        {
            Name = name,
            Code = Code with { Defines = $"{Code.Defines} {defines}".Trim() },
        };

    /// <summary>This shader with one more property and its default.</summary>
    public Shader With(string property, Vector4 value) =>
        this with
        {
            Defaults = Defaults.SetItem(property, value),
        };

    /// <inheritdoc cref="With(string, Vector4)"/>
    public Shader With(string property, float value) => With(property, new Vector4(value));

    /// <summary>This shader with a colour property, or a texture property that shows this colour while it has no texture.</summary>
    public Shader With(string property, Color value) => With(property, value.ToVector());
}
