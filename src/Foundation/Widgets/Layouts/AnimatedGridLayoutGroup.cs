using Engine.UI;

namespace CustomUI;

/// <summary>A grid whose children can glide to their new cells.</summary>
public sealed class AnimatedGridLayoutGroup : GridLayoutGroup
{
    /// <summary>Seconds that a glide takes.</summary>
    public float time = Glide.DEFAULT_TIME;
    public bool animate;

    protected override void Move(UIRect child, int axis, float position)
    {
        if (animate)
            Glide.Start(child, axis, position, time);
        else
            base.Move(child, axis, position);
    }
}
