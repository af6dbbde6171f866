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
        Assert.Equal(0, Vector2.Distance(default, new(word.Min.X, word.Max.Y)), 0.001f);

        text.Text = "я\n<color=#ff0000>ёж</color> ";
        (text.LineSpacing, text.Anchor, text.Alignment) = (
            0.5f,
            TextAnchor.MiddleCenter,
            TextAlignment.Right
        );
        text.Transform.LocalScale = new(2);

        Assert.Equal(0, Vector3.Distance(word.Size * new Vector3(2, 3, 0), text.Bounds.Size), 0.001f);
        Assert.Equal(0, text.Bounds.Center.Length(), 0.001f);

        text.CharacterSize = 0.1f;
        Assert.Equal(word.Size.X, text.Bounds.Size.X, 0.001f);
    }
}
