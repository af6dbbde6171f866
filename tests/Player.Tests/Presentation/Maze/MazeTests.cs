/*
 * Plays small mazes drawn as text and checks where the hero, the trail and the enemy end up, which
 * actions fire and what becomes of the popup. A test calls Lay first, then Add for the things that
 * stand on marked cells, and opens the app only after that, because Add looks its marks up in the
 * plan that Lay stored. Both write cell numbers into the shared map, which is handed to the game
 * as data. Rows count upwards from the bottom, so the last line of a drawing is row 0 and
 * positions read (column, row).
 */
using VavaVerevu.Components;

namespace VavaVerevu.Tests;

public sealed class MazeTests() : GamePage("maze")
{
    /// <summary>The enemy circles the block that the hero must pass. The trail starts at T.</summary>
    static readonly string[] hedges =
    [
        "..#eeeeeeee#..G",
        ".##e######e#.##",
        "...e######e...#",
        ".##e######e####",
        "H##eeeeeeee#...",
        "T##############",
    ];

    /// <summary>
    /// Cell numbers by role ("way", "in", "out") or by the id of the node that stands on them. Lay
    /// and Add fill this one table and pass it to the game again after each change.
    /// </summary>
    readonly DataTable map = [];
    string[] plan = [];

    [Theory]
    [InlineData(1, false, 1024)]
    [InlineData(2, true, 1366)]
    [InlineData(3, false, 1366)]
    [InlineData(4, true, 1024)]
    public void A_maze_is_won_by_leading_the_hero_past_the_enemy(int seed, bool fullscreen, int width)
    {
        // The only way to G is up the left side to row 3, into the enemy's ring at column 3, round
        // half of it to column 10 and out to the right, so the hero has to share the ring with the
        // enemy for a while.
        LayHedges();
        game.With(new { fullscreen, joystick = true });
        using var app = OpenGame(new() { Seed = seed, Width = width });

        app.WinMaze();
        AssertWon(app);
    }

    [Fact]
    public void The_board_drops_in_with_its_popup()
    {
        Lay(".....", ".###.", "H.#..");
        AssertSlidesWithItsPopup(app => app.Maze.Rect);
    }

    [Fact]
    public void A_tap_sends_the_hero_only_where_it_need_make_no_detour()
    {
        Lay(".....", ".###.", "H.#..");
        using var app = OpenGame();

        // Column 1.9 lies nearest to the wall at column 2, so the hero stops in front of it at
        // column 1.
        Assert.Equal(new(1, 0), Tap(app, 1.9f, 0));
        // Column 3 is free, but the way there leads up and over the top row, so the hero stays
        // put.
        Assert.Equal(new(1, 0), Tap(app, 3, 0));
        // A tap a little outside the board counts for the edge column. This also brings the hero
        // to the top row, from where the next tap needs only a walk right and one step down.
        Assert.Equal(new(0, 2), Tap(app, -0.6f, 2));
        Assert.Equal(new(4, 1), Tap(app, 4, 1));
        // Row 1 is the middle of three rows, hence y = 0. Column 4 is two cells right of the
        // middle column, so one cell measures 7.7824 units.
        Near.Equal(new(15.5648f, 0), app.Node("hero").Position);
    }

    [Fact]
    public void A_held_finger_pulls_the_hero_up_to_a_wall_and_round_a_corner()
    {
        Lay("...#....", "...#....", "#.......", "H..#..#.", "###.....");
        using var app = OpenGame();

        // The press starts on the hero's own cell, so the hero is dragged and not steered by
        // joystick. Walls at columns 3 and 6 of row 1 force it to leave the row twice on its way
        // to column 7.
        app.Press(app.MazePoint(0, 1));
        app.Move(app.MazePoint(7, 1));
        app.Run(8);

        Assert.Equal(new(7, 1), Hero(app).Position);
        // The hero is drawn a quarter larger for as long as it is held, and must be back at
        // exactly its normal size 0.2 s after the release.
        Near.Equal(new(1.25f), Hero(app).Transform.LocalScale.XY());
        app.Release();
        app.Run(0.2f);
        Assert.Equal(Vector3.One, Hero(app).Transform.LocalScale);
    }

    [Fact]
    public void A_press_away_from_the_hero_is_a_joystick_that_stops_when_it_is_let_go()
    {
        // An open board of 32 by 24 cells with the hero at (0, 0), so no wall can be what stops
        // it.
        Lay([.. Enumerable.Repeat(new string('.', 32), 23), "H".PadRight(32, '.')]);
        game.With(new { joystick = true });
        using var app = OpenGame();

        app.Press(app.MazePoint(20, 10));
        app.Step();
        // One cell away from where the finger went down is too little to set the hero going.
        app.Move(app.MazePoint(20, 11));
        app.Run(0.5f);
        Assert.Equal(Vector2.Zero, Hero(app).Position);

        // The finger is now one cell right and two up of its starting point. The larger part wins,
        // so the hero climbs and its column stays 0.
        app.Move(app.MazePoint(21, 12));
        app.Run(1);
        app.Release();
        // If letting go did not stop the hero, this second would carry it beyond row 6.
        app.Run(1);
        Assert.Equal(new(0, 6), Hero(app).Position);
    }

