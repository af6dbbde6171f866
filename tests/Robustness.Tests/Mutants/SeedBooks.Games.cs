/*
 * Builds a seed book with one page and four popups, one for each kind of game. Games makes each
 * popup through the local Game function, which gives it the shared picture and sounds before the
 * keys of its own kind. The maze needs more than keys, so its scene goes on to AddEntities, which
 * adds nodes and actions and ties them to cells through a map.
 */
namespace Robustness.Tests;

// The four games.
static partial class SeedBooks
{
    static BookBuilder Games()
    {
        var book = Begin();
        book.Page("Page");
        SceneBuilder Game(string kind, object keys) =>
            book.Popup(
                    kind,
                    kind,
                    new
                    {
                        image = "jpg",
                        pick_audio = SOUND,
                        match_audio = SOUND,
                        rotation_audio = SOUND,
                        victory_audio = SOUND,
                    }
                )
                .With(keys);

        // Cut works on the book itself, and its result is merged into the jigsaw popup by a second
        // With.
        var cut = Jigsaws.Cut(book, "halves", columns: 2, rows: 1);
        Game(
                "jigsaw",
                new
                {
                    place_around = false,
                    background_mode = "white",
                    background_opacity = 0.3,
                    padding = 1.0,
                }
            )
            .With(cut);

        var card = new
        {
            image = PICTURE,
            winning = true,
            audio1 = SOUND,
            audio2 = SOUND,
        };
        Game(
            "match_game",
            new
            {
                columns = 2,
                rows = 2,
                padding = 4,
                card_backside = "packed",
                win_condition = "all",
                cards = Data.List(card, card),
            }
        );
        Game(
            "pipe",
            new
            {
                columns = 2,
                rows = 2,
                width = 1024,
                height = 768,
                empty_cells = Data.List(1, 2),
                fullscreen = true,
            }
        );
        AddEntities(
            Game(
                "maze",
                new
                {
                    columns = 3,
                    rows = 3,
                    joystick = false,
                }
            )
        );
        return book;
    }

    static void AddEntities(SceneBuilder maze)
    {
        // Three columns and three rows make cells 0 to 8. The way leaves out 6 and 7, and runs
        // from cell 0 to the last one.
        var map = new DataTable
        {
            ["way"] = Data.List(0, 1, 2, 3, 4, 5, 8),
            ["in"] = Data.List(0),
            ["out"] = Data.List(8),
        };
        // Adds a node and files its cells in the map under the node's id. Called with no cells, as
        // for the hero, it files an empty array.
        NodeBuilder Entity(string type, params int[] cells)
        {
            var node = maze.Node(type)
                .Sprite(PICTURE, 4, 4)
                .Component("maze_component", new { type, is_trigger = type == "solve" });
            map[node.Id] = cells;
            return node;
        }

        Entity("hero");
        Entity("trail", 3);
        var wall = Entity("collision", 2);
        maze.Action("MazeOnCollision", Entity("enemy", 4, 5)).AutoStart();
        maze.Action("MazeOnSolve", Entity("solve", 1))
            .AutoStart()
            .On("In", maze.Action("MazeToggleCollision", wall));
        maze.Action("MazeOnComplete").AutoStart();
        // Comes after the last Entity call, as each of them adds a key to the map.
        maze.With("map", map);
    }
}
