using VavaVerevu.Misc;

namespace VavaVerevu.Components;

/// <summary>A wrapped text on a page, which the book's actions can replace.</summary>
public sealed class DynamicTextComponent : MeshComponent
{
    const float CHARACTER_SIZE = 0.21f;
    const float LINE_SPACING = 0.9f;

    TextMesh textMesh = null!;
    SmartTextMesh smartTextMesh = null!;

    /// <summary>The box that the text hangs in, centred on the node.</summary>
    Vector2 size;

    /// <summary>The text outlasts a reset.</summary>
    public void SetText(string? text)
    {
        textMesh.Text = text ?? "";
        smartTextMesh.unwrappedText = text;
        RequestLayout();
    }

    public override void Reset()
    {
        base.Reset();
        smartTextMesh.needsLayout = true;
    }

    protected override void CreateMesh(DataTable data)
    {
        size = TextData.Length(data, "size");
        var alignment = TextData.Alignment(data);

        var textObject = new SceneObject("textMesh", Transform) { Layer = scene.Layer };
        textObject.Transform.LocalPosition = new(0, size.Y / 2, 0);
        textMesh = textObject.Add(
            new TextMesh
            {
                Font = player.GetFont(data["font"] as string),
                FontSize = data.Get("font_size", 0),
                CharacterSize = CHARACTER_SIZE,
                LineSpacing = LINE_SPACING,
                Color = color,
                Alignment = alignment,
                Anchor = alignment.ToUpperAnchor(),
            }
        );
        smartTextMesh = textObject.Add(new SmartTextMesh { unwrappedText = data["text"] as string });
    }

    protected override void CreateRenderer(DataTable data) => meshRenderer = textMesh;

    protected override void OnEnable()
    {
        base.OnEnable();
        RequestLayout();
    }

    /// <summary>The wrapper measures in the world, so the width that it must keep grows with the node.</summary>
    void RequestLayout()
    {
        smartTextMesh.maxWidth = MathF.Abs(Transform.WorldScale.X) * size.X / 2;
        smartTextMesh.needsLayout = true;
    }
}
