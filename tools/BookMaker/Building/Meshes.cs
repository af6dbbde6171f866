namespace BookMaker.Building;

/// <summary>Mesh descriptions, in the form that every mesh-based component reads.</summary>
public static class Meshes
{
    /// <summary>A rectangle without a picture.</summary>
    public static DataTable Quad(float width, float height) => Data.Table(new { width, height });

    /// <summary>A rectangle that shows a picture.</summary>
    /// <param name="center">Where its middle lies, seen from the node.</param>
    /// <param name="region">The part of the picture shown, in texture coordinates; all of it by default.</param>
    /// <param name="secondPicture">A second picture of the material, such as a karaoke map.</param>
    public static DataTable Sprite(
        string picture,
        float width,
        float height,
        Vector2 center = default,
        Rect? region = null,
        string? secondPicture = null
    )
    {
        var size = new Vector2(width, height);
        var material = new DataTable { ["key"] = picture };
        if (secondPicture is not null)
            material["key2"] = secondPicture;

        var uv = Corners(region ?? new(0, 0, 1, 1));
        return new()
        {
            ["vertices"] = Array.ConvertAll(Corners(new(center - size / 2, size)), xy => new Vector3(xy, 0)),
            ["indices"] = new DataList { new[] { 0, 1, 2, 2, 3, 0 } },
            ["uv0"] = uv,
            ["uv1"] = uv,
            ["materials"] = new DataList { material },
        };
    }

    /// <summary>Clockwise from the bottom left.</summary>
    internal static Vector2[] Corners(Rect rect) =>
        [rect.Min, new(rect.X, rect.YMax), rect.Max, new(rect.XMax, rect.Y)];
}
