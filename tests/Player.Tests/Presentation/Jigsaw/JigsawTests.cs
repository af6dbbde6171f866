/*
 * Plays the jigsaw popup with real drags and checks where its pieces land, what is heard and what
 * is drawn. The constructor fills the game's record with a 2 by 2 cut, a picture and three sounds,
 * and a test that needs another cut or layout overwrites those keys before it opens the game.
 * Places on the board are compared with each piece's Cut.Target, and places on the strip by their
 * screen centres. A drop near the target places a piece, and any other drop sends it back or
 * leaves it loose.
 */
using Engine.UI;
using VavaVerevu.Popups.Jigsaw;

namespace VavaVerevu.Tests;

public sealed class JigsawTests : GamePage
{
    /// <summary>
    /// Each sound has its own pitch, so a single recording tells which of them were played.
    /// </summary>
    const float PICK_HERTZ = 300;
    const float MATCH_HERTZ = 500;
    const float MISS_HERTZ = 700;

    public JigsawTests()
        : base("jigsaw")
    {
        Cut(2, 2);
        game.With(
            new
            {
                image = QuarteredPicture(),
                pick_audio = book.Sound("pick", 3, PICK_HERTZ),
                match_audio = new { @default = book.Sound("match", 3, MATCH_HERTZ) },
                rotation_audio = book.Sound("miss", 3, MISS_HERTZ),
            }
        );
    }

    [Theory]
    [InlineData(1, false, false, 1024)]
    [InlineData(2, false, true, 1366)]
    [InlineData(3, true, false, 1366)]
    [InlineData(4, true, true, 1024)]
    public void A_jigsaw_is_won_by_dragging_its_pieces_home(int seed, bool around, bool fullscreen, int width)
    {
        Cut(4, 3).With(new { place_around = around, fullscreen });
        using var app = OpenGame(new() { Seed = seed, Width = width });
        // The board keeps the same world scale on both screen widths, in fullscreen or not and
        // with either layout.
        Assert.Equal(0.0305f, app.Jigsaw.board.Transform.WorldScale.X, tolerance: 1e-5f);

        app.WinJigsaw();
        AssertWon(app);
    }

    [Fact]
    public void The_pieces_drop_in_with_their_popup() =>
        AssertSlidesWithItsPopup(app => app.Jigsaw.pieces[^1].Rect);

    [Fact]
    public void The_pieces_make_the_picture_in_front_of_the_popups_nodes_and_its_faint_copy()
    {
        Cut(4, 3).With(new { background_mode = "white", background_opacity = 0.5 });
        game.Action("CustomComplete").AutoStart();
        // Black behind a white copy of half opacity gives the grey of 128 expected below.
        game.Node("behind", z: 1).Box(Color32.Black, 100, 100);
        game.Node("between", x: 8).With(new { render_order = 7 }).Box(Pixels.Blue, 16, 24);
        using var app = OpenGame(TestSetup.Drawn(400, 300));
        Pixels.Equal(new(128, 128, 128), At(-384, -256));
        Pixels.Equal(Pixels.Blue, At(384, -256));

        app.WinJigsaw();

        // The four points lie in the corner pieces, and the one at the lower right was blue
        // before, so the finished picture must cover the node drawn between.
        Assert.Equal(quarters, new[] { At(-384, -256), At(384, -256), At(-384, 256), At(384, 256) });
        Pixels.Equal(Color32.Black, At(-530, 0));

        Color32 At(float x, float y) => app.PixelAt(app.Jigsaw.board.LocalToScreen(new(x, y)));
    }

    /// <summary>
    /// The limit holds for each axis on its own and lies between 90 and 94: an offset of 90 both
    /// ways snaps although it is 127 long, while 94 along one axis does not.
    /// </summary>
    [Theory]
    [InlineData(90, -90, true)]
    [InlineData(94, 0, false)]
    [InlineData(0, 94, false)]
    public void A_piece_snaps_only_near_its_place(float x, float y, bool snaps)
    {
        using var app = OpenGame();
        var piece = app.Jigsaw.pieces[0];

        app.DragPiece(piece, piece.Cut.Target + new Vector2(x, y));
        var heard = app.Listen(0.5f);

        Near.Equal(piece.Cut.Target + (snaps ? default : new Vector2(x, y)), PlaceOf(piece), tolerance: 1);
        Assert.Equal(
            [true, snaps, !snaps],
            new[] { PICK_HERTZ, MATCH_HERTZ, MISS_HERTZ }.Select(hertz => heard.LevelAt(hertz) > 0.1f)
        );
    }

