namespace Engine;

/// <summary>The arithmetic of animation. Angles are degrees.</summary>
public static class Maths
{
    public const float DEG_TO_RAD = MathF.PI / 180;
    public const float RAD_TO_DEG = 180 / MathF.PI;

    /// <summary>Not a number gives 0.</summary>
    public static float Clamp01(float value) => value > 0 ? MathF.Min(value, 1) : 0;

    /// <summary>Unlike <see cref="Math.Clamp(float, float, float)"/>, it accepts limits that have crossed.</summary>
    public static float Clamp(float value, float min, float max) =>
        value < min ? min
        : value > max ? max
        : value;

    /// <summary>Never leaves the range: <paramref name="t"/> is clamped to 0…1.</summary>
    public static float Lerp(float from, float to, float t) => from + (to - from) * Clamp01(t);

    /// <inheritdoc cref="Lerp(float, float, float)"/>
    public static Vector2 Lerp(Vector2 from, Vector2 to, float t) => from + (to - from) * Clamp01(t);

    /// <inheritdoc cref="Lerp(float, float, float)"/>
    public static Vector3 Lerp(Vector3 from, Vector3 to, float t) => from + (to - from) * Clamp01(t);

    /// <inheritdoc cref="Lerp(float, float, float)"/>
    public static Quaternion Lerp(Quaternion from, Quaternion to, float t) =>
        Quaternion.Lerp(from, to, Clamp01(t));

    /// <summary>How far the value lies from one end to the other, 0…1; 0 when the ends are equal.</summary>
    public static float InverseLerp(float from, float to, float value) =>
        from == to ? 0 : Clamp01((value - from) / (to - from));

    /// <summary>Bends a share of 0…1 so that it leaves 0 and arrives at 1 gently.</summary>
    public static float SmoothStep(float share) => share * share * (3 - 2 * share);

    /// <summary>+1 or −1; zero counts as positive.</summary>
    public static float Sign(float value) => value >= 0 ? 1 : -1;

    /// <summary>Wraps the value into 0 up to, but without, <paramref name="length"/>.</summary>
    public static float Repeat(float value, float length)
    {
        var wrapped = value - MathF.Floor(value / length) * length;
        return wrapped > 0 && wrapped < length ? wrapped : 0;
    }

    /// <summary>The shortest turn from one angle to another, −180…180.</summary>
    public static float DeltaAngle(float from, float to)
    {
        var delta = Repeat(to - from, 360);
        return delta > 180 ? delta - 360 : delta;
    }

    /// <summary>One step of a critically damped spring, which never swings past its target.</summary>
    /// <param name="smoothTime">Roughly the seconds that it takes to get there.</param>
    public static float SmoothDamp(
        float value,
        float target,
        ref float velocity,
        float smoothTime,
        float seconds
    )
    {
        var stiffness = 2 / MathF.Max(smoothTime, 1e-4f);
        var decay = MathF.Exp(-stiffness * seconds);
        var gap = value - target;
        var drift = (velocity + stiffness * gap) * seconds;
        var gapLeft = (gap + drift) * decay;
        (velocity, gapLeft) = gap * gapLeft < 0 ? (0, 0) : ((velocity - stiffness * drift) * decay, gapLeft);
        return target + gapLeft;
    }

    /// <summary>The vector at length 1, or zero when it is too short to have a direction.</summary>
    public static Vector3 Normalized(this Vector3 vector) =>
        vector.Length() is > 1e-5f and var length ? vector / length : Vector3.Zero;

    /// <inheritdoc cref="Normalized(Vector3)"/>
    public static Vector2 Normalized(this Vector2 vector) => new Vector3(vector, 0).Normalized().XY();

    /// <summary>How far the point lies from the nearest place on the straight way between two others.</summary>
    public static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        var (offset, way) = (point - from, to - from);
        return Vector2.Distance(offset, way * Clamp01(Vector2.Dot(offset, way) / way.LengthSquared()));
    }

    public static Vector2 XY(this Vector3 vector) => new(vector.X, vector.Y);
}
