namespace BookMaker;

/// <summary>Where something stands, in dots, how large it is, and whether it looks the other way.</summary>
readonly record struct Place(float X, float Y, float Size = 1, bool Mirror = false, float Depth = 0)
{
    public Vector3 Position => Stage.ToWorld(X, Y, Depth);

    public Vector3 Scale => Size == 0 ? Vector3.One : new(Mirror ? -Size : Size, Size, 1);

    /// <summary>On the paper of a pop-up page.</summary>
    public static Place Upright(float x, float depth, float size = 1, bool mirror = false) =>
        new(x, 0, size, mirror, depth);
}
