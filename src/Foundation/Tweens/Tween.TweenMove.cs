public sealed partial class Tween
{
    /// <summary>Moves its target: in its parent, in the world, or between the anchors of its rectangle.</summary>
    public sealed class TweenMove : TweenVector3
    {
        protected override Vector3 Current
        {
            get =>
                isAnchored ? new(Rect.AnchoredPosition, 0)
                : isLocal ? Subject.LocalPosition
                : Subject.Position;
            set
            {
                if (isAnchored)
                    Rect.AnchoredPosition = value.XY();
                else if (isLocal)
                    Subject.LocalPosition = value;
                else
                    Subject.Position = value;
            }
        }

        UIRect Rect =>
            Subject.Object.Rect ?? throw new InvalidOperationException($"{Subject} has no rectangle.");
    }
}
