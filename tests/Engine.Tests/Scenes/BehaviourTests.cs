/*
 * Checks the order in which behaviours get their hooks, and how routines, fixed steps and quitting
 * fit into frames. A Witness writes its object's name and the hook into the shared events list,
 * and Seen joins that list and empties it. Each check therefore covers only what happened since
 * the last call of Seen, and a bare Seen() throws away the setup's events. Tests that do not care
 * about hooks give their Witness a list of its own.
 */
namespace Engine.Tests;

public sealed class BehaviourTests : IDisposable
{
    readonly TestWorld world = new();
    readonly List<string> events = [];

    public void Dispose() => world.Dispose();

    [Fact]
    public void Behaviours_wake_parents_first_when_their_object_first_becomes_active()
    {
        var parent = new SceneObject("parent", active: false);
        // The child gets its behaviour before the parent does, so the expected order can come only
        // from the tree, not from the order of adding.
        new SceneObject("child", parent.Transform).Add(new Witness(events));
        parent.Add(new Witness(events));
        Assert.Equal("", Seen());

        parent.SetActive(true);
        Assert.Equal("parent create, parent enable, child create, child enable", Seen());
        world.Step();
        Assert.Equal(
            "parent start, child start, parent update, child update, parent late, child late",
            Seen()
        );

        parent.SetActive(false);
        world.Step();
        parent.SetActive(true);
        // The step taken while inactive adds nothing, and waking again brings neither create nor
        // start a second time.
        Assert.Equal("parent disable, child disable, parent enable, child enable", Seen());
        world.Step();
        Assert.Equal("parent update, child update, parent late, child late", Seen());
    }

    [Fact]
    public void Destroying_takes_the_subtree_at_the_end_of_the_frame()
    {
        var parent = new SceneObject("parent");
        var child = new SceneObject("child", parent.Transform).Add(new Witness(events));
        new SceneObject("sleeper", parent.Transform, active: false).Add(new Witness(events));
        world.Step();
        Seen();

        parent.Destroy();
        Assert.True(child.Exists());
        world.Step();

        // The child still gets its last update, since destruction waits for the end of the frame.
        // The sleeper was never active, so it is destroyed without being disabled.
        Assert.Equal("child update, child late, child disable, sleeper destroy, child destroy", Seen());
        Assert.False(child.Exists());
        Assert.Null(SceneObject.Find("parent"));
    }

    [Fact]
    public void A_hook_that_throws_or_switches_others_off_leaves_the_frame_sound()
    {
        var first = new SceneObject("first").Add(new Witness(events));
        var second = new SceneObject("second").Add(new Witness(events));
        new SceneObject("third").Add(new Witness(events));
        world.Step();
        Seen();

        first.onUpdate = () =>
        {
            second.Enabled = false;
            throw new InvalidOperationException("ouch");
        };
        world.Step();

        // The second loses its update and late update at once, as it was switched off before its
        // turn. The first keeps its late update despite the exception, which is logged once.
        Assert.Equal("first update, second disable, third update, first late, third late", Seen());
        Assert.Contains("ouch", Assert.Single(world.TakeLog()));
    }

    [Fact]
    public void A_routine_resumes_at_its_waits_and_ends_when_its_object_goes_inactive()
    {
        var owner = new SceneObject("owner").Add(new Witness([]));
        IEnumerable<Wait> Steps()
        {
            try
            {
                events.Add($"begun {Clock.Frame}");
                yield return Wait.EndOfFrame;
                events.Add($"drawn {Clock.Frame}");
                yield return Wait.NextFrame;
                events.Add($"next {Clock.Frame}");
                yield return Wait.Seconds(0.25f);
                events.Add($"later {Clock.Frame}");
                yield return Wait.Seconds(1);
                events.Add("never");
            }
            finally
            {
                events.Add("tidied");
            }
        }

        // Runs at once as far as the first wait, hence "begun 0" before any step.
        owner.StartRoutine(Steps());
        // Frames 1 and 2 bring "drawn" and "next". The quarter second then needs three frames of
        // 0.1, which gives frame 5, and frame 6 falls within the one-second wait.
        world.Step(6, secondsEach: 0.1f);
        owner.Object.SetActive(false);
        // Waking the owner must not revive the routine; the two seconds that follow would be long
        // enough to reach "never".
        owner.Object.SetActive(true);
        world.Run(seconds: 2);

        Assert.Equal("begun 0, drawn 1, next 2, later 5, tidied", Seen());
    }

    [Fact]
    public void A_long_frame_counts_as_a_third_of_a_second_of_fixed_steps()
    {
        var witness = new SceneObject("witness").Add(new Witness([]));
        world.Step();
        world.Step(secondsEach: 10);

        // The witness has counted since it was added, so the 17 take in the ordinary first step as
        // well as the long one.
        Assert.Equal(17, witness.fixedSteps);
        Assert.Equal((1 / 3f, 10), (Clock.DeltaTime, Clock.UnscaledDeltaTime));
    }

    [Fact]
    public void Quitting_tells_every_behaviour_before_any_is_disabled()
    {
        new SceneObject("a").Add(new Witness(events));
        new SceneObject("b").Add(new Witness(events));
        Seen();

        world.World.Dispose();

        // The hooks go in rounds over all behaviours, so in OnQuit the others are still enabled.
        Assert.Equal("a quit, b quit, a disable, b disable, a destroy, b destroy", Seen());
    }

    string Seen()
    {
        var seen = string.Join(", ", events);
        events.Clear();
        return seen;
    }

    sealed class Witness(List<string> events) : Behaviour
    {
        public Action? onUpdate;
        public int fixedSteps;

        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnFixedUpdate() => fixedSteps++;

        protected override void OnUpdate()
        {
            Note("update");
            // Called after the note, so "update" is on record even when the action throws.
            onUpdate?.Invoke();
        }

        protected override void OnLateUpdate() => Note("late");

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy() => Note("destroy");

        protected override void OnQuit() => Note("quit");

        void Note(string hook) => events.Add($"{Name} {hook}");
    }
}
