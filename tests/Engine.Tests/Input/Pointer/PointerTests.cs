/*
 * Sends scripted touches through the pointer dispatcher and checks which handlers hear them, and
 * in what order. The constructor sets up a camera with a Caster, Target puts a box with handlers
 * in front of it, and the world's input methods press, move and release. The handlers write to one
 * shared list, which Heard joins into a line and empties, so each call tells only what came since
 * the last.
 */
namespace Engine.Tests;

public sealed class PointerTests : IDisposable
{
    /// <summary>
    /// The centre of the 1024 by 768 screen, where a target at the origin is seen. The other point
    /// lies near a corner, clear of the targets.
    /// </summary>
    static readonly Vector2 middle = new(512, 384);
    static readonly Vector2 outside = new(20, 20);

    readonly TestWorld world = new();
    readonly List<string> heard = [];

    public PointerTests() => AddView(depth: 0, layer: 0);

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_tap_within_one_frame_enters_presses_releases_clicks_and_leaves()
    {
        Target("toy", new Presses(heard), new Hovers(heard));

        // All three are queued before any frame runs. The press still gets a frame to itself, and
        // the release and what follows wait for a later one, so a handler can see the button held.
        world.InputQueue.Press(middle);
        world.InputQueue.Release(middle);
        world.InputQueue.Move(outside);
        world.Step();
        Assert.Equal("toy enter, toy down", Heard());
        world.Step(2);
        Assert.Equal("toy up, toy click, toy exit", Heard());
    }

    [Fact]
    public void A_release_elsewhere_reaches_the_pressed_object_and_is_no_click()
    {
        Target("toy", new Presses(heard), new Hovers(heard));

        world.Drag(middle, outside);

        // The release goes to the object that took the press, even though the pointer has already
        // left it.
        Assert.Equal("toy enter, toy down, toy exit, toy up", Heard());
    }

    [Fact]
    public void An_event_goes_to_all_enabled_handlers_of_the_nearest_object_even_if_one_throws()
    {
        var room = new SceneObject("room");
        room.Add(new Presses(heard));
        var box = new SceneObject("box", room.Transform);
        // Added before the Presses, so that its exception comes while another handler of the same
        // object is still to be told.
        box.Add<PointerTrigger>()
            .Add(PointerEventKind.Down, _ => throw new InvalidOperationException("stuck"));
        box.Add(new Presses(heard));
        // The toy is what the ray hits, but its only handler is disabled, so the event climbs to
        // the box. The room hears nothing, because the box has handled it.
        Target("toy", new Presses(heard) { Enabled = false }).Transform.SetParent(box.Transform);

        world.Click(middle);

        Assert.Equal("box down, box up, box click", Heard());
        Assert.Contains("stuck", Assert.Single(world.TakeLog()));
    }

    [Fact]
    public void A_drag_begins_after_ten_pixels_and_keeps_the_click_of_its_own_object()
    {
        Target("toy", new Presses(heard), new Drags(heard));

        world.Press(middle);
        world.Move(middle + new Vector2(9, 0));
        Assert.Equal("toy down", Heard());
        world.Move(middle + new Vector2(11, 0));
        world.Step(3);
        world.Release();
        // The drag reports 2 and not 11, since the delta counts from the last position, 9 pixels
        // out. The three frames without movement add no further drags. The click survives because
        // the toy itself takes both press and drag.
        Assert.Equal("toy begin, toy drag 2, toy up, toy click, toy end", Heard());
    }

    [Fact]
    public void A_drag_that_an_ancestor_takes_releases_the_press_and_cancels_the_click()
    {
        var list = new SceneObject("list");
        list.Add(new Drags(heard));
        Target("button", new Presses(heard)).Transform.SetParent(list.Transform);

        world.Drag(middle, middle + new Vector2(20, 0), frames: 1);

        // The button is released as soon as the list takes over, long before the finger lifts, and
        // gets no click.
        Assert.Equal("button down, list begin, button up, list drag 20, list end", Heard());
    }

    [Fact]
    public void Switching_the_dispatcher_off_ends_the_gesture_without_a_click()
    {
        Target("toy", new Presses(heard), new Drags(heard));
        world.Press(middle);
        world.Move(middle + new Vector2(20, 0));
        heard.Clear();

        PointerDispatcher.Current.Enabled = false;
        world.Release();
        // A press while the dispatcher is off starts nothing, so the last release has nothing to
        // end. Otherwise a second down or up would be heard.
        world.Press(middle);
        PointerDispatcher.Current.Enabled = true;
        world.Release();

        Assert.Equal("toy up, toy end", Heard());
    }

    [Fact]
    public void An_object_destroyed_under_the_finger_hears_no_more()
    {
        var toy = Target("toy", new Presses(heard), new Drags(heard));

        world.Press(middle);
        // Destroyed with the button still held: neither the release nor the drag that the move
        // would begin may reach it.
        toy.Destroy();
        world.Step();
        world.Move(outside);
        world.Release();

        Assert.Equal("toy down", Heard());
    }

