/*
 * Checks small widgets in a running test world: a switch, animated layout groups, a build date
 * label and an image drawn from a mesh. The tests act on a widget, let the world run, and compare
 * its state both in the middle of an animation and after it. Switches come from AddSwitch, which
 * records each reported value in the shared list of changes.
 */
using CustomUI;
using Engine.UI;

namespace Foundation.Tests;

public sealed class WidgetTests : IDisposable
{
    readonly TestWorld world = new();
    readonly List<bool> changes = [];

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_tapped_switch_reports_once_when_its_knob_has_settled()
    {
        var toggle = AddSwitch();
        world.Click(toggle.Rect);
        Assert.True(toggle.isOn);
        Assert.InRange(toggle.imgOn.Color.A, 0.1f, 0.9f);
        // The value changes at the click, but the report waits for the end of the animation.
        Assert.Empty(changes);

        world.Run(seconds: 1);
        Assert.Equal((1, 1, 0), (toggle.checkMark.AnchorMin.X, toggle.imgOn.Color.A, toggle.imgOff.Color.A));

        // Neither setting the same value nor clicking an inactive switch may report anything.
        toggle.isOn = true;
        toggle.active = false;
        world.Click(toggle.Rect);
        world.Run(seconds: 1);
        Assert.Equal([true], changes);
    }

    /// <summary>
    /// The middle itself counts as on. One pixel before it the knob goes back, and since the value
    /// is then unchanged nothing is reported.
    /// </summary>
    [Theory]
    [InlineData(-1, false)]
    [InlineData(0, true)]
    public void A_switch_dragged_half_way_turns_on(float fromMiddle, bool on)
    {
        var toggle = AddSwitch();
        world.Drag(toggle.Handle!.ScreenCenter(), toggle.Rect.ScreenCenter() + new Vector2(fromMiddle, 0));
        world.Run(seconds: 1);
        Assert.Equal(on ? [true] : [], changes);
    }

    [Theory]
    [InlineData(true, true)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void The_children_after_a_gap_glide_or_jump_into_it(bool isRow, bool animate)
    {
        var group = world.Overlay().Child("group").At(Anchor.Center, new(300, 100));
        // Without forced expansion the children stay packed from the left, so their centres lie at
        // 50 and 150 in both kinds of group.
        if (isRow)
            group.Add(new AnimatedHorizontalLayoutGroup { animate = animate, ChildForceExpandWidth = false });
        else
            group.Add(new AnimatedGridLayoutGroup { animate = animate });
        var (first, second) = (group.Child("first").Sized(100), group.Child("second").Sized(100));
        world.Run(seconds: 0.5f);
        Near.Equal(new Vector2(150, -50), second.AnchoredPosition);

        first.Object.Destroy();
        world.Run(seconds: 0.15f);
        // After 0.15 seconds a gliding child is still between 150 and 50, while a jumping one is
        // already at 50 and so outside the range.
        Assert.Equal(animate, second.AnchoredPosition.X is > 60 and < 140);
        world.Run(seconds: 0.2f);
        Near.Equal(new Vector2(50, -50), second.AnchoredPosition);
    }

    [Theory]
    [InlineData("1 March", "1 March (dev)")]
    [InlineData(null, " (dev)")]
    public void The_build_date_comes_before_its_suffix_once_it_has_loaded(string? file, string shown)
    {
        // The file must exist before the label is added. The null case writes none and expects the
        // bare suffix without a complaint.
        if (file is not null)
            File.WriteAllText(Path.Join(Folders.Bundle, "version.txt"), file);
        var label = world.Overlay().Child("date").Add(new BuildDate { Suffix = " (dev)" });
        Assert.Equal(" (dev)", label.Text);

        world.Step(5);
        Assert.Equal(shown, label.Text);
        Assert.Empty(world.Complaints);
    }

    [Fact]
    public void Shape_keys_bend_a_mesh_that_is_scaled_to_the_rectangle()
    {
        var mesh = Mesh.Quad(new(10, 10, 2, 4));
        // The key shifts the second and third corners by 1, half the quad's width of 2.
        mesh.SetShapeKey("lean", [default, Vector3.UnitX, Vector3.UnitX, default]);
        var image = world
            .Overlay()
            .Child("image")
            .Add(new AnimatedRawImage { Mesh = mesh, Shapes = [new("lean", 0.5f), new("unknown", 1)] });
        world.Step();

        Near.Equal(new Vector3(-50, -50, 0), image.Vertices[0].Position);
        // Half the weight shifts the corner by 0.5 of 2, which is 25 of the rectangle's 100, so 50
        // becomes 75. The scale comes from the unbent mesh, and the unknown key is passed over.
        Near.Equal(new Vector3(75, 50, 0), image.Vertices[2].Position);
    }

    SliderSwitch AddSwitch()
    {
        var toggle = world
            .Overlay()
            .Child("switch")
            .At(Anchor.Center, new(200, 72))
            .AddSwitch(height: 72, new());
        // The listener joins after the switch is built, so the list holds only later changes.
        toggle.valueChanged += changes.Add;
        return toggle;
    }
}
