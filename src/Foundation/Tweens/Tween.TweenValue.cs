public sealed partial class Tween
{
    /// <summary>Runs a number from one value to another, and leaves it in <see cref="Base.easevalue"/>.</summary>
    public sealed class TweenValue : Base
    {
        public float start;
        public float end = 1;
        public Action<float>? onUpdateFloat;

        public TweenValue() => ease = Ease.linear;

        public TweenValue From(float value)
        {
            start = value;
            return this;
        }

        public TweenValue To(float value)
        {
            end = value;
            return this;
        }

        public TweenValue OnUpdate(Action<float> callback)
        {
            onUpdateFloat = callback;
            return this;
        }

        public override void Reset()
        {
            base.Reset();
            (start, end, onUpdateFloat) = (0, 1, null);
        }

        protected override void Apply()
        {
            easevalue = start + (end - start) * easevalue;
            onUpdateFloat?.Invoke(easevalue);
        }
    }
}
