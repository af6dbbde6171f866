/*
 * Taps a toy that carries a TapTween action and checks its exits, bounce, sound and floating word.
 * OnToy makes the action start with the page, so it is already waiting for taps when the book
 * opens, and a click then fires Start and later Complete. The tests play steps or run the clock,
 * and read the result from the exits, the node's scale, the sound output or the word object.
 */
namespace VavaVerevu.Tests;

public sealed class TapTests : TouchPage
{
    /// <summary>
    /// Without a bounce both exits come at once, and starting a waiting action again fires nothing.
    /// With a time of 0.5 the bounce takes about 1s, there and back: a second click at 0.3s is
    /// ignored, 0.8s is too early for Complete and 1.1s is enough. Stop does not cut a running
    /// bounce short, but leaving the page does, and no Complete follows.
    /// </summary>
    [Theory]
    [InlineData(false, "click:toy click:ball click:toy", "tap.Start tap.Complete tap.Start tap.Complete")]
    [InlineData(false, "tap.Start tap.On tap.In | click:toy", "| tap.Start tap.Complete")]
    [InlineData(false, "tap.Off click:toy | tap.On click:toy", "tap.Stop | tap.Start tap.Complete")]
    [InlineData(
        true,
        "click:toy 0.3s click:toy 0.5s | 0.3s | click:toy",
        "tap.Start | tap.Complete | tap.Start"
    )]
    [InlineData(true, "click:toy tap.Stop 1.2s", "tap.Start tap.Stop tap.Complete")]
    [InlineData(true, "click:toy goto:Other 2s", "tap.Start")]
    public void Taps_fire_their_exits_in_order(bool animate, string steps, string exits)
    {
        OnToy("TapTween", "tap", new { animate, time = 0.5 });
        using var app = TestApp.Open(book);

        Assert.Equal(exits, app.Play(steps));
        // Even when the page is left in mid-bounce, the toy must be back at its own scale.
        Near.Equal(Vector2.One, app.Node("toy").Transform.LocalScale.XY());
    }

    [Fact]
    public void A_bounce_holds_back_another_change_of_scale_until_it_is_over()
    {
        OnToy("TapTween", "tap", new { animate = true, time = 0.5 });
        using var app = TestApp.Open(book);
        var node = app.Node("toy");
        node.Transform.LocalScale = new(2);
        Tween.Scale(node, 0.5f).To(3, 3).After(0.1f).Start();

        app.Play("click:toy 0.52s");
        // Just past 0.5s the bounce is at its turning point, 0.9 wide and 1.1 high, multiplied by
        // the node's own scale of 2. The other tween was due after 0.1s but has not touched the
        // scale.
        Near.Equal(new(1.8f, 2.2f), node.Transform.LocalScale.XY());

        // Even if the delay began only after the bounce, 1 + 0.1 + 0.5 = 1.6s would fit into the
        // 1.82s that have passed by then.
        app.Run(seconds: 1.3f);
        Near.Equal(new(3, 3), node.Transform.LocalScale.XY());
    }

    [Fact]
    public void The_sound_is_muted_by_its_own_tag_and_by_a_pause_during_which_taps_are_ignored()
    {
        // The sound lasts 5 seconds and each check takes 0.2s, so silence in a check comes from
        // the change made and not from the sound running out.
        var key = book.Sound("boing", seconds: 5);
        OnToy("TapTween", "tap", new { tag = "toys", audio = new { key } });
        using var app = TestApp.Open(book);
        var (audio, scene) = (app.Player.audioManager, app.Scene("Page"));

        Assert.True(IsHeardAfter(() => app.Click("toy")));
        Assert.True(IsHeardAfter(() => audio.Set("music", false)));
        Assert.False(IsHeardAfter(() => audio.Set("toys", false)));
        // Muting does not stop the sound: it is heard again without a new tap once its tag is
        // switched on.
        Assert.True(IsHeardAfter(() => audio.Set("toys", true)));
        Assert.False(IsHeardAfter(() => scene.IsPaused = true));
        Assert.False(IsHeardAfter(() => app.Click("toy")));
        Assert.True(IsHeardAfter(() => scene.IsPaused = false));
        // Stop lets the sound play on, whereas the following Start silences it.
        Assert.True(IsHeardAfter(() => app.Action("tap").Stop()));
        Assert.False(IsHeardAfter(() => app.Action("tap").Start()));
        audio.Set("toys", false);
        Assert.False(IsHeardAfter(() => app.Click("toy")));
        // The tap in the paused scene left no exits, while the tap with a muted tag fired both.
        Assert.Equal("tap.Start tap.Complete tap.Stop tap.Start tap.Complete", app.TakeExits());

        // The change gets 0.1s to take effect before the next 0.1s is measured, so a tail of the
        // earlier sound does not count.
        bool IsHeardAfter(Action change)
        {
            change();
            app.Run(seconds: 0.1f);
            return app.Listen(seconds: 0.1f).Peak > 0.1f;
        }
    }

    /// <summary>
    /// Near the right edge the word drifts left and near the left edge right. At a height of 8 it
    /// still rises, at 10 it sinks.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, 1)]
    [InlineData(18, 8, -1, 1)]
    [InlineData(-18, 10, 1, -1)]
    public void The_word_drifts_away_from_the_edges(float x, float y, int sideways, int upwards)
    {
        toy.With("position", new Vector3(x, y, 0));
        OnToy("TapTween", "tap", new { text = "Hop!" });
        using var app = TestApp.Open(book);

        app.Click("toy");
        var word = SceneObject.Find("tap-text-toy")!.Transform;
        var start = word.Position;
        app.Run(seconds: 0.8f);

        Assert.InRange(start.X - x, -1, 1);
        Assert.Equal(y + 0.5f, start.Y, 0.01f);
        // Rounding to two places lets a tiny sideways shift count as none, as the middle row
        // expects 0.
        Assert.Equal(sideways, Math.Sign(MathF.Round(word.Position.X - start.X, 2)));
        // Multiplying by upwards turns a sinking word's distance positive, so one range serves
        // both directions.
        Assert.InRange((word.Position.Y - start.Y) * upwards, 2.25f, 4.25f);
        Assert.Equal(new(2, 2, 1), word.LocalScale);
    }

    [Fact]
    public void The_word_is_in_the_readers_language_and_fades_after_its_outline_even_if_the_action_stops()
    {
        var locales = new { @default = new { text = "Гоп!" } };
        OnToy(
            "TapTween",
            "tap",
            new
            {
                text = "Hop!",
                locales,
                stroke_size = 5,
                text_color = Color32.Clear,
            }
        );
        using var app = TestApp.Open(book);

        app.Play("click:toy tap.Stop");
        var word = SceneObject.Find("tap-text-toy")!;
        // The first TextMesh found is the word itself, so it is cut off and the outline copies
        // remain.
        var (letters, outline) = (word.Get<TextMesh>()!, word.GetAllBelow<TextMesh>()[1..]);
        Assert.Equal(
            ("Гоп!", 15, Color32.Black, 8),
            (letters.Text, letters.FontSize, letters.Color, outline.Count)
        );

        app.Run(seconds: 1.5f);
        // After 1.5s the letters are still partly visible while the outline has gone. By 2.1s the
        // word is removed, although the action was stopped right after the tap.
        Assert.InRange(letters.Color.A, 90, 120);
        Assert.All(outline, copy => Assert.Equal(0, copy.Color.A));

        app.Run(seconds: 0.6f);
        Assert.False(word.Exists());
    }
}
