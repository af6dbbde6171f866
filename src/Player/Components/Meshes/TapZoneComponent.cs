namespace VavaVerevu.Components;

/// <summary>An area that takes touches and draws nothing. The node's scale gives it its size.</summary>
public sealed class TapZoneComponent : MeshComponent
{
    /// <summary>The box at scale 1, centred on the node.</summary>
    public static Vector3 Size => new(10, 10, 0.001f);

    protected override void CreateMesh(DataTable data) =>
        meshCollider = Object.Add(new BoxCollider { Size = Size, Enabled = false });

    protected override TriggerCollider CreateTrigger() =>
        TriggerCollider.Create(Object, mesh: null, isTapZone: true);
}
