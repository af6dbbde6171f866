/*
 * Plays the pairs popup by tapping cards and checks turning, winning, sounds and drawing. The
 * constructor gives the game three faces on a 3 by 2 board, which makes one pair of each, and
 * tests change the record before they open it. The cards first show themselves and take no taps,
 * so OpenReady or AwaitPairs comes before the first turn unless that phase itself is tested. Which
 * card lies where is dealt at random, so the tests pick cards by CardIndex or Entry instead of by
 * place.
 */
using Engine.UI;
using VavaVerevu.Popups.MatchGame;

namespace VavaVerevu.Tests;

public sealed class MatchGameTests : GamePage
{
    static readonly Color32[] faces = [Pixels.Red, Pixels.Green, Pixels.Blue];

    public MatchGameTests()
        : base("match_game")
    {
        // A face is coloured on its left only, so that a mirrored one shows.
        var cards = faces.Select(
            (face, i) =>
                new { image = book.Picture($"face-{i}", 8, 8, (x, _) => x < 4 ? face : Color32.Black) }
        );
        game.With(
                new
                {
                    cards,
                    columns = 3,
                    rows = 2,
                }
            )
            .With("card_backside", book.Picture("back", 3, 4, (_, _) => Pixels.Yellow));
    }

    [Theory]
    [InlineData(1, 3, 2, false)]
    [InlineData(2, 4, 3, true)]
    [InlineData(3, 3, 3, false)]
    [InlineData(4, 3, 1, true)]
    public void The_game_is_won_when_no_pair_is_left(int seed, int columns, int rows, bool fullscreen)
    {
        game.With(
            new
            {
                columns,
                rows,
                fullscreen,
            }
        );
        using var app = OpenGame(new() { Seed = seed, Width = 1366 });
        var cards = app.Pairs.cards;

        app.WinPairs();

        // An odd board leaves one card without a partner: 3 by 3 is won with one card still face
        // down, and an even board with none.
        Assert.Equal(columns * rows % 2, cards.Count(card => !card.IsFrontSide));
        AssertWon(app);
    }

    [Fact]
    public void The_cards_drop_in_with_their_popup() =>
        AssertSlidesWithItsPopup(app => app.Pairs.cards[^1].Rect);

    [Fact]
    public void Cards_show_themselves_first_then_lie_face_down_between_the_popups_layers()
    {
        game.With(
            new
            {
                columns = 2,
                padding = 0,
                image = book.Picture("table", Pixels.Blue),
            }
        );
        game.Node("behind", y: 7).Box(Color32.White, 100, 4);
        game.Node("in front", y: -7).With(new { render_order = 7 }).Box(Color32.White, 100, 4);
        using var app = OpenGame(TestSetup.Drawn(400, 300));
        var (low, high) = (app.Pairs.cards[0], app.Pairs.cards[3]);
        // Without padding the rows touch, so the upper card's centre is half its height above the
        // middle: 537.6 / 2 = 268.8. Its width is three quarters of that height, as in the picture
        // of the back.
        Near.Equal(new(358.4f, 268.8f), high.Rect.AnchoredPosition, tolerance: 0.01f);
        Near.Equal(new(403.2f, 537.6f), high.Rect.Size, tolerance: 0.01f);
        Assert.Contains(LeftOf(high), faces);
        // The lower card is covered by the strip in front, while the one behind the upper card
        // stays hidden.
        Pixels.Equal(Color32.White, LeftOf(low));
        Pixels.Equal(Pixels.Blue, app.PixelAt(Screen.Size / 2));

        // This tap comes while the cards are still showing themselves, so it must not count: a
        // second later the card lies face down, and only the next tap turns it.
        app.Run(1.95f);
        app.TurnCards(high);
        app.Run(1);
        Pixels.Equal(Pixels.Yellow, LeftOf(high));

        app.TurnCards(high);
        app.Run(0.5f);
        Assert.Contains(LeftOf(high), faces);

        // Looks left of the centre, where a face has its colour. A mirrored face would show black
        // there.
        Color32 LeftOf(Card card) => app.PixelAt(card.Rect.LocalToScreen(new(-100, 0)));
    }

    [Fact]
    public void Two_cards_that_differ_turn_back_and_no_third_turns_meanwhile()
    {
        using var app = OpenReady();
        var (first, second, third) = (PairOf(app, 0)[0], PairOf(app, 1)[0], PairOf(app, 0)[1]);

        // The second tap on the same card must neither turn it back nor pair it with itself. The
        // last card would match the first, but two are already up, so it has to stay down.
        app.TurnCards(first, first, second, third);
        app.Run(0.8f);
        Assert.Equal([first, second], FaceUp(app).OrderBy(card => card.CardIndex));

        // After 1.5 seconds the two have turned back, and the refused card can be turned alone.
        app.Run(0.7f);
        app.TurnCards(third);
        Assert.Equal([third], FaceUp(app));
    }

