using Engine.UI;

namespace VudaZiduz;

/// <summary>A sheet of paper with a heading, on which a dialog or a form is laid out. It lies in the middle of its holder.</summary>
sealed class Sheet
{
    // These match the pictures of the two sheets.
    const float WIDTH = 1120;
    const float SHORT = 880;
    const float TALL = 1360;
    const float HEADING = 190;

    /// <summary>How far a picture reaches beyond its sheet, for the shadow and the star on the corner.</summary>
    const float OVERHANG = 70;

    const float CLOSE_SIZE = 130;
    const float SPACING = 24;

    readonly UIRect paper;

    public Sheet(UIRect holder, string title, bool isTall)
    {
        paper = holder.Child("Sheet").At(Anchor.Center, new(WIDTH, isTall ? TALL : SHORT));
        holder.Add(new ShrinkToFit(paper, OVERHANG));
        paper
            .Child("Paper")
            .Stretch(-OVERHANG)
            .AddImage(Color.White, ShellAssets.Picture(isTall ? "TallSheet" : "ShortSheet"));

        Title = paper
            .Child("Title")
            .At(Anchor.Top, new(WIDTH - 2 * HEADING, HEADING - 20))
            .AddText(title, size: 76, Palette.Cream, FontStyle.Bold);
        Body = paper.Child("Body").Stretch(new(90, HEADING + 36, 90, 76)).Column(SPACING);
    }

    public Label Title { get; }

    /// <summary>A column below the heading.</summary>
    public UIRect Body { get; }

    /// <summary>A line of the body. Without a height it takes the room that the others leave.</summary>
    public UIRect Line(string name, float? height = null) =>
        Body.Child(name).Sized(height: height ?? 0).Flexible(height: height is null ? 1 : 0);

    /// <summary>A line with one button in its middle.</summary>
    /// <returns>The caption.</returns>
    public Label AddButton(string name, string caption, Action onClick) =>
        Line("Buttons", PaperBuilding.BUTTON_HEIGHT)
            .Child(name)
            .At(Anchor.Center, new(WIDTH / 2, PaperBuilding.BUTTON_HEIGHT))
            .AddPaperButton(caption, Palette.Teal, onClick);

    /// <summary>A line that two buttons share; the one on the right is the likelier choice.</summary>
    public void AddButtons(Choice left, Choice right)
    {
        var line = Line("Buttons", PaperBuilding.BUTTON_HEIGHT);
        line.Child(left.Name)
            .Stretch(Anchor.BottomLeft, Anchor.Top, new(0, 0, SPACING, 0))
            .AddPaperButton(left.Caption, Palette.Dusk, left.OnClick);
        line.Child(right.Name)
            .Stretch(Anchor.Bottom, Anchor.TopRight, new(SPACING, 0, 0, 0))
            .AddPaperButton(right.Caption, Palette.Teal, right.OnClick);
    }

    public void AddCloseButton(Action onClick)
    {
        var button = paper.Child("Close").At(Anchor.TopRight, new(CLOSE_SIZE), new(-20, -20));
        button.AddImage(Color.White, ShellAssets.Picture("Close"));
        button.AddClick(onClick);
    }

    /// <param name="Name">Of the button's object.</param>
    public sealed record Choice(string Name, string Caption, Action OnClick);
}
