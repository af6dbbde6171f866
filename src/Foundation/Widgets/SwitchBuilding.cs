using Engine.UI;

/// <summary>Builds the usual look of a <see cref="SliderSwitch"/>.</summary>
public static class SwitchBuilding
{
    /// <summary>The knob's radius as a share of the track's: at rest, and swollen under the finger.</summary>
    const float KNOB = 0.8f;
    const float PRESSED_KNOB = 0.92f;

    /// <summary>A pill with a round knob; <paramref name="height"/> is the one that the rectangle will have.</summary>
    public static SliderSwitch AddSwitch(this UIRect rect, float height, ControlStyle style)
    {
        var (normal, pressed) = (Knob(KNOB), Knob(PRESSED_KNOB));
        rect.AddRounded(style.Surface, height / 2);
        var way = rect.Child("Way").Stretch(new(height / 2, 0));
        var knob = way.Child("Knob").Stretch();
        return rect.Add(
            new SliderSwitch
            {
                Handle = way.Child("Handle").At(Anchor.Center, new(height)),
                checkMark = knob,
                imgOn = Face("On", style.Accent),
                imgOff = Face("Off", Color.Lerp(style.Surface, style.Ink, 0.35f)),
                spriteOnNormal = normal,
                spriteOffNormal = normal,
                spriteOnPressed = pressed,
                spriteOffPressed = pressed,
            }
        );

        Image Face(string name, Color color) =>
            knob.Child(name).At(Anchor.Center, new(height)).AddImage(color, normal);
    }

    static Sprite Knob(float radius) => Sprites.Shape($"knob {radius}", point => point.Length() - radius);
}
