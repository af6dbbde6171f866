/// <summary>How the animated layout groups move a child.</summary>
static class Glide
{
    public const float DEFAULT_TIME = 0.25f;

    /// <summary>A later glide on the same axis takes over from wherever this one has got to.</summary>
    public static void Start(UIRect child, int axis, float position, float time)
    {
        var tween = Tween.Move(child, time).Anchored();
        (axis == 0 ? tween.ToX(position) : tween.ToY(position)).Start();
    }
}
