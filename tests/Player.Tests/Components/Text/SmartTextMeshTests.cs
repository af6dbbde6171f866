/*
 * Checks how a text is broken into lines to fit a width, using a bare world and a single text mesh
 * instead of a whole book. One step of the world makes the wrapper write its result into the mesh.
 */
using VavaVerevu.Misc;

namespace VavaVerevu.Tests;

public sealed class SmartTextMeshTests
{
    /// <summary>Digits are all equally wide; the limit is a little more than five of them.</summary>
    [Theory]
    [InlineData("11 22 33 44444 5", "11 22\n33\n44444\n5 ")]
    [InlineData("111112222233 4", "11111\n22222\n33 4 ")]
    [InlineData("1\\n22 33 4", "1\n22 33\n4 ")]
    public void Lines_break_between_words_and_inside_a_word_that_is_too_wide(string text, string wrapped)
    {
        using var world = new TestWorld();
        // These digits serve only as a ruler for the limit below; the wrapped text replaces them.
        // The wrapper also lowers the character size from 0.205 to 0.195.
        var mesh = new SceneObject("text").Add(new TextMesh { Text = "00000", CharacterSize = 0.205f });
        var wrapper = mesh.Object.Add(
            new SmartTextMesh
            {
                unwrappedText = text,
                convertNewLines = true,
                maxWidth = mesh.Bounds.Extents.X * 1.05f,
            }
        );

        // In the second case ten digits fill two lines, and the remaining "33" shares its line
        // with the 4. In the third, a backslash followed by an n in the text becomes a real line
        // break.
        world.Step();

        Assert.Equal((wrapped, 0.195f, true), (mesh.Text, mesh.CharacterSize, wrapper.textWrapCompleted));
    }
}
