namespace Engine;

/// <summary>An object under the pointer. The default value stands for no hit.</summary>
public readonly record struct PointerHit
{
    public SceneObject? Object { get; init; }
    public Raycaster? Raycaster { get; init; }
    public Vector3 WorldPosition { get; init; }

    /// <summary>Among ray casters of equal depth, the higher order is in front.</summary>
    public int SortingOrder { get; init; }
}
