/*
 * Checks the actions that steer others: sequences, random choice, timers, tunnels, dispatchers,
 * components and watchers of an order of moves. Most tests build a small wiring on Page, play a
 * line of steps and compare the whole line of exits, so the order of the exits is part of the
 * contract. Actions without a name stay out of that line. The page Other is there to be left for,
 * which shows what a visit forgets. The last two tests check that circular wiring comes to an end.
 */
namespace VavaVerevu.Tests;

public sealed class FlowTests
{
    readonly BookBuilder book = new();
    readonly SceneBuilder page;

    public FlowTests()
    {
        page = book.Page("Page");
        book.Page("Other");
    }

    /// <summary>
    /// Without loop a third start finds no step left, and with it the third returns to a. Start and
    /// Stop ignore a call that brings a value, so the third row shows the effect of On alone. A new
    /// visit begins at the first step again.
    /// </summary>
    [Theory]
    [InlineData(false, "s.Start s.On s.Start", "s.Start a.Value=0f s.Start b.Value=0f s.Start")]
    [InlineData(true, "s.Start s.On s.Start", "s.Start a.Value=0f s.Start b.Value=0f s.Start a.Value=0f")]
    [InlineData(false, "s.Start=1 s.Stop=1 s.On=7", "s.Start=7 a.Value=0f")]
    [InlineData(false, "s.On goto:Other goto:Page s.On", "s.Start a.Value=0f s.Start a.Value=0f")]
    public void A_sequence_takes_one_step_at_each_start(bool loop, string steps, string exits)
    {
        // The relation under Other stands between the two steps and must not use up a turn.
        page.Action("Sequence", new { name = "s", loop })
            .On("Sequence", page.Action("MathAdd").Named("a"), "Conclusion")
            .On("Other", page.Action("Group").Named("never"))
            .On("Sequence", page.Action("MathAdd").Named("b"), "Conclusion");

        Assert.Equal(exits, book.Play(steps));
    }

    [Theory]
    [InlineData("Sequence")]
    [InlineData("Random")]
    public void A_chosen_relation_carries_the_value_and_a_dead_one_is_skipped(string type)
    {
        page.Action(type).Named("x").On(type, page.Action("Tunnel").Named("t"), "On");
        // With no relation to choose from, unique and loop together must not search for ever; the
        // action starts and does nothing more.
        page.Action(
            type,
            new
            {
                name = "empty",
                unique = true,
                loop = true,
            }
        );
        page.Action(type, new { name = "dead", relations = new[] { new { action = 999, @out = type } } });

        Assert.Equal(
            "x.Start='v' t.Start t.Complete='v' empty.Start empty.Start dead.Start",
            book.Play("x.On='v' empty.On empty.On dead.On")
        );
    }

    /// <summary>
    /// A second start begins the wait anew: after 0.9 s and another 0.9 s nothing has completed,
    /// and 0.2 s later one Complete comes. A new Time counts from the next start, so the wait of 1
    /// s under way still ends on time, and a value that is no number leaves it as it was. Leaving
    /// the page drops both the running wait and the changed time.
    /// </summary>
    [Theory]
    [InlineData("t.Start 0.9s | 0.2s", "t.Start | t.Complete")]
    [InlineData("t.Start 0.9s t.Start 0.9s | 0.2s 2s", "t.Start t.Start | t.Complete")]
    [InlineData("t.On=(1,2,3) 1.1s t.Start=5 1.1s", "t.Start=(1,2,3) t.Complete=(1,2,3) t.Start t.Complete")]
    [InlineData(
        "t.Start t.Time=3 1.1s t.Time='x' t.On 2.9s | 0.2s",
        "t.Start t.Complete t.Start | t.Complete"
    )]
    [InlineData("t.Time=0 t.Start |", "t.Start t.Complete |")]
    [InlineData("t.Start t.Off=1 2s", "t.Start t.Stop")]
    [InlineData("p.Pause t.Start 2s p.Resume 0.9s | 0.2s", "t.Start | t.Complete")]
    [InlineData("t.Start 0.5s p.Pause 2s p.Resume 0.4s | 0.2s", "t.Start | t.Complete")]
    [InlineData("t.Time=3 t.Start goto:Other goto:Page 4s t.On 1.1s", "t.Start t.Start t.Complete")]
    public void A_timer_waits_its_time_on_the_clock_of_its_scene(string steps, string exits)
    {
        page.Action("Timer", new { name = "t", time = 1 });
        page.Action("PauseScene").Named("p");

        Assert.Equal(exits, book.Play(steps));
    }

