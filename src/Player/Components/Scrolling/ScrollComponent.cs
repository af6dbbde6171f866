namespace VavaVerevu.Components;

/// <summary>A picture that is taller than its window and is dragged up and down in it, or the track of a thumb.</summary>
public sealed class ScrollComponent : MeshComponent, IBeginDragHandler, IDragHandler, IEndDragHandler
{
    const float OVERSHOOT_SHOWN = 0.5f;

    public Type type;

    /// <summary>Set by the thumb itself.</summary>
    public ScrollButtonComponent? scrollButton;

    readonly ScrollDrag drag;
    readonly ScrollInertia inertia = new();

    /// <summary>How many windows tall the content is.</summary>
    float heightScale;

    // How far the content is moved up at progress 0 and 1.
    float minValue;
    float maxValue;

    public ScrollComponent() => drag = new(this);

    public enum Type
    {
        Scroll,

        /// <summary>A plain mesh whose height is the track of the thumbs below it.</summary>
        ScrollPanel,

        /// <summary>A plain mesh.</summary>
        ScrollButton,
    }

    // The window, centred on the node.
    public float width { get; private set; }
    public float height { get; private set; }

    /// <summary>0 at the top of the content and 1 at its end; beyond these while it is pulled too far.</summary>
    public float progress { get; private set; }

    bool CanScroll => minValue != maxValue;

    float ShownProgress => ScrollInertia.Stretch(progress, OVERSHOOT_SHOWN);

    public override void Initialize(DataTable data)
    {
        type = data["type"] switch
        {
            "UIScrollPanel" => Type.ScrollPanel,
            "UIScrollButton" => Type.ScrollButton,
            _ => Type.Scroll,
        };
        width = data.GetFloat("width");
        height = data.GetFloat("height");
        heightScale = data.GetFloat("height_scale", 1);
        base.Initialize(data);
    }

    public override void Reset()
    {
        base.Reset();
        inertia.Stop();
        drag.End();
        progress = 0;
        if (type != Type.Scroll)
            return;

        var reach = MathF.Max(0, (heightScale - 1) / 2) * height;
        maxValue = float.IsFinite(reach) ? reach : 0;
        minValue = -maxValue;
        UpdateMaterials();
        TakeTouchesIn(new Rect(-width / 2, -height / 2, width, height));
        ColliderReferenceCount = 1;
        UpdateScrollVisibility();
    }

    public void SetProgress(float value)
    {
        progress = value;
        if (type != Type.Scroll)
            return;

        UpdateMaterials();
        scrollButton?.SetProgress(ShownProgress);
    }

    /// <summary>Shows the thumb and its track only if there is something to scroll.</summary>
    public void UpdateScrollVisibility() => scrollButton?.ShowTrack(CanScroll, scrollButton.parentScroll);

    public void OnBeginDrag(PointerEvent pointer)
    {
        if (!CanScroll)
            return;
        drag.Begin(pointer, progress);
        inertia.Grab(progress);
    }

    public void OnDrag(PointerEvent pointer)
    {
        if (drag.Travel(pointer) is { } travel)
            SetProgress(drag.PressProgress + travel.Y / (maxValue - minValue));
    }

    public void OnEndDrag(PointerEvent pointer) => drag.End();

    protected override string GetShaderName(DataTable data) =>
        type == Type.Scroll
            ? scene.ShaderName(data.Get("shader", PlayerShaders.SCROLL_TEXT))
            : base.GetShaderName(data);

    protected override void CreateMesh(DataTable data)
    {
        base.CreateMesh(data);
        mesh!.Vertices = Array.ConvertAll(
            mesh.Vertices.ToArray(),
            vertex => vertex with { Y = vertex.Y * heightScale }
        );
    }

    /// <summary>A copy that takes over the shared material's pictures loses its own values with that.</summary>
    protected override void OnMaterialUpdate(Material shared, int index)
    {
        base.OnMaterialUpdate(shared, index);
        if (type == Type.Scroll && Object.IsActiveInHierarchy)
            UpdateMaterials();
    }

    protected override void OnUpdate()
    {
        if (drag.IsScrolling)
            inertia.Follow(progress);
        else if (CanScroll && inertia.Glide(progress) is var next && next != progress)
            SetProgress(next);
    }

    void UpdateMaterials()
    {
        foreach (var material in MaterialsClone ?? [])
        {
            material?.SetFloat("_Scroll", float.Lerp(minValue, maxValue, ShownProgress));
            material?.SetVector("_ScrollTextClipRect", new Vector4(-width, -height, width, height) / 2);
        }
    }
}
