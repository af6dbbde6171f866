namespace Engine.UI;

/// <summary>White sprites drawn in code, to be coloured by the images that show them. They last as long as the world.</summary>
public static class Sprites
{
    /// <summary>The side of every shape's texture, in pixels.</summary>
    const int SIDE = 256;

    /// <summary>Leaves two pixels in the middle to stretch.</summary>
    const float CORNER = SIDE / 2 - 1;

    public static Sprite Disc => Shape("disc", static point => point.Length() - 1);

    public static Sprite Tick =>
        Shape(
            "tick",
            static point => DistanceToPath(point, new(-0.7f, 0), new(-0.2f, -0.5f), new(0.7f, 0.55f)) - 0.2f
        );

    /// <summary>An arrowhead that points down.</summary>
    public static Sprite Chevron =>
        Shape(
            "chevron",
            static point => DistanceToPath(point, new(-0.7f, 0.35f), new(0, -0.35f), new(0.7f, 0.35f)) - 0.2f
        );

    /// <summary>A nine-patch with corners of a radius in canvas units. One too large for its image makes a pill.</summary>
    public static Sprite Rounded(float radius) => NinePatch(Disc, radius);

    /// <summary>The rim of <see cref="Rounded"/>, no thicker than the radius.</summary>
    public static Sprite Outline(float radius, float thickness)
    {
        var inner = Math.Max(1 - thickness / radius, 1 - CORNER * 2 / SIDE);
        var ring = Shape($"ring {inner}", point => Math.Max(point.Length() - 1, inner - point.Length()));
        return NinePatch(ring, radius);
    }

    /// <summary>A smooth-edged shape in the square from −1 to 1, drawn the first time its name is asked for.</summary>
    /// <param name="distance">How far a point lies outside the shape; negative inside.</param>
    public static Sprite Shape(string name, Func<Vector2, float> distance)
    {
        var drawn = World.Current.Service<Dictionary<string, Sprite>>();
        if (drawn.TryGetValue(name, out var known))
            return known;

        var texture = Texture.Paint(name, SIDE, SIDE, ColorAt);
        texture.Mipmaps = true;
        return drawn[name] = new(texture);

        Color ColorAt(int x, int y)
        {
            var point = new Vector2(x + 0.5f, y + 0.5f) * 2 / SIDE - Vector2.One;
            return new(1, 1, 1, 0.5f - distance(point) * SIDE / 2);
        }
    }

    /// <summary>How far a point lies from the line through the corners; less half a width, it makes a stroke.</summary>
    public static float DistanceToPath(Vector2 point, params ReadOnlySpan<Vector2> corners)
    {
        var nearest = float.PositiveInfinity;
        for (var i = 1; i < corners.Length; i++)
            nearest = Math.Min(nearest, Maths.DistanceToSegment(point, corners[i - 1], corners[i]));
        return nearest;
    }

    static Sprite NinePatch(Sprite round, float radius) =>
        round with
        {
            Border = CORNER,
            PixelsPerUnit = CORNER / radius,
        };
}