    [Fact]
    public void With_the_condition_one_only_a_winning_pair_ends_the_game()
    {
        game.With(new { win_condition = "one" });
        Entry(1)["winning"] = true;
        using var app = OpenReady();

        // A complete pair of an unmarked entry is matched here, and the popup must stay open.
        app.TurnCards([.. app.Pairs.cards.Where(card => card.Entry == AnyLoser().Entry)]);
        app.Run(1);
        Assert.Equal("Game", app.CurrentPopup);

        app.TurnCards([.. app.Pairs.cards.Where(card => card.Entry.winning)]);
        app.Run(0.6f);
        AssertWon(app);

        Card AnyLoser() => app.Pairs.cards.First(card => !card.Entry.winning);
    }

    [Fact]
    public void A_cards_own_sounds_come_before_the_games_and_a_win_waits_for_the_victory()
    {
        float[] tones = [300, 400, 500, 600, 700];
        // No entry is marked as winning here, and the first pair found still ends the game.
        game.With(new { win_condition = "one", rotation_audio = book.Sound("turn", 2, 300) })
            .With(
                new { match_audio = book.Sound("match", 1, 400), victory_audio = book.Sound("won", 3, 500) }
            );
        for (var i = 0; i < faces.Length; i++)
            Entry(i)
                .With(new { audio2 = book.Sound("second", 2, 600), match_audio = book.Sound("own", 1, 700) });
        using var app = OpenReady();
        app.Player.audioManager.SoundFXVolume = 0.4f;

        app.TurnCards(PairOf(app, 0));
        app.Run(0.6f);
        var heard = app.Listen(0.5f);
        // The tone of 400 is missing because the cards bring a match sound of their own, which
        // replaces the game's.
        Assert.Equal([300, 500, 600, 700], tones.Where(hertz => heard.LevelAt(hertz) > 0.1f));

        // That makes 3.3 seconds since the taps, when the victory of three seconds is still
        // playing. It started a little after them and is over by 3.7.
        app.Run(2.2f);
        Assert.Equal("Game", app.CurrentPopup);
        app.Run(0.4f);
        AssertWon(app);
    }

    [Fact]
    public void A_restart_deals_afresh()
    {
        game.With(new { columns = 4, rows = 3 });
        using var app = OpenReady();
        var firstDeal = Deal();
        // One card is left face up, so the restart has to clear a turn that is only half made.
        app.TurnCards(PairOf(app, 0)[0]);

        app.Player.RestartScene();
        app.Settle();

        Assert.NotEqual(firstDeal, Deal());
        // Exactly twelve children means that the old cards are gone from the board and not just
        // covered by new ones.
        Assert.Equal(12, app.Pairs.board.Transform.Children.Length);
        app.WinPairs();
        AssertWon(app);

        int[] Deal() => Array.ConvertAll(app.Pairs.cards, card => card.CardIndex);
    }

    /// <summary>
    /// Zero closes the popup as the cards begin to turn, and one second closes it during the three
    /// seconds of victory.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void Closing_during_a_turn_or_the_victory_leaves_nothing_behind(float seconds)
    {
        var sound = book.Sound("long", 3);
        game.With(
            new
            {
                win_condition = "one",
                match_audio = sound,
                victory_audio = sound,
            }
        );
        AssertLeavesNothingBehind(app =>
        {
            app.AwaitPairs();
            app.TurnCards(PairOf(app, 0));
            app.Run(seconds);
        });
    }

    /// <summary>
    /// Each case spoils one key of a game that is otherwise playable, so the refusal must name that
    /// key's trouble. The largest int as the number of rows, times three columns, no longer fits an
    /// int.
    /// </summary>
    [Theory]
    [InlineData("cards", null, "no cards")]
    [InlineData("card_backside", "lost", "card back")]
    [InlineData("columns", -3, "-3 by 2")]
    [InlineData("rows", int.MaxValue, "out of range")]
    [InlineData("padding", 10, "padding of 10")]
    public void Data_that_makes_no_game_leaves_the_popup_empty(string key, object? value, string reason)
    {
        game.With(key, value);
        AssertRefused(reason);
    }

    static Card[] PairOf(TestApp app, int index) =>
        [.. app.Pairs.cards.Where(card => card.CardIndex == index)];

    /// <summary>
    /// Evaluated anew at each use, so it tells which cards are up at the moment of the assertion.
    /// </summary>
    static IEnumerable<Card> FaceUp(TestApp app) => app.Pairs.cards.Where(card => card.IsFrontSide);

    /// <summary>
    /// Gives the entry inside the game's record, not a card on the board, so callers change it
    /// before opening the game.
    /// </summary>
    DataTable Entry(int index) => (DataTable)game.Record.ListAt("cards")[index]!;

    TestApp OpenReady()
    {
        var app = OpenGame();
        app.AwaitPairs();
        return app;
    }
}
