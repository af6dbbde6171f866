namespace Engine;

/// <summary>Finds what lies under the pointer in one view. The dispatcher asks every enabled ray caster.</summary>
public abstract class Raycaster : Behaviour
{
    /// <summary>The depth of a view that has no camera, such as an overlay canvas: in front of them all.</summary>
    public const int OVERLAY_DEPTH = 0xFFFFFF;

    public abstract Camera? EventCamera { get; }

    /// <summary>The hits of a deeper ray caster come first.</summary>
    public int Depth => EventCamera is { } camera && camera.Exists() ? (int)camera.Depth : OVERLAY_DEPTH;

    /// <summary>Appends the hits at the pointer's position. Of equal sorting orders, the earlier is in front.</summary>
    public abstract void Raycast(PointerEvent pointer, List<PointerHit> results);

    protected override void OnEnable() => PointerDispatcher.Current.Add(this);

    protected override void OnDisable() => PointerDispatcher.Current.Remove(this);
}
