/// <summary>Books are authored in a right-handed space; the engine's is left-handed.</summary>
public static class QuaternionExtensions
{
    /// <summary>The order in which the turns about the axes are multiplied.</summary>
    public enum RotSeq
    {
        zyx,
        zyz,
        zxy,
        zxz,
        yxz,
        yxy,
        yzx,
        yzy,
        xyz,
        xyx,
        xzy,
        xzx,
    }

    /// <summary>Degrees to degrees. An order that repeats an axis gives no rotation.</summary>
    public static Vector3 AuthoredToEngineEuler(Vector3 euler, RotSeq order)
    {
        var x = Rotations.FromEuler(euler.X, 0, 0);
        var y = Rotations.FromEuler(0, euler.Y, 0);
        var z = Rotations.FromEuler(0, 0, euler.Z);
        var authored = order switch
        {
            RotSeq.xyz => x * y * z,
            RotSeq.xzy => x * z * y,
            RotSeq.yxz => y * x * z,
            RotSeq.yzx => y * z * x,
            RotSeq.zxy => z * x * y,
            RotSeq.zyx => z * y * x,
            _ => Quaternion.Identity,
        };
        return authored.ToEuler() * new Vector3(-1, -1, 1);
    }
}
