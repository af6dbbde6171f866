using VavaVerevu.Components;

namespace VavaVerevu.Actions;

/// <summary>Paints a tapped node with the scene's selected colour. The paint stays when the action stops.</summary>
public sealed class SetColorAction : BaseAction
{
    const float BLEND_SECONDS = 0.25f;

    readonly PointerListener taps;

    /// <summary>A tap on one of the nodes paints them all.</summary>
    bool fillAll;

    public SetColorAction() => taps = new(PointerEventKind.Click, TapEvent);

    public override void Initialize(DataTable data)
    {
        base.Initialize(data);
        fillAll = data.Get("fillAll", false);
    }

    public override void InvokeMethod(string inPoint)
    {
        if (inPoint == "Color")
            ChangeMeshColorImmediately();
        else
            base.InvokeMethod(inPoint);
    }

    public override void Start()
    {
        taps.Arm(targetNodes);
        base.Start();
    }

    public override void StopPlaying() => taps.Disarm();

    void TapEvent(PointerEvent pointer)
    {
        if (pointer.PressedNode is { } node)
            Tap(node);
    }

    void Tap(Node tapped)
    {
        InvokeRelations("Start");
        foreach (var node in fillAll ? targetNodes : [tapped])
        {
            if (node.meshComponent is { } mesh)
                ChangeMeshColor(mesh);
        }
        InvokeRelations("Complete");
    }

    /// <summary>Keeps the mesh's alpha. The blend has no tag, so it ends even if the scene is paused or left.</summary>
    void ChangeMeshColor(MeshComponent mesh)
    {
        Color from = mesh.MeshColor;
        Tween
            .Value(BLEND_SECONDS)
            .OnUpdate(share =>
                mesh.MeshColor = Color.Lerp(from, scene.selectedColor, share) with { A = from.A }
            )
            .Start();
    }

    /// <summary>Paints every node, alpha included, whether the action is armed or not.</summary>
    void ChangeMeshColorImmediately()
    {
        foreach (var node in targetNodes)
            node.meshComponent?.MeshColor = scene.selectedColor;
        InvokeRelations("Complete");
    }
}
