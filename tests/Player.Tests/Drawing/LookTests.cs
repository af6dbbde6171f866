namespace VavaVerevu.Tests;

public sealed class LookTests
{
    /// <summary>At 16:9 the window is 0.75 × 14.5 / 17.5 of the screen wide, and 14.5 / 17.5 of it high.</summary>
    [Theory]
    [InlineData("Default")]
    [InlineData("DefaultDialog")]
    [InlineData("Glow")]
    [InlineData("Particles")]
    [InlineData("SoftParticles")]
    [InlineData("ScrollText")]
    [InlineData("Font")]
    public void In_a_popup_a_look_is_cut_off_at_the_window(string shader)
    {
        // The red sheet is far larger than the popup's window, so whatever edge is seen comes from
        // the shader's own clipping.
        var book = new BookBuilder();
        book.Page("Page");
        book.Popup("Popup").Node("sheet").Box(Pixels.Red, 100, 100, new { shader });
        using var app = TestApp.Open(book, TestSetup.Small with { Width = 320, Height = 180 });

        app.GoTo("Popup");
        app.Step(2);

        var seen = app.Screenshot().BoundsOf(Pixels.Red);
        Near.Equal(new Vector2(160, 90), seen.Center, 1);
        // For a screen of 320 by 180 this is about 199 by 149 pixels.
        Near.Equal(new Vector2(320 * 0.75f, 180) * 14.5f / 17.5f, seen.Size, 2);
    }
}
