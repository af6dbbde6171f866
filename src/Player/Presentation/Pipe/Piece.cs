using Engine.UI;

namespace VavaVerevu.Popups.Pipe;

/// <summary>One tile of the pipe game. A tap turns it by a quarter, until a tap has brought it upright.</summary>
public sealed class Piece(Pipe pipe, bool isStatic) : RawImage, IPointerClickHandler
{
    public const float TURN_TIME = 0.25f;

    const int QUARTER_TURN = 90;

    /// <summary>Degrees.</summary>
    const int TOLERANCE = 2;

    // A turning tile is lifted and laid down again; the times are those of one way.
    const float LIFTED_SCALE = 1.1f;
    const float SCRAMBLE_LIFT_TIME = 0.12f;
    const float TAP_LIFT_TIME = 0.13f;

    bool inAnimate;

    /// <summary>The reader has turned the tile upright. One that the scramble has left so can still be turned.</summary>
    bool valid;

    /// <summary>The tile is not scrambled, and ignores taps.</summary>
    public bool IsStatic => isStatic;

    float Angle => Transform.LocalEulerAngles.Z;

    /// <summary>Whether the tile is upright.</summary>
    public bool IsValid() => (MathF.Abs(MathF.Round(Angle)) + TOLERANCE) % 360 < 2 * TOLERANCE;

    public void Scramble(float delay)
    {
        Lift(SCRAMBLE_LIFT_TIME).Start(delay);
        TurnTo(quarters: Dice.Range(0, 4)).Start(delay);
    }

    public void OnPointerClick(PointerEvent pointer)
    {
        if (!pipe.interactable || inAnimate || isStatic || valid)
            return;

        Transform.SiblingIndex = int.MaxValue;
        pipe.Play(pipe.rotationAudio);
        inAnimate = true;
        Lift(TAP_LIFT_TIME).OnComplete(Land).Start();

        // Rounded, since a tap in the scramble's last frame would leave the tile askew for good.
        TurnTo(quarters: MathF.Round(Angle / QUARTER_TURN) + 1).Start();
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Tween.Stop(this);
    }

    Tween.TweenScale Lift(float seconds) =>
        Tween.Scale(this, seconds).From(1, 1).To(LIFTED_SCALE, LIFTED_SCALE).PingPong();

    Tween.TweenRotate TurnTo(float quarters) => Tween.Rotate(this, TURN_TIME).ToZ(quarters * QUARTER_TURN);

    void Land()
    {
        (inAnimate, valid) = (false, IsValid());
        if (!valid)
            return;

        pipe.Play(pipe.matchAudio);
        pipe.CheckCompletion();
    }
}
