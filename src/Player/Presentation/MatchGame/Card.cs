using Engine.UI;

namespace VavaVerevu.Popups.MatchGame;

/// <summary>One card of the memory game. It is flat: the mesh only feigns the perspective of its turn.</summary>
public sealed class Card(MatchGame matchGame, int cardIndex, MatchGamePopup.Card entry)
    : Graphic,
        IPointerClickHandler
{
    const float LIFT = 0.05f;
    const float LIFT_TIME = 0.1f;
    const float HALF_TURN_TIME = 0.12f;

    /// <summary>How far away the feigned eye is, in canvas units.</summary>
    const float EYE_DISTANCE = 1000;

    /// <summary>Mirrored, so that a picture reads correctly at 180°, where a card rests once it has been turned.</summary>
    static readonly Rect pictureArea = new(1, 0, -1, 1);

    bool showFrontImage;

    /// <summary>Two cards with the same index are a pair.</summary>
    public int CardIndex => cardIndex;

    public MatchGamePopup.Card Entry => entry;

    /// <summary>The card lies face up, or is turning that way.</summary>
    public bool IsFrontSide { get; private set; }

    public bool IsTurning { get; private set; }

    public override Texture? MainTexture => showFrontImage ? entry.image : matchGame.backside;

    /// <summary>Degrees about the card's upright axis.</summary>
    public float Rotation
    {
        get;
        set => SetGeometry(ref field, value);
    }

    /// <summary>How much larger the card looks while it is lifted, as a fraction.</summary>
    public float Distance
    {
        get;
        set => SetGeometry(ref field, value);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (matchGame.interactable && !IsTurning)
            matchGame.FlipCard(this);
    }

    /// <summary>Does nothing to a card that is turning, or shows that side already.</summary>
    public void FlipTo(bool frontSide, Action? onTurned = null)
    {
        if (IsTurning || frontSide == IsFrontSide)
            return;

        IsFrontSide = frontSide;
        Flip(onTurned);
    }

    /// <summary>Lifts the card, turns it to <see cref="IsFrontSide"/> and lays it down, unless it is turning.</summary>
    public void Flip(Action? onTurned)
    {
        if (IsTurning)
            return;

        IsTurning = true;
        Transform.SiblingIndex = int.MaxValue;
        var edgeOn = Rotation % 180 + 90;
        Lift(LIFT, Tween.EaseType.easeOutQuad, () => Turn(edgeOn, ShowOtherSide));

        void ShowOtherSide()
        {
            showFrontImage = IsFrontSide;
            Turn(edgeOn + 90, () => Lift(0, Tween.EaseType.easeInQuad, Land));
        }

        void Land()
        {
            IsTurning = false;
            onTurned?.Invoke();
        }
    }

    protected override void BuildMesh(MeshBuilder mesh)
    {
        mesh.AddQuad(Rect.Area, pictureArea, Color);
        var (sin, cos) = MathF.SinCos(Rotation * Maths.DEG_TO_RAD);
        foreach (ref var corner in mesh.Vertices)
        {
            var nearness = 1 + Distance - corner.Position.X * sin / EYE_DISTANCE;
            corner.Position *= new Vector3(cos, 1, 0) * nearness;
        }
    }

    protected override void OnDisable() => Tween.Stop(this);

    void Lift(float to, Tween.EaseType ease, Action then) =>
        Tween
            .Value(LIFT_TIME)
            .From(Distance)
            .To(to)
            .Ease(ease)
            .OnUpdate(distance => Distance = distance)
            .OnComplete(then)
            .Start(this);

    void Turn(float to, Action then) =>
        Tween
            .Value(HALF_TURN_TIME)
            .From(Rotation)
            .To(to)
            .OnUpdate(degrees => Rotation = degrees)
            .OnComplete(then)
            .Start(this);
}
