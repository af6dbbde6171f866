namespace VavaVerevu.Actions;

/// <summary>Fires the exit named after the direction of a swipe, or of a swipe button.</summary>
public abstract class SwipeAction : BaseAction
{
    public enum Direction
    {
        Up,
        Down,
        Left,
        Right,
    }

    /// <summary>The action listens, and the swipe buttons may fire it.</summary>
    public bool IsActive { get; protected set; }

    public abstract void Swipe(Direction direction);

    public abstract void StopSwipe();
}
