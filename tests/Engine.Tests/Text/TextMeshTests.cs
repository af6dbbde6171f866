/*
 * Checks the measured bounds and drawn pixels of TextMesh. The first test reads Bounds with no
 * frame run, so a property change has to show at the next read. The other two build text through
 * AddText, step a Stage to draw it and measure the ink in a screenshot.
 */
namespace Engine.Tests;

public sealed class TextMeshTests
{
    [Fact]
    public void Bounds_follow_the_text_at_once_and_scale_with_its_object()
    {
        using var world = new TestWorld();
        var text = new SceneObject("text").Add(
            new TextMesh
            {
                FontSize = 50,
                CharacterSize = 0.2f,
                Text = "ёж",
            }
        );
        var word = text.Bounds;
        Assert.Equal(1.364f, word.Size.Y, 0.001f);
        Near.Equal(Vector2.Zero, new(word.Min.X, word.Max.Y));

        text.Text = "я\n<color=#ff0000>ёж</color> ";
        (text.LineSpacing, text.Anchor, text.Alignment) = (
            0.5f,
            TextAnchor.MiddleCenter,
            TextAlignment.Right
        );
        text.Transform.LocalScale = new(2);

        // The widest line is still "ёж", so the trailing space must add no width, and scale 2
        // doubles it. Two lines at spacing 0.5 make 1 + 0.5 = 1.5 line heights, and scaling by 2
        // gives 3.
        Near.Equal(word.Size * new Vector3(2, 3, 0), text.Bounds.Size);
        Near.Equal(Vector3.Zero, text.Bounds.Center);

        text.CharacterSize = 0.1f;
        Assert.Equal(word.Size.X, text.Bounds.Size.X, 0.001f);
    }

    /// <summary>
    /// Both rows multiply to 100 (5 × 20 and 500 × 0.2), so the letter must come out equally large.
    /// </summary>
    [Theory]
    [InlineData(5, 20)]
    [InlineData(500, 0.2f)]
    public void A_letter_is_upright_and_sharp_whatever_size_it_was_laid_out_at(
        int fontSize,
        float characterSize
    )
    {
        using var stage = new Stage();
        var text = AddText("<color=#ff0000>Г</color>");
        (text.FontSize, text.CharacterSize) = (fontSize, characterSize);
        stage.Step();

        var screen = stage.Screenshot();
        var ink = screen.BoundsOf(Pixels.Red);
        Assert.InRange(ink.Height, 69, 72);
        // Y grows upwards: "Г" has its bar at the top right and nothing at the lower right, so a
        // flipped glyph fails here.
        Assert.Equal(Pixels.Red, screen[ink.Max - new Vector2(6, 3)]);
        Assert.Equal(Color32.Black, screen[new(ink.XMax - 6, ink.Y + 3)]);
        var acrossTheStem = Enumerable.Range(0, screen.Width).Select(x => screen[x, (int)ink.Center.Y].R);
        Assert.InRange(acrossTheStem.Count(red => red is > 0 and < 255), 1, 2);
    }

    [Fact]
    public void Text_looks_the_same_in_the_frame_in_which_another_makes_the_atlas_grow()
    {
        using var stage = new Stage();
        AddText("Г").CharacterSize = 5;
        stage.Step();
        var (ink, atlasSize) = (stage.Screenshot().BoundsOf(Color32.White), Font.Default.Texture.Size);

        var other = AddText(string.Concat(Enumerable.Range('A', 300).Select(code => (char)code)));
        // Moved away so that its white ink does not widen the bounds compared below.
        other.Transform.Position = new(0, 100, 0);
        stage.Step();

        // Without growth of the atlas the comparison after it would prove nothing.
        Assert.NotEqual(atlasSize, Font.Default.Texture.Size);
        Assert.Equal(ink, stage.Screenshot().BoundsOf(Color32.White));
    }

    static TextMesh AddText(string text) =>
        new SceneObject("text").Add(new TextMesh { Text = text, Anchor = TextAnchor.MiddleCenter });
}
