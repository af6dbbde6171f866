namespace Engine;

/// <summary>Euler angles are degrees, applied about z, then x, then y.</summary>
public static class Rotations
{
    public static Quaternion FromEuler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(y * Maths.DEG_TO_RAD, x * Maths.DEG_TO_RAD, z * Maths.DEG_TO_RAD);

    public static Quaternion FromEuler(Vector3 angles) => FromEuler(angles.X, angles.Y, angles.Z);

    /// <summary>Each angle in 0…360. Looking straight up or down, y takes the whole turn and z is 0.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var (x, y, z, w) = ((double)rotation.X, (double)rotation.Y, (double)rotation.Z, (double)rotation.W);
        var sinPitch = 2 * (w * x - y * z);
        var (sinRoll, cosRoll) = (2 * (w * z + x * y), w * w - x * x + y * y - z * z);
        var cosPitch = Math.Sqrt(sinRoll * sinRoll + cosRoll * cosRoll);
        var pitch = Degrees(Math.Atan2(sinPitch, cosPitch));

        if (cosPitch < 1e-5)
            return new(pitch, Degrees(2 * Math.Atan2(y, w)), 0);

        var yaw = Math.Atan2(2 * (w * y + x * z), w * w - x * x - y * y + z * z);
        return new(pitch, Degrees(yaw), Degrees(Math.Atan2(sinRoll, cosRoll)));
    }

    /// <summary>The rotation that turns +z along <paramref name="forward"/> with +y toward <paramref name="up"/>.</summary>
    public static Quaternion Look(Vector3 forward, Vector3 up)
    {
        var z = forward.Normalized();
        if (z == Vector3.Zero)
            return Quaternion.Identity;

        var x = Vector3.Cross(up, z).Normalized();
        if (x == Vector3.Zero)
            x = Vector3.Cross(MathF.Abs(z.Z) < 0.9f ? Vector3.UnitZ : Vector3.UnitY, z).Normalized();

        var axes = Matrix4x4.Create(new Vector4(x, 0), new(Vector3.Cross(z, x), 0), new(z, 0), Vector4.UnitW);
        return Quaternion.CreateFromRotationMatrix(axes);
    }

    /// <summary>The shortest turn from one direction onto another. Opposites in the xy plane turn about z.</summary>
    public static Quaternion FromTo(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from.Normalized(), to.Normalized());
        var angle = MathF.Atan2(axis.Length(), Vector3.Dot(from.Normalized(), to.Normalized()));
        axis = axis.Normalized();
        if (axis == Vector3.Zero)
            axis = Vector3.Transform(Vector3.UnitY, Look(from, Vector3.UnitZ));
        return Quaternion.CreateFromAxisAngle(axis, angle);
    }

    /// <summary>The degrees of the shortest turn from one rotation to the other.</summary>
    public static float Angle(Quaternion a, Quaternion b) =>
        2 * MathF.Acos(MathF.Min(MathF.Abs(Quaternion.Dot(a, b)), 1)) * Maths.RAD_TO_DEG;

    // A rounding error just below zero must read as 0, not as 359.99997.
    static float Degrees(double radians) =>
        Math.Abs(radians) < 1e-6 ? 0 : Maths.Repeat((float)double.RadiansToDegrees(radians), 360);
}
