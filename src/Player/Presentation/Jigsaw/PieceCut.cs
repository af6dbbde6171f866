using System.Diagnostics.CodeAnalysis;

namespace VavaVerevu.Popups.Jigsaw;

/// <summary>What the data file says of one piece. Lengths are board units.</summary>
/// <param name="Target">Where it belongs, from the board's middle.</param>
/// <param name="Corners">Its quad at full size, with the picture in uv0 and its outline in uv1.</param>
public sealed record PieceCut(Vector2 Target, Vector2 Size, Vertex[] Corners, Material Material)
{
    const int CORNERS = 4;

    /// <summary>Board units to a unit of the "vertices".</summary>
    const float VERTEX_UNIT = 100;

    /// <summary>Reads an entry of "pieces", which may borrow the shape of another.</summary>
    public static PieceCut Read(DataList entries, int index, Material[] atlasMaterials)
    {
        var own = entries[index] as DataTable;
        Require(own is not null, "is no table");

        var original = own.Get<int>("duplicate_index");
        var shape = original < 0 ? own : entries.ElementAtOrDefault(original) as DataTable;
        Require(shape is not null, $"has the shape of piece {original}, which does not exist");

        var atlas = own.Get<int>("atlas");
        Require(atlas >= 0 && atlas < atlasMaterials.Length, $"lies in atlas {atlas}, which does not exist");

        var size = new Vector2(shape.Get<int>("w"), shape.Get<int>("h"));
        Require(size is { X: > 0, Y: > 0 }, "has no size");

        var vertices = PerCorner<Vector3>(shape, "vertices");
        var corners = vertices
            .Zip(PerCorner<Vector2>(own, "uv0"), PerCorner<Vector2>(shape, "uv1"))
            .Select(at => new Vertex(
                new(at.First.XY() * VERTEX_UNIT, 0),
                Color32.White,
                at.Second,
                at.Third
            ));
        return new(new(own.Get<int>("x"), own.Get<int>("y")), size, [.. corners], atlasMaterials[atlas]);

        T[] PerCorner<T>(DataTable entry, string key)
        {
            var values = entry.Get<T[]>(key) ?? [];
            Require(values.Length >= CORNERS, $"lacks its \"{key}\"");
            return values[..CORNERS];
        }

        void Require([DoesNotReturnIf(false)] bool condition, string fault) =>
            GameData.Require(condition, $"Piece {index} {fault}.");
    }
}
