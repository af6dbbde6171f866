namespace Engine;

/// <summary>The point of its area, or of its object, that a block of text holds on to.</summary>
public enum TextAnchor
{
    UpperLeft,
    UpperCenter,
    UpperRight,
    MiddleLeft,
    MiddleCenter,
    MiddleRight,
    LowerLeft,
    LowerCenter,
    LowerRight,
}

public static class TextAnchors
{
    /// <summary>The anchor as fractions of a box: (0, 0) is lower left and (1, 1) upper right.</summary>
    public static Vector2 ToPivot(this TextAnchor anchor) =>
        new((int)anchor % 3 / 2f, 1 - (int)anchor / 3 / 2f);
}
