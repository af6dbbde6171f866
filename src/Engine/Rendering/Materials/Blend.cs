namespace Engine;

/// <summary>How a drawn colour combines with the one beneath it.</summary>
public enum Blend
{
    /// <summary>Covers it by its alpha.</summary>
    Alpha,

    /// <summary>Is added to it, weighted by its alpha.</summary>
    Additive,

    Replace,

    /// <summary>Leaves it as it is, for shapes that only write stencil or depth.</summary>
    Invisible,
}
