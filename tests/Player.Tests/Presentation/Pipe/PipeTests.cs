/*
 * Plays a board of 4 by 3 pipe tiles: its layout, the preview of the whole picture, the scramble,
 * the turning by taps, and the victory that closes the popup. The constructor prepares the game's
 * data before each test case, and a test may override single values until it opens the app. Taps
 * count only after the scramble, so tests that turn tiles themselves wait for interactable first.
 * The sounds have different pitches, which lets a test tell from the output which of them was
 * played.
 */
using VavaVerevu.Popups.Pipe;

namespace VavaVerevu.Tests;

public sealed class PipeTests : GamePage
{
    const float TURN_HERTZ = 300;
    const float MATCH_HERTZ = 500;
    const float VICTORY_SECONDS = 2;

    public PipeTests()
        : base("pipe") =>
        game.With(
            new
            {
                image = QuarteredPicture(),
                columns = 4,
                rows = 3,
                width = 1024,
                height = 768,
                empty_cells = new[] { 1 },
                rotation_audio = book.Sound("turn", 0.3f, TURN_HERTZ),
                match_audio = book.Sound("match", 0.3f, MATCH_HERTZ),
                victory_audio = book.Sound("victory", VICTORY_SECONDS, 700),
            }
        );

    [Theory]
    [InlineData(1, false, 1024)]
    [InlineData(2, true, 1366)]
    [InlineData(3, false, 1366)]
    [InlineData(4, true, 1024)]
    public void The_pipes_are_won_by_tapping_and_close_after_the_victory_sound(
        int seed,
        bool fullscreen,
        int width
    )
    {
        game.With(new { fullscreen });
        using var app = OpenGame(new() { Seed = seed, Width = width });

        app.WinPipes();
        // Half a second before the victory sound ends the popup must still be open.
        app.Run(VICTORY_SECONDS - 0.5f);
        Assert.Equal("Game", app.CurrentPopup);
        app.Run(0.5f);
        AssertWon(app);
    }

    [Theory]
    [InlineData(1000, 700, 333, 233, -333.5f, -233.5f)]
    [InlineData(1100, 700, 341, 256, -341.5f, -256)]
    public void Tiles_of_a_whole_size_are_laid_from_the_bottom_left(
        int width,
        int height,
        int tileWidth,
        int tileHeight,
        float x,
        float y
    )
    {
        game.With(
            new
            {
                width,
                height,
                columns = 3,
            }
        );
        using var app = OpenGame();
        var first = app.Pipes.pieces[0];

        // Tile sizes are rounded down: 1000 / 3 gives 333 and 700 / 3 gives 233. The first centre
        // is half a tile from the bottom left corner, -500 + 166.5 = -333.5, so the spare pixel is
        // left over at the right. The board of 1100 by 700 is laid as 1024 by 768, which gives 341
        // by 256.
        Assert.Equal(
            (new(tileWidth, tileHeight), new(x, y)),
            (first.Rect.Size, first.Transform.LocalPosition.XY())
        );
    }

    [Fact]
    public void The_pipes_drop_in_with_their_popup() =>
        AssertSlidesWithItsPopup(app => app.Pipes.pieces[^1].Rect);

    [Fact]
    public void The_picture_is_first_shown_whole_between_the_popups_layers()
    {
        // The black box would hide the whole picture if it were drawn above it, and the small
        // white one would vanish if it were drawn below.
        game.Node("behind").With(new { render_order = 5 }).Box(Color32.Black, 100, 100);
        game.Node("before").With(new { render_order = 7 }).Box(Color32.White, 2, 2);
        using var app = OpenGame(TestSetup.Drawn(400, 300));

        // Read straight after opening, before the scramble, in the order of the colours in
        // quarters.
        Assert.Equal(quarters, new[] { At(-18, -13), At(18, -13), At(-18, 13), At(18, 13) });
        Assert.Equal(Color32.White, At(0, 0));

        Color32 At(float x, float y) => app.PixelAt(app.ScreenPoint(x, y));
    }

