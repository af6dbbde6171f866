using Engine.UI;

namespace VudaZiduz.Misc;

public sealed partial class LoadingScreen
{
    const float FAINTEST = 0.25f;
    const float SMALLEST = 0.5f;

    /// <summary>What the crest of the wave adds to a dot's opacity and scale.</summary>
    const float SWELL = 0.75f;

    public Image[] dots = [];
    public AnimationType animationType = AnimationType.Scale;

    /// <summary>Seconds of one cycle.</summary>
    public float animationTime = 1;

    Tween.Base? animationTween;

    public enum AnimationType
    {
        Scale,
        Rotate,
        Alpha,
        AlphaInOut,
        none,
    }

    protected override void OnEnable()
    {
        if (animationType != AnimationType.none)
            animationTween = Tween.Value(animationTime).Loop().OnUpdate(ShowDots).Start();
    }

    protected override void OnDisable()
    {
        animationTween?.Stop();
        animationTween = null;
    }

    /// <param name="phase">0 to 1 over a cycle.</param>
    void ShowDots(float phase)
    {
        for (var i = 0; i < dots.Length; i++)
        {
            var dot = dots[i];
            var wave = SWELL * (1 + MathF.Cos(MathF.Tau * ((float)i / dots.Length + phase))) / 2;
            switch (animationType)
            {
                case AnimationType.Scale:
                    dot.Color = dot.Color with { A = FAINTEST + wave };
                    dot.Transform.LocalScale = new(SMALLEST + wave, SMALLEST + wave, 1);
                    break;
                case AnimationType.Rotate:
                    dot.Transform.LocalEulerAngles = new(0, 0, -360 * phase);
                    break;
                case AnimationType.Alpha:
                    dot.Color = dot.Color with { A = FAINTEST + wave };
                    break;
                case AnimationType.AlphaInOut:
                    dot.Color = dot.Color with { A = InOutOpacity(i, phase) };
                    break;
            }
        }
    }

    /// <summary>A cycle has two steps for each dot. A dot is lit for half of them, one step ahead of the dot before.</summary>
    float InOutOpacity(int index, float phase)
    {
        var steps = 2 * dots.Length;
        var step = Maths.Repeat(phase * steps + index, steps);
        var ramp = Maths.Clamp01(MathF.Min(step, dots.Length + 1 - step));
        return Maths.SmoothStep(ramp);
    }
}
