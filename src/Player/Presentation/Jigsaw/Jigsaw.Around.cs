namespace VavaVerevu.Popups.Jigsaw;

// The pieces laid around the board, evenly along its edge.
public sealed partial class Jigsaw
{
    const float MAX_STEP = 1000;
    const float MAX_WAITING_SIZE = 183.33333f;

    /// <summary>Board units to a unit of the scene's "padding".</summary>
    const float PADDING_UNIT = 0.1f / JigsawBuilder.BOARD_UNIT;

    /// <summary>The sides in the order of the walk, each as the way out from the board's middle.</summary>
    static readonly Vector2[] sides = [-Vector2.UnitY, Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX];

    /// <summary>Centres the pieces of one side on it, and empties the list for the next.</summary>
    public static void AlignLine(List<Piece> line, bool horizontal)
    {
        if (line is [])
            return;

        var middle = (line[0].Rect.AnchoredPosition + line[^1].Rect.AnchoredPosition) / 2;
        foreach (var piece in line)
            piece.Rect.AnchoredPosition -= middle * (horizontal ? Vector2.UnitX : Vector2.UnitY);
        line.Clear();
    }

    void PlaceAround(Scene scene)
    {
        var padding = scene.data.GetFloat("padding") * PADDING_UNIT;
        GameData.Require(float.IsFinite(padding), "Its padding is not a number.");

        var step = Math.Min(2 * (boardSize.X + boardSize.Y) / pieces.Length, MAX_STEP);
        var size = Math.Min(step, MAX_WAITING_SIZE);
        var distance = boardSize / 2 + new Vector2(padding + size / 2);

        Dice.Shuffle(pieces);
        foreach (var line in pieces.Index().GroupBy(each => SideAt((each.Index + 0.5f) * step)))
        {
            foreach (var (index, piece) in line)
            {
                piece.Object.Name = $"{index}";
                piece.Rect.SizeDelta = new(size);
                piece.Rect.AnchoredPosition = line.Key * distance + Along(line.Key) * index * step;
            }
            AlignLine([.. line.Select(each => each.Item)], horizontal: line.Key.X == 0);
        }
    }

    static Vector2 SideAt(float walked)
    {
        foreach (var side in sides)
        {
            walked -= Vector2.Dot(Along(side), boardSize);
            if (walked < 0)
                return side;
        }
        return sides[^1];
    }

    /// <summary>Every side is walked rightward or upward.</summary>
    static Vector2 Along(Vector2 side) => Vector2.Abs(new(side.Y, side.X));
}