    [Fact]
    public void A_tile_ignores_taps_before_the_scramble_while_it_turns_once_upright_and_when_fixed()
    {
        using var app = OpenGame();
        // This tap comes during the preview and must change nothing.
        app.Turn(app.Pipes.pieces[1]);
        Assert.All(app.Pipes.pieces, each => Assert.Equal(0, Quarters(each)));

        app.RunUntil(() => app.Pipes.interactable);
        // Two quarters leave room for one turn that does not match and a second one that does.
        var tile = app.Pipes.pieces.First(each => Quarters(each) == 2);
        // Two taps, but the second falls while the tile still turns. The tile therefore goes from
        // 2 to 3 quarters, and only the turning sound is heard.
        Assert.Equal(
            (true, false),
            Hear(() =>
            {
                app.Click(tile.Rect);
                app.Turn(tile);
            })
        );
        Assert.Equal(3, Quarters(tile));
        // The fourth quarter sets the tile upright, which adds the matching sound.
        Assert.Equal((true, true), Hear(() => app.Turn(tile)));
        // The sounds last 0.3 s, so they have died away before silence is expected.
        app.Run(0.5f);

        // The first tile is now upright, and the other is fixed from the start.
        foreach (var still in new[] { tile, app.Pipes.pieces[0] })
        {
            Assert.Equal((false, false), Hear(() => app.Turn(still)));
            Assert.Equal(0, Quarters(still));
        }

        (bool Turn, bool Match) Hear(Action taps)
        {
            var heard = app.Listen(taps);
            return (heard.LevelAt(TURN_HERTZ) > 0.05f, heard.LevelAt(MATCH_HERTZ) > 0.05f);
        }
    }

    [Fact]
    public void A_restart_deals_a_new_board_and_forgets_the_win()
    {
        using var app = OpenGame();
        app.WinPipes();

        app.Player.RestartScene();
        app.Settle();
        // Long enough for the preview and the scramble of the new board.
        app.Run(3);

        // 4 × 3 tiles; any left from the old board would come on top.
        Assert.Equal(12, app.Pipes.board.Transform.Children.Length);
        // A tile out of place shows that the board was scrambled again and not kept as solved.
        Assert.Contains(app.Pipes.pieces, tile => !tile.IsValid());
        app.WinPipes();
        app.Run(VICTORY_SECONDS);
        AssertWon(app);
    }

    [Theory]
    [InlineData("preview")]
    [InlineData("scramble")]
    [InlineData("turn")]
    [InlineData("victory")]
    public void Closing_in_the_middle_leaves_nothing_behind(string moment) =>
        AssertLeavesNothingBehind(app =>
        {
            // WinPipes returns while the popup is still open, so the closing cuts into the victory
            // sound.
            if (moment == "victory")
                app.WinPipes();
            else if (moment == "preview")
                app.Run(0.8f);
            else if (moment == "scramble")
            {
                // The preview takes 1.5 s, and the tiles then turn away one after another.
                app.Run(1.7f);
                Assert.False(app.Pipes.interactable);
            }
            else
            {
                app.RunUntil(() => app.Pipes.interactable);
                app.Click(app.Pipes.pieces[1].Rect);
            }
        });

    [Theory]
    [InlineData("rows", 0, "out of range")]
    [InlineData("columns", int.MaxValue, "out of range")]
    [InlineData("width", -5, "no room")]
    [InlineData("height", 1.5f, "\"height\"")]
    public void A_board_that_cannot_be_cut_leaves_the_popup_empty(string key, object value, string reason)
    {
        // Replaces one value of the constructor's data, so the reason in the log can only come
        // from this key.
        game.With(key, value);
        AssertRefused(reason);
    }

    /// <summary>
    /// Quarter turns from 0 to 3. Rounding absorbs small errors of the angle, and the remainder
    /// makes a full turn 0 again: 359.9 / 90 rounds to 4 and gives 0.
    /// </summary>
    static int Quarters(Piece tile) => (int)MathF.Round(tile.Transform.LocalEulerAngles.Z / 90) % 4;
}
