using VavaVerevu.Misc;

namespace VavaVerevu.Components;

/// <summary>
/// One line of a dialogue: a text that hangs from the object's position, wrapped to a box and masked by it, and
/// perhaps a narration whose words light up as they are spoken.
/// </summary>
public sealed partial class TextMeshComponent : TextureComponent
{
    const float CHARACTER_SIZE = 0.2f;

    /// <summary>Kept free at either side of the box.</summary>
    const float SIDE_MARGIN = 0.2f;

    /// <summary>The mask is this much wider than the box: it is there to cut lines off, not letters.</summary>
    const float MASK_SURPLUS = 3;

    const float MASK_Z = -0.01f;

    /// <summary>The line's number in its dialogue, from 1.</summary>
    public int index;

    /// <summary>The speaker; below 0 the one before stays.</summary>
    public int avatarId;

    TextMesh textMesh = null!;
    SmartTextMesh smartTextMesh = null!;
    MeshRenderer maskedMeshRenderer = null!;
    Styles style = null!;
    Vector2 size;

    public override int RendererSortingOrder
    {
        set => base.RendererSortingOrder = maskedMeshRenderer.SortingOrder = value;
    }

    public override void Initialize(DataTable data)
    {
        style = new(data["style"] as DataTable ?? []);
        size = TextData.Length(data, "size");
        index = data.Get("index", 0);
        avatarId = data.Get("avatarId", 0);

        base.Initialize(data);
        maskedMeshRenderer = CreateMask();
        smartTextMesh = textMesh.Object.Add(
            new SmartTextMesh
            {
                unwrappedText = data["text"] as string,
                maxWidth = MathF.Max(size.X / 2 - SIDE_MARGIN, 0),
            }
        );
        ReadTimes(data["time"] as DataTable ?? []);
        ReadNarration(data);
    }

    public override void Reset()
    {
        base.Reset();
        Tween.Stop(textMesh.Object);
        textMesh.Transform.LocalPosition = Vector3.Zero;

        // Otherwise the last highlight would be seen again, for the frame before the new layout.
        textMesh.Text = "";
        (smartTextMesh.needsLayout, smartTextMesh.textWrapCompleted) = (true, false);
        ResetNarration();
    }

    public Font GetFont() => player.GetFont(style.font);

    protected override MeshRenderer CreateRenderer(DataTable data, Color32 color)
    {
        var font = GetFont();
        var material = this.CreateMaterial(scene.ShaderName(PlayerShaders.MASKED_TEXT));
        material?.MainTexture = font.Texture;
        return textMesh = CreatePart("textMesh")
            .Add(
                new TextMesh
                {
                    Font = font,
                    FontSize = style.fontSize,
                    Style = style.fontStyle,
                    CharacterSize = CHARACTER_SIZE,
                    LineSpacing = style.LineSpacing,
                    Color = color,
                    Anchor = TextAnchor.UpperLeft,
                    Alignment = style.alignment,
                    Material = material,
                }
            );
    }

    protected override void OnDestroy()
    {
        Tween.Stop(textMesh?.Object ?? Object);
        base.OnDestroy();
    }

    MeshRenderer CreateMask()
    {
        var mask = CreatePart("mask");
        mask.Transform.LocalPosition = new(size.X / 2, -size.Y / 2, MASK_Z);
        mask.Transform.LocalScale = new(size.X + MASK_SURPLUS, size.Y, 1);
        return mask.Add(
            new MeshRenderer
            {
                Mesh = this.BuildMesh(MeshDescription.Quad(Vector2.One)),
                Material = this.CreateMaterial(PlayerShaders.TEXT_MASK),
            }
        );
    }

    SceneObject CreatePart(string name) => new(name, Transform) { Layer = Object.Layer };
}
