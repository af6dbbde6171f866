namespace Engine;

/// <summary>The pointer as its handlers see it. The dispatcher reuses the object: copy what must last.</summary>
public sealed class PointerEvent
{
    /// <summary>Screen pixels from the bottom left.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Pixels moved since the previous frame.</summary>
    public Vector2 Delta { get; set; }

    public Vector2 PressPosition { get; set; }

    /// <summary>The foremost hit under the pointer now.</summary>
    public PointerHit CurrentHit { get; set; }

    /// <summary>The foremost hit at the moment of the press.</summary>
    public PointerHit PressHit { get; set; }

    /// <summary>The object that took the press: the one hit, or an ancestor of it.</summary>
    public SceneObject? PressedObject { get; set; }

    /// <summary>The object that takes, or would take, the drag.</summary>
    public SceneObject? DraggedObject { get; set; }

    public bool Dragging { get; set; }

    /// <summary>The camera through which the press was made; none on an overlay canvas.</summary>
    public Camera? PressCamera => PressHit.Raycaster?.EventCamera;
}