    /// <summary>
    /// The value passed to On appears at Complete and not at Start. Start and Stop do nothing when
    /// they are given one.
    /// </summary>
    [Theory]
    [InlineData("t.Start", "t.Start t.Complete")]
    [InlineData("t.On=2d", "t.Start t.Complete=2d")]
    [InlineData("t.Start=2 t.Stop=2", "")]
    public void A_tunnel_takes_a_value_only_through_On(string steps, string exits)
    {
        page.Action("Tunnel").Named("t");

        Assert.Equal(exits, book.Play(steps));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_unique_random_action_deals_whole_passes_that_end_alike(bool unique)
    {
        var random = page.Action("Random", new { unique });
        foreach (var name in "abcd")
            random.On("Random", page.Action("Group").Named($"{name}"));
        using var app = TestApp.Open(book);

        for (var i = 0; i < 200; i++)
            app.Action(random).Start();

        // The random action has no name, so the line holds one exit for each draw, and its first
        // letter tells which relation was drawn. 200 draws make 50 passes of four.
        var passes = app.TakeExits()
            .Split(' ')
            .Select(exit => exit[0])
            .Chunk(4)
            .Select(pass => new string(pass))
            .ToList();
        Assert.Equal(unique, passes.All(pass => pass.Distinct().Count() == 4));
        // Unique passes share one last letter, which therefore never comes first, and that leaves
        // three letters for the beginning. With free draws, 50 passes are enough for all four
        // letters to turn up in both places, but for a negligible chance.
        Assert.Equal(unique ? 1 : 4, passes.DistinctBy(pass => pass[^1]).Count());
        Assert.Equal(unique ? 3 : 4, passes.DistinctBy(pass => pass[0]).Count());
    }

    /// <summary>
    /// At the opening the sender's message arrives before the dispatcher reports its own start.
    /// Later only In sends, with or without a value. A stopped dispatcher, one on a page that has
    /// been left, and one without autostart that was started by hand stay silent.
    /// </summary>
    [Theory]
    [InlineData(true, "", "s.Start d.Out d.Start")]
    [InlineData(true, "s.Start s.On=1 s.Stop | s.In s.In=4", "s.Start d.Out d.Start | d.Out d.Out=4")]
    [InlineData(true, "d.Stop s.In d.On s.In goto:Other s.In", "s.Start d.Out d.Start d.Stop d.Start d.Out")]
    [InlineData(false, "d.Start s.In", "s.Start d.Start")]
    public void A_sender_reaches_only_an_active_dispatcher_that_starts_by_itself(
        bool autostart,
        string steps,
        string exits
    )
    {
        var sender = page.Action("Sender").Named("s").AutoStart();
        sender.With("dispatcher", page.Action("Dispatcher", new { name = "d", autostart }));

        Assert.Equal(exits, book.Play(steps));
    }

    /// <summary>
    /// Without stop_on_complete the timer outlives the component's Complete and still reports its
    /// end; with it, or after a Stop, the timer is cut off. An out that belongs to no component
    /// starts but completes nothing.
    /// </summary>
    [Theory]
    [InlineData(false, "c.Start out.On 1.1s", "c.Start in.Start t.Start out.Start c.Complete t.Complete")]
    [InlineData(true, "c.Start out.Complete=1 1.1s", "c.Start in.Start t.Start c.Complete")]
    [InlineData(false, "c.Start c.Stop 1.1s", "c.Start in.Start t.Start c.Stop")]
    [InlineData(false, "orphan.Start orphan.Complete", "orphan.Start")]
    public void A_component_runs_its_body_from_its_ins_to_an_out(
        bool stopOnComplete,
        string steps,
        string exits
    )
    {
        // The timer lies two levels down and has autostart set, yet it starts once, after the
        // component's in, and not when the page opens.
        var component = page.Action("Component", new { name = "c", stop_on_complete = stopOnComplete });
        var timer = component
            .Action("Group")
            .Action(
                "Timer",
                new
                {
                    name = "t",
                    time = 1,
                    autostart = true,
                }
            );
        component.Action("ComponentIn").Named("in").On("Start", timer);
        component.Action("ComponentOut").Named("out");
        page.Action("ComponentOut").Named("orphan");

        Assert.Equal(exits, book.Play(steps));
    }

    /// <summary>
    /// In order, a wrong move is an Error and sends the sequence back to the beginning without
    /// counting as a first step: in "a c a a a b c" the last three moves make the full run.
    /// Unordered, there are no Steps, and a repeated move is the Error, even after Complete. A
    /// second Start keeps the progress made, while a Stop between them drops it.
    /// </summary>
    [Theory]
    [InlineData(false, "a b c", "Step Step Step Complete")]
    [InlineData(false, "a c a a a b c", "Step Error Step Error Step Step Step Complete")]
    [InlineData(true, "c a b", "Complete")]
    [InlineData(true, "c a c b", "Error")]
    [InlineData(true, "a b c a", "Complete Error")]
    [InlineData(true, "a b c Start a b c", "Complete Start Complete")]
    [InlineData(true, "a b Start c", "Start Complete")]
    [InlineData(false, "a Stop b Start a b c", "Step Stop Start Step Step Step Complete")]
    public void An_interaction_sequence_expects_each_action_once(bool unordered, string moves, string exits)
    {
        var watched = "abc".ToDictionary(name => $"{name}", _ => page.Action("Tunnel"));
        // The two entries that name no action are left out of the count; otherwise three moves
        // could not complete the sequence.
        var ids = Data.List([.. watched.Values, 999, "no id"]);
        var sequence = page.Action(
            "InteractionSequence",
            new
            {
                name = "q",
                unordered,
                sequence_actions = ids,
            }
        );
        using var app = TestApp.Open(book);
        Assert.Equal("q.Stop q.Start", app.Play("q.Stop q.Start"));

        foreach (var move in moves.Split(' '))
        {
            // A move that is not a watched letter is the name of an in-point of the sequence
            // itself.
            if (watched.TryGetValue(move, out var tunnel))
                app.Action(tunnel).InvokeMethod("On", 1);
            else
                app.Action(sequence).InvokeMethod(move);
        }

        Assert.Equal(exits, app.TakeExits().Replace("q.", ""));
    }

    [Fact]
    public void Sequences_that_watch_themselves_each_other_and_their_parent_still_reset_what_they_watch()
    {
        var far = book.Page("Far").Action("Distributor").Named("far");
        var component = page.Action("Component").Named("c");
        // The list is made at once because a lazy query would create new actions each time it is
        // read, and the loop below needs the same forty.
        var sequences = Enumerable.Range(0, 40).Select(_ => component.Action("InteractionSequence")).ToList();
        // Each of the forty resets the others, itself and its parent. A reset that followed every
        // path through them would not end in any bearable time, so this also guards against
        // walking the same action again and again.
        foreach (var sequence in sequences)
            sequence.With("sequence_actions", Data.List([component, .. sequences, far]));
        using var app = TestApp.Open(book);
        sequences.ForEach(sequence => app.Action(sequence).Start());

        // The value was set to 5, so the 0 shows that the reset reached an action on another page,
        // in spite of the circles.
        Assert.Equal(
            "c.Stop far.Start far.Value=0",
            app.Play("far.Set=5 c.Stop goto:Other goto:Page far.Start")
        );
    }

    /// <summary>
    /// The in-point is the one through which the type can feed itself: On for the Timer and Start
    /// for the others.
    /// </summary>
    [Theory]
    [InlineData("Tunnel", "Start Complete", "Start")]
    [InlineData("Timer", "Start Complete", "On")]
    [InlineData("Sequence", "Sequence", "Start")]
    [InlineData("Random", "Random", "Start")]
    [InlineData("ForWhile", "Value", "Start")]
    [InlineData("VectorVariable", "X Y Z", "Start")]
    public void An_action_wired_into_itself_is_reported_once_and_the_book_plays_on(
        string type,
        string exits,
        string inPoint
    )
    {
        var circle = page.Action(
            type,
            new
            {
                floatValueB = 1e6,
                floatValue = 1,
                autostart = true,
            }
        );
        // Wired twice, the circle doubles its calls at each turn, so a limit on depth alone would
        // still leave a huge number of them.
        foreach (var exit in exits.Split(' '))
            circle.On(exit, circle, inPoint).On(exit, circle, inPoint);
        page.Action("Tunnel").Named("next").AutoStart();
        using var app = TestApp.Open(book);

        // The exits show that the action after the circle still ran, and the log must hold a
        // single entry, which names the circle by its id.
        Assert.Equal("next.Start next.Complete", app.Play("1s"));
        Assert.Contains($" {circle.Id} ", Assert.Single(app.TakeLog()));
    }
}