    [Fact]
    public void Hits_rank_by_camera_depth_then_sorting_order_then_nearness()
    {
        // This view sees only layer 1, and so only the hud. The camera of the other targets stands
        // at -10, which puts near, far and sorted at distances of 10, 12 and 13.
        AddView(depth: 1, layer: 1);
        Target("far").Transform.Position = new(0, 0, 2);
        Target("near");
        Target("sorted").Transform.Position = new(0, 0, 3);
        Target("hud").Layer = 1;

        var hits = new List<PointerHit>();
        PointerDispatcher.Current.RaycastAll(middle, hits);

        // Each rule beats the next: the hud wins by its camera's depth, sorted by its order
        // although it is the farthest, and near comes before far by distance.
        Assert.Equal(["hud", "sorted", "near", "far"], hits.Select(hit => hit.Object!.Name));
    }

    [Fact]
    public void A_trigger_tells_each_listener_once_and_keeps_drags_from_its_ancestors()
    {
        var list = new SceneObject("list");
        list.Add(new Drags(heard));
        var trigger = new PointerTrigger();
        Target("toy", trigger).Transform.SetParent(list.Transform);
        trigger.Add(PointerEventKind.Click, Note);
        // Added twice on purpose: the listener must still be told once, and one Remove must be
        // enough to silence it.
        trigger.Add(PointerEventKind.Click, Note);

        world.Drag(middle, middle + new Vector2(20, 0));
        Assert.True(trigger.Remove(PointerEventKind.Click, Note));
        Assert.False(trigger.Remove(PointerEventKind.Down, Note));
        world.Click(middle);

        // The one entry is the click after the drag. The list wrote nothing, because a trigger
        // takes drags even without a listener for them, and the later click found no listener.
        Assert.Equal("toy", Heard());

        void Note(PointerEvent pointer) => heard.Add(pointer.PressedObject!.Name);
    }

    [Fact]
    public void Following_a_drag_allocates_nothing()
    {
        Target("toy", new PointerTrigger()).Get<BoxCollider>()!.IsTrigger = true;
        Target("other");
        world.Press(middle);
        // A first drag over the same path lets code be compiled and lists grow, so that the count
        // below covers only the steady work of each frame.
        world.Move(middle + new Vector2(30, 0), frames: 10);

        var before = GC.GetAllocatedBytesForCurrentThread();
        world.Move(middle, frames: 10);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    /// <summary>
    /// The camera looks from z = -10 at the targets around 0, and its mask has just the bit of the
    /// given layer: layer 1 gives 2.
    /// </summary>
    static void AddView(float depth, int layer)
    {
        var view = new SceneObject("view");
        view.Transform.Position = new(0, 0, -10);
        view.Add(
            new Camera
            {
                Orthographic = true,
                Depth = depth,
                CullingMask = 1 << layer,
            }
        );
        view.Add<Caster>();
    }

    /// <summary>
    /// The box is flat and 2 units wide and high. Handlers are added in the order given, and a
    /// target without any can still be hit.
    /// </summary>
    static SceneObject Target(string name, params Behaviour[] handlers)
    {
        var target = new SceneObject(name);
        target.Add(new BoxCollider { Size = new(2, 2, 0) });
        foreach (var handler in handlers)
            target.Add(handler);
        return target;
    }

    string Heard()
    {
        var all = string.Join(", ", heard);
        heard.Clear();
        return all;
    }

    /// <summary>
    /// Turns each collider under the pointer into a hit and leaves the ranking to the dispatcher.
    /// Only the name "sorted" raises the sorting order, so one test can set it against distance.
    /// </summary>
    sealed class Caster : PhysicsRaycaster
    {
        public override void Raycast(PointerEvent pointer, List<PointerHit> results)
        {
            foreach (var (collider, _, _) in CastThrough(pointer))
            {
                var order = collider.Name == "sorted" ? 1 : 0;
                results.Add(
                    new()
                    {
                        Object = collider.Object,
                        Raycaster = this,
                        SortingOrder = order,
                    }
                );
            }
        }
    }

    sealed class Presses(List<string> heard)
        : Behaviour,
            IPointerDownHandler,
            IPointerUpHandler,
            IPointerClickHandler
    {
        public void OnPointerDown(PointerEvent pointer) => heard.Add($"{Name} down");

        public void OnPointerUp(PointerEvent pointer) => heard.Add($"{Name} up");

        public void OnPointerClick(PointerEvent pointer) => heard.Add($"{Name} click");
    }

    sealed class Hovers(List<string> heard) : Behaviour, IPointerEnterHandler, IPointerExitHandler
    {
        public void OnPointerEnter(PointerEvent pointer) => heard.Add($"{Name} enter");

        public void OnPointerExit(PointerEvent pointer) => heard.Add($"{Name} exit");
    }

    sealed class Drags(List<string> heard) : Behaviour, IBeginDragHandler, IDragHandler, IEndDragHandler
    {
        public void OnBeginDrag(PointerEvent pointer) => heard.Add($"{Name} begin");

        /// <summary>
        /// Writes down only the horizontal part, which is why the tests that check it drag straight
        /// sideways.
        /// </summary>
        public void OnDrag(PointerEvent pointer) => heard.Add($"{Name} drag {pointer.Delta.X}");

        public void OnEndDrag(PointerEvent pointer) => heard.Add($"{Name} end");
    }
}
