namespace Engine.UI;

/// <summary>Distances inward from the four edges of a rectangle.</summary>
public readonly record struct Margins(float Left, float Top, float Right, float Bottom)
{
    public Margins(float all)
        : this(all, all) { }

    public Margins(float horizontal, float vertical)
        : this(horizontal, vertical, horizontal, vertical) { }

    public Vector2 BottomLeft => new(Left, Bottom);

    public Vector2 TopRight => new(Right, Top);

    /// <summary>What both edges of each axis take together.</summary>
    public Vector2 Total => BottomLeft + TopRight;

    public static implicit operator Margins(float all) => new(all);
}
