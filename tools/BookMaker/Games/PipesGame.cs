/*
 * Builds the pipe game from one picture of the finished waterway and rules that say which grid
 * cells stay out of play. Both come from the same course of tiles, so a change there moves the
 * drawn pipe and the turning cells together. Add works out the cell numbers and gives DrawPipes to
 * the board, and DrawPipes calls DrawArrow for the way in and the way out of each turning tile.
 * The barrel, the pond and the other scenery stand at fixed spots and do not follow the course.
 */
using BookMaker.Building;
using static BookMaker.Palette;
using static BookMaker.Shapes;

namespace BookMaker;

/// <summary>Tiles of pipe to turn, until the water runs from the barrel to the pond.</summary>
static class PipesGame
{
    const int COLUMNS = 4;
    const int ROWS = 3;
    const float TILE = 100;

    /// <summary>The tiles that the water runs through, from the barrel to the pond. Those two never turn.</summary>
    static readonly (int Column, int Row)[] course =
    [
        (0, 2),
        (1, 2),
        (2, 2),
        (2, 1),
        (1, 1),
        (1, 0),
        (2, 0),
        (3, 0),
    ];

    public static SceneBuilder Add(Stock stock)
    {
        // Cells count from 1, row by row: (1, 2) gives 2 * 4 + 1 + 1 = 10. The course yields 10,
        // 11, 7, 6, 2 and 3, so the empty cells are 1, 4, 5, 8, 9 and 12, with the barrel (9) and
        // the pond (4) among them.
        var turning = course[1..^1].Select(tile => tile.Row * COLUMNS + tile.Column + 1);
        var stage = Games.Begin(stock, "Pipes", "pipe", Icons.Drop, Script.PipesHint);
        var rules = new
        {
            image = Games.Board(stock, "Pipes", DrawPipes),
            columns = COLUMNS,
            rows = ROWS,
            width = 1024,
            height = 768,
            empty_cells = Enumerable.Range(1, COLUMNS * ROWS).Except(turning),
            rotation_audio = stock.Sound(Effect.Knock),
            match_audio = stock.Sound(Effect.Chime),
            victory_audio = stock.Sound(Effect.Splash),
        };
        return stage.Scene.With(rules);
    }

    static void DrawPipes(Paper paper)
    {
        // The middles keep the order of the course. Neighbours there must share an edge, or the
        // pipe would run aslant between them.
        var middles = Array.ConvertAll(
            course,
            tile => Games.Window.Min + TILE * new Vector2(tile.Column + 0.5f, tile.Row + 0.5f)
        );
        paper.Wash(150, -150, Teal, Green.Darker(0.1f));
        paper.Scatter(
            Games.Window,
            50,
            i => i % 3 == 0 ? Nature.Flower(i / 3) : Nature.Grass(Lime.Darker()),
            sway: 12
        );
        paper.Cut(Puff(158, -104, 52, 44, 9), Blue);

        foreach (var (x, y) in middles[1..^1].Select(middle => (middle.X, middle.Y)))
        {
            paper.Paint(Box(x - TILE / 2, y - TILE / 2, x + TILE / 2, y + TILE / 2), Pine);
            paper.Cut(Box(x - 48, y - 47, x + 48, y + 48, 9), Cream.Mix(Peach, 0.35f), 0.5f);
        }

        var pipe = Zigzag([.. middles.SelectMany(middle => new[] { middle.X, middle.Y })]).Rounded(34);
        // The casing is cut away at the pond, but the water drawn over it keeps its full length
        // and so runs on into the pond.
        paper.Cut(pipe.Wide(34).Minus(Box(122, -200, 300, 0)), Orange.Mix(Rust, 0.5f));
        paper.Pen(pipe, Blue, 20);

        // Both ends are left out, as they do not turn and have no neighbour on one side.
        for (var i = 1; i < middles.Length - 1; i++)
        {
            var into = Vector2.Normalize(middles[i] - middles[i - 1]);
            // Each step runs along one axis, so equal directions compare as exactly equal below.
            // That holds for the tiles (1, 2) and (2, 0); the other four are bends.
            var onward = Vector2.Normalize(middles[i + 1] - middles[i]);
            DrawArrow(paper, middles[i] - into * 33, into);
            DrawArrow(paper, middles[i] + onward * 33, onward);

            // A straight pipe looks much the same upside down. A mouse does not.
            if (into == onward)
                paper.Put(Cast.Mouse(Mood.Calm, Rose), middles[i].X, middles[i].Y + 13, 0.68f);
        }

        paper.Put(Props.Barrel, -156, 62);
        paper.Put(Cast.Frog(Mood.Calm), 160, -108, 0.95f);
        paper.Put(Cast.Pip(Mood.Calm), -150, -120, 0.9f);
        paper.Put(Cast.Star(Mood.Calm), -150, 4, 0.95f);
        paper.Put(Props.Mill, 150, -14, 0.8f);
    }

    static void DrawArrow(Paper paper, Vector2 at, Vector2 way)
    {
        // The arrow is drawn pointing right, which is a turn of 0. A way of (0, -1) gives -90.
        var turn = MathF.Atan2(way.Y, way.X) * Maths.RAD_TO_DEG;
        paper.Put(arrow => arrow.Pen(Zigzag(-3, 5.5f, 3, 0, -3, -5.5f), Cream, 3.4f), at.X, at.Y, turn: turn);
    }
}