    [Fact]
    public void A_door_bars_the_way_until_its_key_is_found_and_the_scene_hears_of_everything()
    {
        Lay("k..H..d..G");
        var door = Add("collision", "d");
        // The action is not started here. The key's "In" exit stops it, and that opens the door.
        var unlock = game.Action("MazeToggleCollision", door);
        game.Action("MazeOnSolve", Add("solve", "k"), new { name = "key" })
            .AutoStart()
            .On("In", unlock, "Stop");
        game.Action("MazeOnCollision", door, new { name = "door" }).AutoStart();
        // With these actions in the scene a win leaves the popup open, which the last assertion
        // checks. The boards without them close by themselves.
        game.Action("MazeOnComplete", new { name = "first" });
        game.Action("MazeOnComplete", new { name = "second" });
        using var app = OpenGame();
        // Empties the record of exits, so that the list below starts with the tap.
        app.TakeExits();

        // The door is at column 6, so the hero halts one cell before it, and that touch is what
        // gives "door.In".
        Assert.Equal(new(5, 0), Tap(app, 9, 0));
        app.WinMaze();

        Assert.Equal("door.In door.Out key.In first.Complete second.Complete", app.Play("2s"));
        Assert.Equal("Game", app.CurrentPopup);
    }

    [Fact]
    public void A_thing_shows_on_each_of_its_cells_over_the_picture_and_answers_for_all()
    {
        Lay("o...", "...o", "H..o");
        var berries = Add("solve", "o");
        berries.Node("picture").Box(Pixels.Red, 4, 4);
        game.Action("MazeOnSolve", berries, new { name = "berries" }).AutoStart();
        game.With(new { image = book.Picture("lawn", Pixels.Green) });
        using var app = OpenGame(TestSetup.Drawn(400, 300));

        // The restart has to clear the copies made at the first opening; leftovers would raise the
        // count of entities below.
        app.Player.RestartScene();
        app.Settle();
        app.TakeExits();

        Assert.Equal(
            [Pixels.Red, Pixels.Red, Pixels.Red, Pixels.Green],
            new[] { At(0, 2), At(3, 1), At(3, 0), At(1, 1) }
        );
        // The hero and one entity for each of the three cells marked o.
        Assert.Equal(4, app.Maze.entities.Count);
        // From (0, 1) the hero touches the berries at (0, 2) without entering their cell. The exit
        // fires once, though the node has three cells.
        Tap(app, 0, 1);
        Assert.Equal("berries.In", app.TakeExits());

        Color32 At(int column, int row) => app.PixelAt(app.MazePoint(column, row));
    }

    [Fact]
    public void The_trail_follows_the_hero_and_an_enemy_sends_both_home_and_shows_them_again()
    {
        Lay("TH.........eeeee");
        Add("enemy", "e");
        var trail = Add("trail", "T");
        using var app = OpenGame();
        var follower = app.Find<Node>(trail).mazeComponent!;

        Tap(app, 6, 0);
        // The trail keeps the distance of one cell that it had at the start.
        Assert.Equal((6, 5), (Hero(app).column, follower.column));

        // Hidden by hand, so that the last assertion can tell whether the return home shows it
        // again.
        follower.Object.SetActive(false);
        // The way to column 15 runs through the enemy's cells 11 to 15, so the two are bound to
        // meet.
        app.Click(app.MazePoint(15, 0));
        app.Run(15);
        Assert.Equal((1, 0, true), (Hero(app).column, follower.column, follower.Object.IsActive));
    }

    // At 64 frames a second every step is exact, and lands the enemy right on the edges of the cells.
    [Theory]
    [InlineData(1 / 64f)]
    [InlineData(1 / 60f)]
    [InlineData(1 / 3f)]
    public void An_enemy_keeps_wandering_over_all_its_cells_and_no_others(float frameTime)
    {
        // The enemy's cells form two loops with a dead end at the bottom right. Walls part them
        // from the hero, so no meeting interrupts the walk.
        Lay("eeeeeeee########", "e##e###e########", "eeeeeeeeee#####H");
        var enemy = Add("enemy", "e");
        using var app = TestApp.Open(book);
        // The popup is shown without waiting for it to settle, so frames before it becomes current
        // are stepped but not counted.
        app.Player.ShowPopup(app.Scene("Game"));
        var wanderer = app.Find<Node>(enemy).mazeComponent!;

        var visited = new HashSet<int>();
        for (var seconds = 0f; seconds < 300; seconds += frameTime)
        {
            app.Step(1, frameTime);
            // Rounding gives the nearest cell, numbered as Cells does it: column 3 of row 1 is 3 +
            // 16 × 1 = 19.
            if (app.CurrentPopup is not null)
                visited.Add((int)MathF.Round(wanderer.column) + 16 * (int)MathF.Round(wanderer.row));
        }

        // A missing number means that the enemy got stuck in a part of its ground, an extra one
        // that it strayed into a wall.
        Assert.Equal(Cells("e").Order(), visited.Order());
    }