    [Fact]
    public void A_missed_piece_stays_within_reach_or_goes_back_on_the_strip_where_it_was_dropped()
    {
        using var app = OpenGame();
        var (piece, last) = (app.Jigsaw.pieces[0], app.Jigsaw.pieces[^1]);
        // Taken before any piece leaves the strip, as the place and size to which the missed piece
        // must return.
        var (size, lastPlace) = (piece.Rect.Size, last.Rect.ScreenCenter());

        // A drop beyond the reachable area is pulled back to its corner, here from 700 by 420 to
        // 630 by 380.
        app.DragPiece(piece, new(700, 420));
        app.Run(0.5f);
        Near.Equal(new(630, 380), PlaceOf(piece));

        // Dropped low at the right end, the piece rejoins the strip as its last one and regains
        // the size it had there.
        app.DragPiece(piece, new(600, -420));
        app.Run(0.5f);
        Near.Equal(lastPlace, piece.Rect.ScreenCenter(), tolerance: 0.1f);
        Assert.Equal((size, Vector3.One), (piece.Rect.Size, piece.Transform.LocalScale));
        app.WinJigsaw();
        AssertWon(app);
    }

    [Fact]
    public void A_loose_piece_can_be_taken_from_under_a_placed_one()
    {
        using var app = OpenGame();
        var (loose, cover) = (app.Jigsaw.pieces[0], app.Jigsaw.pieces[1]);
        // The first piece is dropped on a foreign target and stays loose there, then the second is
        // placed over it, so winning needs the hidden one to be picked up.
        foreach (var piece in new[] { loose, cover })
        {
            app.DragPiece(piece, cover.Cut.Target);
            app.Run(0.5f);
        }

        app.WinJigsaw();
        AssertWon(app);
    }

    [Fact]
    public void A_sideways_drag_scrolls_the_strip_and_takes_no_piece_even_when_it_turns_upward()
    {
        Cut(4, 4);
        using var app = OpenGame();
        var piece = app.Jigsaw.pieces[4];
        var start = piece.Rect.ScreenCenter();

        app.Press(start);
        // The first movement decides what the drag is: once it has gone sideways, the later 200
        // upward must not lift the piece out. The strip follows 80 of the 100 pixels.
        app.Move(start + new Vector2(-100, 0), frames: 5);
        app.Move(start + new Vector2(-100, 200), frames: 5);

        Assert.True(piece.OnPanel);
        Near.Equal(start + new Vector2(-80, 0), piece.Rect.ScreenCenter(), tolerance: 1);
    }

    [Fact]
    public void The_strip_shrinks_to_a_few_pieces_and_a_pick_does_not_fling_them_away()
    {
        // The frames in which a game is dealt are slow ones.
        using var app = TestApp.Open(book);
        // Opened by hand instead of through OpenGame, so that the first frames can be made 0.3
        // seconds long.
        app.Player.ShowPopup(app.Scene("Game"));
        app.Step(frames: 20, secondsEach: 0.3f);
        app.Settle();
        var (first, last) = (app.Jigsaw.pieces[0], app.Jigsaw.pieces[^1]);
        var start = first.Rect.ScreenCenter();
        // The two centres add up to the screen's width only if the strip is centred.
        Assert.Equal(Screen.Size.X, start.X + last.Rect.ScreenCenter().X, tolerance: 1);

        app.DragPiece(last, last.Cut.Target);
        app.Run(0.25f);

        Near.Equal(start, first.Rect.ScreenCenter(), tolerance: 0.1f);
    }

