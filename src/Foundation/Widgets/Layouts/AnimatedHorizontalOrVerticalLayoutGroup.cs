using Engine.UI;

/// <summary>A row or a column whose children glide to their new places.</summary>
public abstract class AnimatedHorizontalOrVerticalLayoutGroup : LineLayoutGroup
{
    /// <summary>Seconds that a glide takes.</summary>
    public float time = Glide.DEFAULT_TIME;
    public bool animate = true;

    protected AnimatedHorizontalOrVerticalLayoutGroup(int lineAxis)
        : base(lineAxis) => ChildForceExpandWidth = ChildForceExpandHeight = true;

    protected override void Move(UIRect child, int axis, float position)
    {
        if (animate)
            Glide.Start(child, axis, position, time);
        else
            base.Move(child, axis, position);
    }
}
