using static System.MathF;

public sealed partial class Tween
{
    /// <summary>The curves of <see cref="EaseType"/>, under the same names.</summary>
    public static class Ease
    {
        const float OVERSHOOT = 1.70158f;
        const float IN_OUT_OVERSHOOT = OVERSHOOT * 1.525f;
        const float ELASTIC_PERIOD = 0.3f;

        public static float linear(float t) => t;

        public static float clerp(float t) => t;

        public static float spring(float t)
        {
            var s = Maths.Clamp01(t);
            return (s + Sin(PI * s * (0.2f + 2.5f * s * s * s)) * Pow(1 - s, 2.2f)) * (1 + 1.2f * (1 - s));
        }

        public static float easeInQuad(float t) => t * t;

        public static float easeOutQuad(float t) => Out(easeInQuad, t);

        public static float easeInOutQuad(float t) => InOut(easeInQuad, t);

        public static float easeInCubic(float t) => t * t * t;

        public static float easeOutCubic(float t) => Out(easeInCubic, t);

        public static float easeInOutCubic(float t) => InOut(easeInCubic, t);

        public static float easeInQuart(float t) => t * t * t * t;

        public static float easeOutQuart(float t) => Out(easeInQuart, t);

        public static float easeInOutQuart(float t) => InOut(easeInQuart, t);

        public static float easeInQuint(float t) => t * t * t * t * t;

        public static float easeOutQuint(float t) => Out(easeInQuint, t);

        public static float easeInOutQuint(float t) => InOut(easeInQuint, t);

        public static float easeInSine(float t) => 1 - Cos(t * PI / 2);

        public static float easeOutSine(float t) => Sin(t * PI / 2);

        public static float easeInOutSine(float t) => (1 - Cos(PI * t)) / 2;

        /// <summary>The exponential curves miss their flat end by a thousandth.</summary>
        public static float easeInExpo(float t) => Pow(2, 10 * (t - 1));

        public static float easeOutExpo(float t) => Out(easeInExpo, t);

        public static float easeInOutExpo(float t) => InOut(easeInExpo, t);

        public static float easeInCirc(float t) => 1 - Sqrt(1 - t * t);

        public static float easeOutCirc(float t) => Out(easeInCirc, t);

        public static float easeInOutCirc(float t) => InOut(easeInCirc, t);

        public static float easeInBounce(float t) => 1 - easeOutBounce(1 - t);

        public static float easeOutBounce(float t)
        {
            const float SPAN = 2.75f;
            var (middle, lowest) = t switch
            {
                < 1 / SPAN => (0, 0),
                < 2 / SPAN => (1.5f / SPAN, 0.75f),
                < 2.5f / SPAN => (2.25f / SPAN, 0.9375f),
                _ => (2.625f / SPAN, 0.984375f),
            };
            return SPAN * SPAN * (t - middle) * (t - middle) + lowest;
        }

        public static float easeInOutBounce(float t) => InOut(easeInBounce, t);

        public static float easeInBack(float t) => Back(t, OVERSHOOT);

        public static float easeOutBack(float t) => Out(easeInBack, t);

        public static float easeInOutBack(float t) => InOut(static u => Back(u, IN_OUT_OVERSHOOT), t);

        public static float easeInElastic(float t) =>
            t is 0 or 1 ? t : -easeInExpo(t) * Sin((t - 1 - ELASTIC_PERIOD / 4) * Tau / ELASTIC_PERIOD);

        public static float easeOutElastic(float t) => Out(easeInElastic, t);

        public static float easeInOutElastic(float t) => InOut(easeInElastic, t);

        /// <summary>Holds the start value and jumps at the very end.</summary>
        public static float easeCustomNone(float t) => t < 1 ? 0 : 1;

        /// <summary>Jumps to the end value at once.</summary>
        public static float easeCustomFramed(float t) => 1;

        static float Back(float t, float overshoot) => t * t * ((overshoot + 1) * t - overshoot);

        static float Out(EaseFunction easeIn, float t) => 1 - easeIn(1 - t);

        static float InOut(EaseFunction easeIn, float t) =>
            t < 0.5f ? easeIn(2 * t) / 2 : 1 - easeIn(2 - 2 * t) / 2;
    }
}