    /// <summary>
    /// For 5 by 4, six pieces lie below, six above and four on each side. A size of 179.2 puts
    /// their centres at 384 + 89.6 = 473.6 below the middle, and the outermost ones 2.5 sizes
    /// along, at 448. With 2 by 2 there is one piece in the middle of each side.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 10, 183.33f, 508.45f, 0, 0)]
    [InlineData(5, 4, 0, 179.2f, 473.6f, 448, 268.8f)]
    public void Pieces_lie_evenly_around_the_board_and_go_back_there_after_a_miss(
        int columns,
        int rows,
        int padding,
        float size,
        float y,
        float lastAlong,
        float lastUp
    )
    {
        Cut(columns, rows).With(new { place_around = true, padding });
        using var app = OpenGame();
        var (first, last) = (app.Jigsaw.pieces[0], app.Jigsaw.pieces[^1]);
        // The board is 128 wider than high on each side of its middle, so a side piece sits that
        // much further out than one below.
        Near.Equal(new(-y - 128, lastUp), PlaceOf(last), tolerance: 0.01f);

        // Two misses follow with no pause between them, so the piece may be taken again on its way
        // back and must still find its own place and full size.
        app.DragPiece(first, -first.Cut.Target + new Vector2(0, 200));
        app.Drag(first.Rect.ScreenCenter(), Screen.Size / 2, frames: 3);
        app.Run(0.5f);

        Near.Equal(new(-lastAlong, -y), PlaceOf(first), tolerance: 0.01f);
        Near.Equal(new(size), first.Rect.Size, tolerance: 0.01f);
    }

    [Fact]
    public void A_restart_and_a_second_visit_deal_afresh()
    {
        Cut(4, 3);
        using var app = OpenGame();
        // Counted before the restart: an equal number afterwards shows that the old pieces'
        // materials were released.
        var (materials, firstDeal) = (Asset.LiveCount<Material>(), Deal());
        app.DragPiece(app.Jigsaw.pieces[0], app.Jigsaw.pieces[0].Cut.Target);

        app.Player.RestartScene();
        app.Settle();

        Assert.NotEqual(firstDeal, Deal());
        Assert.Equal(
            (12, materials),
            (app.Jigsaw.panelContent.Transform.Children.Length, Asset.LiveCount<Material>())
        );
        app.WinJigsaw();
        AssertWon(app);
        app.GoTo("Game");
        app.WinJigsaw();
        AssertWon(app);

        // The order of the targets along the strip stands for the deal, because shuffling changes
        // which piece lies where.
        Vector2[] Deal() => Array.ConvertAll(app.Jigsaw.pieces, piece => piece.Cut.Target);
    }

    [Fact]
    public void Closing_in_the_middle_of_a_move_leaves_nothing_behind() =>
        AssertLeavesNothingBehind(app =>
        {
            // One piece has just been dropped and another is in the hand when the popup closes.
            app.DragPiece(app.Jigsaw.pieces[0], Vector2.Zero);
            app.Press(app.Jigsaw.pieces[3].Rect.ScreenCenter());
            app.Move(Screen.Size / 2, frames: 3);
        });

    [Theory]
    [InlineData("jigsaw_type", "other", "data file is missing")]
    [InlineData("image", null, "picture is missing")]
    [InlineData("jigsaw_atlas_count", "one", "needs 1 atlases and has 0")]
    [InlineData("pieces", null, "no pieces")]
    [InlineData("atlas_count", -1, "needs -1 atlases")]
    [InlineData("atlas", 1, "atlas 1")]
    [InlineData("duplicate_index", 1, "shape of piece 1")]
    [InlineData("w", 0, "no size")]
    [InlineData("x", 1.5f, "\"x\"")]
    [InlineData("uv1", null, "\"uv1\"")]
    public void Data_that_makes_no_jigsaw_leaves_the_popup_empty(string key, object? value, string reason)
    {
        var piece = Data.Table(
                new
                {
                    w = 1,
                    h = 1,
                    vertices = new Vector3[4],
                }
            )
            .With(new { uv0 = new Vector2[4], uv1 = new Vector2[4] });
        var data = new DataTable
        {
            ["atlas_count"] = 1,
            ["pieces"] = new DataList { piece },
        };
        // The same value goes into the game's record, the data file and its only piece, so one
        // theory can spoil a key at whichever level it is read.
        game.Record[key] = data[key] = piece[key] = value;
        // Replaces the data file of the 2 by 2 cut that the constructor made.
        book.File("jigsaw/2x2/data.bor", BOR.Encode(data));

        AssertRefused(reason);
    }

    static Vector2 PlaceOf(Piece piece) => piece.Transform.LocalPosition.XY();

    SceneBuilder Cut(int columns, int rows) =>
        game.With(Jigsaws.Cut(book, $"{columns}x{rows}", columns, rows));
}
