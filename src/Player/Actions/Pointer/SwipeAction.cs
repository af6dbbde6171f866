namespace VavaVerevu.Actions;

/// <summary>
/// Waits for one quick swipe anywhere on the screen, or for a swipe button, and fires the exit named after its
/// direction.
/// </summary>
public sealed class SwipeAction : BaseAction
{
    /// <summary>Real seconds; a press that lasts as long is a drag.</summary>
    const float MAX_DURATION = 0.25f;

    /// <summary>Pixels a frame, along either axis.</summary>
    const float MIN_SPEED = 20;

    /// <summary>A swipe covers more than the screen's shorter side divided by this.</summary>
    const int SCREEN_DIVISOR = 8;

    // Screen pixels. The speed is for each frame, smoothed, and carries over from one press to the next.
    Vector2 initialPosition;
    Vector2 position;
    Vector2 speed;

    float pressTime;
    bool pressed;

    public enum Direction
    {
        Up,
        Down,
        Left,
        Right,
    }

    /// <summary>The action listens, and the swipe buttons may fire it.</summary>
    public bool IsActive { get; private set; }

    bool IsUnderPopup => player.GetCurrentPopup() is not null && scene == player.GetCurrentPage();

    bool WasFlicked =>
        Clock.RealTime - pressTime < MAX_DURATION
        && (MathF.Abs(speed.X) > MIN_SPEED || MathF.Abs(speed.Y) > MIN_SPEED)
        && Vector2.Distance(initialPosition, Input.PointerPosition)
            > Math.Min(Screen.Width, Screen.Height) / SCREEN_DIVISOR;

    Direction Heading =>
        MathF.Abs(speed.X) > MathF.Abs(speed.Y)
            ? (speed.X < 0 ? Direction.Left : Direction.Right)
            : (speed.Y < 0 ? Direction.Down : Direction.Up);

    public override void Start() => (pressed, IsActive) = (false, true);

    public override void StopPlaying() => IsActive = false;

    /// <summary>Keeps the press that is under way from ending as a swipe.</summary>
    public void StopSwipe() => pressed = false;

    /// <summary>A direction that is not wired leaves the action waiting.</summary>
    public void Swipe(Direction direction)
    {
        var exit = direction.ToString();
        if (!HasRelation(exit) || scene.IsPaused)
            return;

        StopPlaying();
        InvokeRelations(exit);
    }

    public override void Update()
    {
        if (scene.IsPaused)
            return;

        if (IsActive && PointerDispatcher.Current.Enabled && !IsUnderPopup)
            FollowPointer();
        else
            pressed = false;
    }

    void FollowPointer()
    {
        if (Input.PointerWentDown)
        {
            initialPosition = position = Input.PointerPosition;
            pressTime = Clock.RealTime;
            pressed = !HostControls.HavePointer;
        }
        else if (Input.PointerHeld)
        {
            speed = (Input.PointerPosition - position + speed) / 2;
            position = Input.PointerPosition;
        }
        else if (Input.PointerWentUp && pressed && WasFlicked)
        {
            pressed = false;
            Swipe(Heading);
        }
    }
}
