using SkiaSharp;

namespace BookMaker.Building;

/// <summary>Cuts jigsaws. A cut holds outlines only, so it serves any 4:3 picture.</summary>
public static class Jigsaws
{
    /// <summary>An atlas is this many shapes wide and high, at one pixel to a board unit.</summary>
    const int SHAPES_ACROSS = 2;

    const int SHAPES_PER_ATLAS = SHAPES_ACROSS * SHAPES_ACROSS;

    /// <summary>Pixels between two shapes of an atlas.</summary>
    const int GAP = 16;

    /// <summary>Board units to a unit of a piece's vertices.</summary>
    const float VERTEX_UNIT = 100;

    static readonly Vector2 board = new(1024, 768);

    /// <summary>Adds a jigsaw's data file and atlases to the book, and returns the keys for its popup scene.</summary>
    /// <param name="type">The name of the cut, and of its folder.</param>
    public static DataTable Cut(BookBuilder book, string type, int columns, int rows)
    {
        var cell = board / new Vector2(columns, rows);
        var cuts = (
            from row in Enumerable.Range(0, rows)
            from column in Enumerable.Range(0, columns)
            select (Middle: cell * new Vector2(column + 0.5f, row + 0.5f), Shape: ShapeAt(column, row))
        ).ToList();
        var shapes = cuts.Select(cut => cut.Shape).Distinct().ToList();
        var slot = shapes.Select(shape => shape.Area.Size).Aggregate(Vector2.Max) + new Vector2(GAP);

        var pieces = new DataList();
        foreach (var (index, (middle, shape)) in cuts.Index())
        {
            var number = shapes.IndexOf(shape);
            var first = cuts.FindIndex(cut => cut.Shape == shape);
            var piece = Place(shape.Area, Vector2.Round(middle))
                .With(
                    new { atlas = number / SHAPES_PER_ATLAS, duplicate_index = first < index ? first : -1 }
                );
            pieces.Add(first < index ? piece : piece.With(Describe(shape.Area, slot, number)));
        }

        var atlases = shapes.Chunk(SHAPES_PER_ATLAS).ToList();
        foreach (var (index, atlas) in atlases.Index())
            book.File($"jigsaw/{type}/{index}.png", DrawAtlas(atlas, slot));
        book.File(
            $"jigsaw/{type}/data.bor",
            BOR.Encode(Data.Table(new { atlas_count = atlases.Count, pieces }))
        );
        return Data.Table(new { jigsaw_type = type, jigsaw_atlas_count = atlases.Count });

        // Knobs point sideways and upright by turns, like the squares of a chessboard.
        JigsawShape ShapeAt(int column, int row)
        {
            var sideways = (column + row) % 2 == 0 ? 1 : -1;
            return new(
                cell,
                Left: column > 0 ? sideways : 0,
                Top: row < rows - 1 ? -sideways : 0,
                Right: column < columns - 1 ? sideways : 0,
                Bottom: row > 0 ? -sideways : 0
            );
        }
    }

    /// <summary>Where a piece belongs and what it shows.</summary>
    /// <param name="middle">The middle of its cell, from the board's bottom left.</param>
    static DataTable Place(Rect area, Vector2 middle)
    {
        var target = middle + area.Center - board / 2;
        var uv0 = Meshes.Corners(new((middle + area.Min) / board, area.Size / board));
        return Data.Table(
            new
            {
                x = (int)target.X,
                y = (int)target.Y,
                uv0,
            }
        );
    }

    /// <summary>The keys that all pieces of one shape share.</summary>
    static DataTable Describe(Rect area, Vector2 slot, int number)
    {
        var quad = Meshes.Corners(new(-area.Size / 2, area.Size));
        var middle = SlotMiddle(slot, number % SHAPES_PER_ATLAS);
        return Data.Table(
            new
            {
                w = (int)area.Width,
                h = (int)area.Height,
                vertices = Array.ConvertAll(quad, corner => new Vector3(corner / VERTEX_UNIT, 0)),
                uv1 = Array.ConvertAll(quad, corner => (middle + corner) / (slot * SHAPES_ACROSS)),
            }
        );
    }

    static Vector2 SlotMiddle(Vector2 slot, int index) =>
        slot * new Vector2(index % SHAPES_ACROSS + 0.5f, index / SHAPES_ACROSS + 0.5f);

    static byte[] DrawAtlas(JigsawShape[] shapes, Vector2 slot)
    {
        var size = slot * SHAPES_ACROSS;
        using var bitmap = new SKBitmap((int)size.X, (int)size.Y);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        foreach (var (index, shape) in shapes.Index())
        {
            var origin = SlotMiddle(slot, index) - shape.Area.Center;
            canvas.SetMatrix(SKMatrix.CreateScaleTranslation(1, -1, origin.X, size.Y - origin.Y));
            shape.Draw(canvas);
        }

        using var encoded = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        return encoded.ToArray();
    }
}
