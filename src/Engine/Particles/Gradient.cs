namespace Engine;

/// <summary>A colour that changes from time 0 to time 1, with an opacity that follows keys of its own.</summary>
/// <param name="from">The colour at 0; its alpha is not used.</param>
/// <param name="to">The colour at 1; its alpha is not used.</param>
/// <param name="alphaKeys">In the order of their times. Without any, the colour is opaque.</param>
public sealed class Gradient(Color from, Color to, params (float Time, float Alpha)[] alphaKeys)
{
    public Color At(float time) => Color.Lerp(from, to, time) with { A = AlphaAt(time) };

    float AlphaAt(float time)
    {
        if (alphaKeys is not [var before, ..])
            return 1;

        foreach (var key in alphaKeys)
        {
            if (time < key.Time)
                return float.Lerp(before.Alpha, key.Alpha, Maths.InverseLerp(before.Time, key.Time, time));
            before = key;
        }
        return before.Alpha;
    }
}
