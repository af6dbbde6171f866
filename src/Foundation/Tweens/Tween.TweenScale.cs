public sealed partial class Tween
{
    /// <summary>Changes its target's local scale.</summary>
    public sealed class TweenScale : TweenVector3
    {
        protected override Vector3 Current
        {
            get => Subject.LocalScale;
            set => Subject.LocalScale = value;
        }
    }
}
