using BookMaker.Building;
using static BookMaker.Palette;
using static BookMaker.Shapes;

namespace BookMaker;

/// <summary>Pip leads the star through the hedge, past Badger.</summary>
static class MazeGame
{
    /// <summary>Pip starts at P with the star at S, and makes for the gate. Badger paces the b's; the o's are berries.</summary>
    static readonly string[] hedges =
    [
        "###############",
        "#o..#.......#G#",
        "#.#.#.#####.#.#",
        "#.#...#o..#...#",
        "#.#######.#####",
        "#.....o...#bbB#",
        "#####.#####b#b#",
        "#P..#...o.bbbb#",
        "#.#.#.#########",
        "#S#...o########",
        "###############",
    ];

    static int Columns => hedges[0].Length;

    public static SceneBuilder Add(Stock stock)
    {
        var stage = Games.Begin(stock, "Maze", "maze", Icons.Maze, Script.MazeHint);
        var map = new DataTable
        {
            ["way"] = Cells("PSGBbo."),
            ["in"] = Cells("P"),
            ["out"] = Cells("G"),
        };

        // The maze moves and scales an entity's own node, so the figure is its child.
        NodeBuilder Entity(string name, string type, DataList? cells)
        {
            var node = stage
                .Spot(name, default)
                .Component("maze_component", new { type, is_trigger = type == "solve" });
            if (cells is not null)
                map[node.Id] = cells;
            return node;
        }

        void Walker(string type, DataList? cells, Character character, Place place) =>
            _ = new Actor(stage, character, place, Entity(type, type, cells), ticklish: false);

        foreach (var cell in Cells("o"))
            AddBerries(stage, Entity("berries", "solve", [cell]));
        Walker("enemy", Cells("Bb"), Figures.Badger, new(0, -15, 0.44f));
        Walker("trail", Cells("S"), Figures.Star, new(0, 0, 0.42f));
        Walker("hero", null, Figures.Pip, new(0, -15, 0.42f));

        return stage.Scene.With(
            new
            {
                image = Games.Board(stock, "Maze", DrawHedges),
                columns = Columns,
                rows = hedges.Length,
                map,
            }
        );
    }

    /// <summary>They are picked, once, when Pip reaches them.</summary>
    static void AddBerries(Stage stage, NodeBuilder entity)
    {
        var art = new Artwork("games/berries", Artwork.Centered(32, 32), Props.Berries);
        var berries = stage.Put(art, new(0, 0, 0.9f), entity);
        var reached = stage.Action("MazeOnSolve", entity).AutoStart();
        var picked = stage.Moment().Stops(reached).Starts(stage.Hide(berries), stage.Play(Effect.Chime));
        reached.On("In", picked);
    }

    /// <summary>The numbers of the cells with one of the marks, counted along the rows from the bottom left.</summary>
    static DataList Cells(string marks) =>
        [
            .. Enumerable
                .Range(0, Columns * hedges.Length)
                .Where(cell => marks.Contains(hedges[^(cell / Columns + 1)][cell % Columns]))
                .Cast<object>(),
        ];

    static void DrawHedges(Paper paper)
    {
        var size = Games.Window.Size / new Vector2(Columns, hedges.Length);
        Vector2 Middle(object? cell) =>
            Games.Window.Min + size * new Vector2((int)cell! % Columns + 0.5f, (int)cell / Columns + 0.5f);

        paper.Wash(150, -150, Peach.Mix(Rust, 0.2f), Peach);
        var walls = Cells("#").Select(Middle).ToArray();
        var bushes = Array.ConvertAll(walls, at => Puff(at.X, at.Y, size.X * 0.62f, size.Y * 0.62f, 8));

        // One by one, the higher ones first: cut as a whole, the hedge would lose the paths that it encloses.
        foreach (var bush in Enumerable.Reverse(bushes))
            paper.Cut(bush, Teal.Darker(0.1f), 1.4f);
        paper.Inside(
            bushes.Aggregate(Shapes.Plus),
            hedge =>
                hedge.Scatter(
                    Games.Window,
                    420,
                    _ => leaf => leaf.Paint(Almond(0, 0, 7, 4, 70), Green.Faint(0.8f)),
                    sway: 70
                )
        );
        foreach (var (i, at) in walls.Index().Where(wall => wall.Index % 7 == 3))
            paper.Put(Nature.Flower(i), at.X, at.Y - 10, 0.75f);

        var gate = Middle(Cells("G")[0]);
        paper.Glow(gate.X, gate.Y, 44, Gold);
        paper.Put(Props.Gate, gate.X, gate.Y - 6, 0.8f);
    }
}