    [Fact]
    public void A_frame_allocates_nothing_while_everybody_walks()
    {
        Lay("eeeeeeeeeeeeeeee", "################", "################", "TH..............");
        Add("enemy", "e");
        Add("trail", "T");
        using var app = OpenGame(TestSetup.Drawn(200, 150));
        app.Press(app.MazePoint(15, 0));
        // Lets whatever is allocated once, at the start of a walk, happen before the measurement.
        app.Run(1);

        var (before, start) = (GC.GetAllocatedBytesForCurrentThread(), Hero(app).column);
        app.Run(2);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // Without this the test would also pass if the hero stood still during the measured
        // frames.
        Assert.InRange(Hero(app).column - start, 5, 7);
    }

    [Fact]
    public void A_second_visit_starts_afresh()
    {
        LayHedges();
        using var app = OpenGame();
        app.WinMaze();
        app.Settle();

        // The same app opens the popup again, so anything kept from the win would show in the
        // hero's place or size.
        app.GoTo("Game");
        app.Run(1);

        Assert.Equal((new(0, 1), Vector3.One), (Hero(app).Position, Hero(app).Transform.LocalScale));
        app.WinMaze();
        AssertWon(app);
    }

    [Fact]
    public void Closing_in_the_middle_of_a_walk_leaves_nothing_behind()
    {
        Lay("H..o.o.o.G");
        Add("solve", "o").Box(Pixels.Red, 1, 1);
        AssertLeavesNothingBehind(app =>
        {
            // The finger stays down while the popup closes, and the hero has had just five frames
            // to walk.
            app.Press(app.MazePoint(1, 0));
            app.Step(5);
        });
    }

    [Theory]
    [InlineData(0, "out of range")]
    [InlineData(int.MaxValue, "out of range")]
    [InlineData("four", "\"columns\"")]
    public void An_absurd_grid_leaves_the_popup_empty(object columns, string reason)
    {
        Lay("H..G");
        // Must follow Lay, which sets the true number of columns.
        game.With(new { columns });
        AssertRefused(reason);
    }

    [Fact]
    public void Stray_entries_of_the_map_are_ignored()
    {
        // The board has cells 0 to 3, so of the three starts only 0 is real. The other entries are
        // a key with text, an id that no node was given here and the popup's own id. AssertWon
        // also checks that nothing was logged about them.
        Lay("H..G");
        (map["in"], map["other"], map[9999], map[game.Id]) = (
            Data.List(-1, 0, 4),
            "text",
            Cells("H"),
            Cells("H")
        );
        game.With(new { map });
        using var app = OpenGame();

        app.WinMaze();
        AssertWon(app);
    }

    static MazeComponent Hero(TestApp app) => app.Maze.heroComponent!;

    /// <summary>Where the hero comes to rest after a tap.</summary>
    static Vector2 Tap(TestApp app, float column, float row)
    {
        app.Click(app.MazePoint(column, row));
        app.Run(8);
        return Hero(app).Position;
    }

    void LayHedges()
    {
        // The plan has to be laid before Add can find the enemy's and the trail's cells in it.
        Lay(hedges);
        Add("enemy", "e");
        Add("trail", "T");
    }

    /// <summary>A board with its hero: walls are #, the start is H and the goal G.</summary>
    void Lay(params string[] lines)
    {
        plan = lines;
        (map["way"], map["in"], map["out"]) = (
            Cells(string.Concat(lines).Replace("#", "")),
            Cells("H"),
            Cells("G")
        );
        game.Node("hero").Component("maze_component", new { type = "hero" });
        game.With(
            new
            {
                columns = lines[0].Length,
                rows = lines.Length,
                map,
            }
        );
    }

    NodeBuilder Add(string type, string marks)
    {
        var node = game.Node(type).Component("maze_component", new { type });
        // Looks the marks up in the current plan, so before Lay the list would be empty.
        map[node.Id] = Cells(marks);
        game.With(new { map });
        return node;
    }

    /// <summary>
    /// Joins the lines from the bottom up and returns the places of the marked characters, in
    /// rising order. With "o...", "...o", "H..o" the mark o gives 3, 7 and 8: row × 4 + column. A
    /// mark that is not in the plan gives an empty list.
    /// </summary>
    int[] Cells(string marks) =>
        [
            .. string.Concat(Enumerable.Reverse(plan))
                .Index()
                .Where(cell => marks.Contains(cell.Item))
                .Select(cell => cell.Index),
        ];
}
