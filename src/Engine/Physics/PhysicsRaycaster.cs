namespace Engine;

/// <summary>A ray caster that looks for colliders through a camera; a subclass says which of them count.</summary>
public abstract class PhysicsRaycaster : Raycaster
{
    const int MAX_HITS = 8;

    readonly RayHit[] buffer = new RayHit[MAX_HITS];
    Camera? ownCamera;

    /// <summary>The camera on this object, else the main camera.</summary>
    public override Camera? EventCamera => (ownCamera ??= Object.Get<Camera>()).OrNull() ?? Camera.Main;

    public int EventMask { get; set; } = Camera.ALL_LAYERS;

    /// <summary>The layers of the event mask that the camera sees.</summary>
    public int FinalEventMask =>
        EventCamera is { } camera ? camera.CullingMask & EventMask : Camera.ALL_LAYERS;

    /// <summary>The nearest eight colliders under the pointer and between the clip planes; good until the next cast.</summary>
    protected ReadOnlySpan<RayHit> CastThrough(PointerEvent pointer)
    {
        if (EventCamera is not { } camera)
            return [];

        var ray = camera.ScreenPointToRay(pointer.Position);
        return buffer.AsSpan(
            0,
            Physics.Raycast(ray, buffer, camera.FarClip - camera.NearClip, FinalEventMask)
        );
    }
}
