namespace Engine;

/// <summary>How drawn pixels meet those that are already there.</summary>
public readonly record struct RenderState
{
    /// <summary>Two-sided and alpha-blended; hidden by solid things in front of it, but hides nothing itself.</summary>
    public static RenderState Transparent => default;

    /// <summary>Like <see cref="Transparent"/>, but only ever brightens.</summary>
    public static RenderState Additive => new() { Blend = Blend.Additive };

    /// <summary>Opaque, seen from the front only, and hides what lies behind it.</summary>
    public static RenderState Solid =>
        new()
        {
            Blend = Blend.Replace,
            WritesDepth = true,
            CullsBackFaces = true,
        };

    public Blend Blend { get; init; }
    public bool WritesDepth { get; init; }

    /// <summary>Draws even behind solid things.</summary>
    public bool IgnoresDepth { get; init; }

    public bool CullsBackFaces { get; init; }
    public Stencil Stencil { get; init; }
}
