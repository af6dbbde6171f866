/*
 * Drives buttons, toggles, sliders, drop-downs and input fields with simulated touches and keys,
 * then reads their public state. The constructor makes a column named form for each test, and Row
 * adds a child to it for the control under test. A step has to come before the first touch that
 * aims at a control, because layout gives the rows their places. Typed text goes to whichever
 * field has the keyboard.
 */
using Engine.UI;

namespace Engine.Tests;

public sealed class ControlTests : IDisposable
{
    readonly TestWorld world = new();
    readonly ControlStyle style = new();
    readonly UIRect form;

    public ControlTests() =>
        form = world.Overlay(referenceHeight: 1536).Child("form").At(Anchor.Center, new(800, 1200)).Column();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_button_darkens_under_the_finger_and_is_deaf_while_locked()
    {
        var clicks = 0;
        var button = Row().AddButton("Читать", style, () => clicks++);
        world.Step();
        world.Press(button.Rect.ScreenCenter());
        // The tint fades over time, so the world runs on before it is read.
        world.Run(seconds: 0.2f);
        Assert.True(button.TargetGraphic!.Tint.R < 1);
        world.Release();
        world.Run(seconds: 0.2f);
        Assert.Equal((1, Color.White), (clicks, button.TargetGraphic.Tint));

        button.Interactable = false;
        world.Click(button.Rect);
        // Unlocked again before the group is added, so that the next click tests the group's lock
        // alone.
        button.Interactable = true;
        form.Add(new CanvasGroup { Interactable = false });
        world.Click(button.Rect);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void A_check_box_flips_and_a_group_keeps_exactly_one_on()
    {
        var group = form.Add<ToggleGroup>();
        Toggle[] toggles =
        [
            Row().AddToggle("box", style),
            Row().AddToggle("ru", style, group),
            Row().AddToggle("en", style, group),
        ];
        world.Step();

        // Two clicks on the free box turn it on and off. "ru" comes on, "en" replaces it, and the
        // last click on "en" must not switch it off, since the group keeps one on.
        foreach (var index in new[] { 0, 0, 1, 2, 2 })
            world.Click(toggles[index].Rect);
        world.Run(seconds: 0.2f);

        Assert.Equal([false, false, true], toggles.Select(toggle => toggle.IsOn));
        Assert.Equal([0, 0, 1], toggles.Select(toggle => toggle.Mark!.Tint.A));
        Assert.Same(toggles[2], group.Chosen);
    }

    [Fact]
    public void A_slider_jumps_to_a_press_on_its_track_but_not_to_one_on_its_handle()
    {
        var slider = Row().AddSlider(style);
        world.Step();
        world.Click(slider.Rect);
        Assert.Equal(0.5f, slider.Value, tolerance: 0.01f);

        // Off the handle's centre but still on it: if the press were treated as one on the track,
        // the value would jump.
        var grip = slider.Handle!.ScreenCenter() + new Vector2(15, 0);
        world.Drag(grip, grip + new Vector2(0, 50));
        Assert.Equal(0.5f, slider.Value, tolerance: 0.01f);
        // 400 pixels go past the end of the track, so the value must stop at exactly 1.
        world.Drag(grip, grip + new Vector2(400, 0));
        Assert.Equal((1, 1), (slider.Value, slider.Fill!.AnchorMax.X));
    }

    [Fact]
    public void A_drop_down_opens_over_later_controls_and_closes_on_any_click()
    {
        var dropDown = Row().AddDropDown(["full", "medium", "low"], style);
        var buttons = Enumerable
            .Range(0, 6)
            .Select(_ => Row().AddButton("covered", style, () => Assert.Fail()))
            .ToList();
        world.Step();

        world.Click(dropDown.Rect);
        world.Click(SceneObject.Find("low")!.Rect!);
        Assert.Equal((2, "low", false), (dropDown.Value, dropDown.Caption.Text, dropDown.IsOpen));

        world.Click(dropDown.Rect);
        // A click outside the list only closes it: the value stays 2 and the button beneath is not
        // pressed.
        world.Click(buttons[^1].Rect);
        Assert.Equal((2, false), (dropDown.Value, dropDown.IsOpen));
    }

    [Fact]
    public void A_field_is_edited_only_while_it_has_the_keyboard()
    {
        var (name, other) = (Row().AddInputField("Имя", style), Row().AddInputField("", style));
        // No field has the keyboard yet, so this text must be lost.
        world.Type("nobody listens");
        world.Click(name.Rect);
        world.Type("Маша🙂\r\n<color=#ff0000>");
        // In a single line the "\r\n" pair becomes one space, and the colour tag stays as typed
        // characters.
        Assert.Equal(("Маша🙂 <color=#ff0000>", false), (name.Text, name.Placeholder.Enabled));

        name.Text = "Маша🙂";
        // The first Backspace removes the whole emoji, both UTF-16 units; the one after Home has
        // nothing before it to remove; Delete takes "М", leaving "аша".
        Press(Key.Backspace, Key.Home, Key.Backspace, Key.Delete);
        world.Type("Д");
        // From "Даша" with the caret after "Д", Right passes "а" and Delete removes "ш"; typing
        // "н" then makes "Дана".
        Press(Key.Right, Key.Delete);
        world.Type("н");
        world.Click(other.Rect);
        world.Type("да");
        // Enter ends editing in a single-line field, so "нет" goes nowhere.
        Press(Key.Enter);
        world.Type("нет");

        Assert.Equal(("Дана", "да"), (name.Text, other.Text));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_long_text_scrolls_to_keep_the_caret_in_view(bool multiLine)
    {
        var field = Row(height: 300).AddInputField("", style, multiLine);
        // The caret is the first child of the text label, which is how the test reaches it.
        var caret = field.TextLabel.Transform.Children[0].Object.Rect!;
        world.Step();
        world.Click(field.Rect);
        world.Type(string.Concat(Enumerable.Repeat("Очень длинное письмо. ", 20)));

        Assert.True(
            field.Rect.ScreenToLocal(caret.ScreenCenter(), out var point) && field.Rect.Area.Contains(point)
        );
        Assert.NotEqual(Vector2.Zero, field.TextLabel.Rect.AnchoredPosition);
        field.Text = "";
        world.Step();
        // With the text gone the scroll must return to its start, give or take the width of the
        // caret.
        Assert.InRange(field.TextLabel.Rect.AnchoredPosition.Length(), 0, caret.Size.X);
    }

    [Fact]
    public void The_caret_moves_between_lines_and_to_a_press()
    {
        var field = Row(height: 400).AddInputField("", style, multiLine: true);
        world.Step();
        world.Click(field.Rect);
        world.Type("раз");
        Press(Key.Enter, Key.Enter);
        world.Type("три");
        Press(Key.Up);
        world.Type("два");
        // Up first reached the empty middle line, which became "два". This Up and End go to the
        // end of "раз", where "!" is added.
        Press(Key.Up, Key.End);
        world.Type("!");
        // Area.Min is the lower left corner, so the press puts the caret at the start of the last
        // line.
        world.Click(field.Rect.LocalToScreen(field.Rect.Area.Min + new Vector2(5)));
        world.Type("и ");

        Assert.Equal("раз!\nдва\nи три", field.Text);
    }

    UIRect Row(float height = 120) => form.Child("row").Sized(height: height);

    void Press(params Key[] keys) => Array.ForEach(keys, world.Key);
}
