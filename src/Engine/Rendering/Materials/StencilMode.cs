namespace Engine;

/// <summary>What a <see cref="Stencil"/> does with its value.</summary>
public enum StencilMode
{
    Off,
    Write,
    Test,
    Increment,
    Decrement,
}
