/*
 * Places a flat trigger box and a flat solid box on the same spot and records the callbacks that
 * the trigger's object receives. Tests move, turn or switch off the solid box, then let an exact
 * number of fixed steps pass and compare the words heard. Contacts are judged in fixed steps, not
 * in frames.
 */
namespace Engine.Tests;

public sealed class TriggerTests : IDisposable
{
    readonly TestWorld world = new();
    readonly Listener listener = new();
    readonly BoxCollider other;

    public TriggerTests()
    {
        var flat = new Vector3(2, 2, 0);
        // Add returns the component, so the listener ends up on the trigger's own object.
        new SceneObject("basket").Add(new BoxCollider { Size = flat, IsTrigger = true }).Object.Add(listener);
        other = new SceneObject("apple").Add(new BoxCollider { Size = flat });
    }

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_contact_is_entered_kept_in_every_fixed_step_and_left()
    {
        Assert.Equal("enter stay stay", Heard(steps: 3));
        other.Transform.Position = new(5, 0, 0);
        // Three steps yield one exit, since leaving is told once.
        Assert.Equal("exit", Heard(steps: 3));
    }

    [Theory]
    [InlineData(2, 0, 0, 0, true)]
    [InlineData(2.01f, 0, 0, 0, false)]
    [InlineData(0, 0, 0.01f, 0, false)]
    [InlineData(2.4f, 0, 0, 45, true)]
    [InlineData(1.8f, 1.8f, 0, 45, false)]
    [InlineData(float.NaN, 0, 0, 0, false)]
    public void Flat_boxes_overlap_exactly_when_they_touch(
        float x,
        float y,
        float z,
        float turn,
        bool overlap
    )
    {
        other.Transform.Position = new(x, y, z);
        other.Transform.EulerAngles = new(0, 0, turn);

        Assert.Equal(overlap ? "enter" : "", Heard(steps: 1));
    }

    [Fact]
    public void A_box_that_is_switched_off_leaves_silently_and_enters_afresh()
    {
        Heard(steps: 1);
        other.Enabled = false;
        other.Enabled = true;
        // The switch happens between fixed steps, yet the contact is forgotten: no exit is heard
        // and the next word is enter, not stay.
        Assert.Equal("enter", Heard(steps: 1));
        other.Object.Destroy();
        world.Step(secondsEach: 0);
        Assert.Equal("", Heard(steps: 2));
    }

    string Heard(int steps)
    {
        listener.heard.Clear();
        // The small surplus keeps rounding from leaving the last fixed step undone.
        world.Step(secondsEach: steps * Clock.FIXED_STEP + 0.001f);
        return string.Join(' ', listener.heard);
    }

    sealed class Listener : Behaviour, ITriggerHandler
    {
        public readonly List<string> heard = [];

        public void OnTriggerEnter(Collider other) => heard.Add("enter");

        public void OnTriggerStay(Collider other) => heard.Add("stay");

        public void OnTriggerExit(Collider other) => heard.Add("exit");
    }
}
