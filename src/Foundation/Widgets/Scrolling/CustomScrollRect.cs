using Engine.UI;

namespace CustomUI;

/// <summary>
/// A view through which a larger child, the content, is dragged: with inertia, elastic edges, scroll bars, paging
/// and tweened scrolls. Lengths are units of the view's own space. It does not clip; a mask on its object does.
/// </summary>
public sealed partial class CustomScrollRect : UIBehaviour
{
    public enum MovementType
    {
        /// <summary>There are no edges.</summary>
        Unrestricted,

        /// <summary>The content can be pulled past an edge, and springs back.</summary>
        Elastic,

        /// <summary>The content stops at the edges.</summary>
        Clamped,
    }

    /// <summary>The spring jumps the last units instead of creeping over them.</summary>
    const float JUMP_DISTANCE = 2;

    /// <summary>Slower than this many units a second is rest.</summary>
    const float MIN_SPEED = 1;

    /// <summary>How quickly the velocity takes up the finger's, per second.</summary>
    const float VELOCITY_GRIP = 10;

    public bool horizontal = true;
    public bool vertical = true;
    public MovementType movementType = MovementType.Elastic;

    /// <summary>Seconds that the spring takes.</summary>
    public float elasticity = 0.1f;
    public bool inertia = true;

    /// <summary>The fraction of its speed that coasting content keeps over a second.</summary>
    public float decelerationRate = 0.135f;

    /// <summary>Switches an axis off while the content fits the view on it.</summary>
    public bool disableIfFits;

    /// <summary>Units a second.</summary>
    public Vector2 velocity;

    (Vector2 Position, Bounds View, Bounds content) previous;
    bool hasRebuiltLayout;

    /// <summary>Gives the normalized position in each frame in which the content or the view has changed.</summary>
    public event Action<Vector2>? onValueChanged;

    public UIRect? content { get; set; }

    public bool IsActive => IsActiveAndEnabled && content is not null;

    public void StopMovement() => velocity = Vector2.Zero;

    public Vector2 GetAnchoredPosition() => content?.AnchoredPosition ?? default;

    /// <summary>An axis that does not scroll stays where it is.</summary>
    public void SetContentAnchoredPosition(Vector2 position)
    {
        if (content is null)
            return;

        var now = content.AnchoredPosition;
        content.AnchoredPosition = new(Scrolls(0) ? position.X : now.X, Scrolls(1) ? position.Y : now.Y);
        UpdateBounds();
    }

    protected override void OnEnable()
    {
        parentScroll = Transform.Parent?.Object.GetAbove<CustomScrollRect>();
        dragging = false;
        ConnectScrollBars();
    }

    protected override void OnDisable()
    {
        DisconnectScrollBars();
        hasRebuiltLayout = false;
    }

    protected override void OnLateUpdate()
    {
        if (content is null)
            return;

        EnsureLayout();
        UpdateBounds();
        var (offset, seconds) = (CalculateChildOffset(), Clock.UnscaledDeltaTime);
        if (!dragging)
            Coast(offset, seconds);
        else if (inertia && seconds > 0)
            velocity = Maths.Lerp(
                velocity,
                (GetAnchoredPosition() - previous.Position) / seconds,
                seconds * VELOCITY_GRIP
            );

        if (Change(ref previous, (GetAnchoredPosition(), viewBounds, contentBounds)))
        {
            UpdateScrollBars();
            onValueChanged?.Invoke(normalizedPosition);
        }
        ShowScrollBarsWhileMoving();
    }

    /// <summary>Content that has just been filled has its size only after the layout groups have run.</summary>
    void EnsureLayout()
    {
        if (hasRebuiltLayout)
            return;

        Layout.Flush();
        UpdateBounds();
        UpdateScrollBars();
        previous = (GetAnchoredPosition(), viewBounds, contentBounds);
        hasRebuiltLayout = IsActiveAndEnabled;
    }

    void Coast(Vector2 offset, float seconds)
    {
        var move = new Vector2(
            CoastAlong(offset.X, ref velocity.X, seconds),
            CoastAlong(offset.Y, ref velocity.Y, seconds)
        );
        if (move == Vector2.Zero)
            return;

        if (movementType == MovementType.Clamped)
            move += CalculateOffset(move);
        SetContentAnchoredPosition(GetAnchoredPosition() + move);
    }

    /// <returns>How far the content moves on the axis.</returns>
    float CoastAlong(float offset, ref float speed, float seconds)
    {
        if (movementType == MovementType.Elastic && offset != 0)
        {
            if (Math.Abs(offset) > JUMP_DISTANCE)
                return Maths.SmoothDamp(0, offset, ref speed, elasticity, seconds);

            speed = 0;
            return offset;
        }

        speed *= MathF.Pow(decelerationRate, seconds);
        if (!inertia || Math.Abs(speed) < MIN_SPEED)
            speed = 0;
        return speed * seconds;
    }
}
