namespace Engine;

/// <summary>Sends particles outward from a ball, or from its surface. Radius 0 is a point that emits all round.</summary>
public sealed class SphereEmitter(float radius, bool surfaceOnly = false) : EmitterShape
{
    internal override Ray Pick()
    {
        var z = Dice.Range(-1f, 1f);
        var (sin, cos) = MathF.SinCos(Dice.Value * MathF.Tau);
        var direction = new Vector3(new Vector2(cos, sin) * MathF.Sqrt(1 - z * z), z);

        // The cube root keeps the middle of the ball from being more crowded than the rest.
        return new(direction * radius * (surfaceOnly ? 1 : MathF.Cbrt(Dice.Value)), direction);
    }
}
