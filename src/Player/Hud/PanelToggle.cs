/*
 * Clicks and the panel's own calls all end in the Visible setter, which starts the tweens. Flights
 * change the children's positions, the fade their opacity. Enabling puts the children straight
 * into the hidden state.
 */
namespace VavaVerevu.Misc;

/// <summary>A button that shows and hides the children of its node. They start hidden.</summary>
public sealed class PanelToggle : HUDPanel, IPointerClickHandler
{
    public enum Type
    {
        Fade,

        /// <summary>The children also fly out from under the button, and back.</summary>
        MoveFromCenter,
    }

    const float FLIGHT_SECONDS = 0.25f;
    /// <summary>
    /// Shorter than the flight, so closing children are transparent after 0.1 of their 0.25 seconds
    /// on the way back.
    /// </summary>
    const float FADE_SECONDS = 0.1f;

    public Type type;

    bool visible;

    public bool Visible
    {
        get => visible;
        set
        {
            // Repeated progress on the same side of HALF_OPEN must not restart the tweens.
            if (visible == value)
                return;

            visible = value;
            if (type == Type.MoveFromCenter)
                FlyChildren();
            FadeChildren();
        }
    }

    public override void Show() => Visible = true;

    public override void Hide() => Visible = false;

    public override void SetProgress(float progress) => Visible = progress >= HALF_OPEN;

    public override void ToggleProgress() => Visible = !Visible;

    public void OnPointerClick(PointerEvent pointer) => Visible = !Visible;

    protected override void OnEnable()
    {
        base.OnEnable();
        // Set through the field, because the property would start tweens.
        visible = false;
        if (type == Type.MoveFromCenter)
        {
            foreach (var child in node.children)
                child.Transform.LocalPosition = Vector3.Zero;
        }
        SetChildrenOpacity(0);
    }

    void FlyChildren()
    {
        foreach (var child in node.children)
        {
            // The authored position comes from the book data, so zeroing the transform loses
            // nothing.
            var goal = visible ? child.AuthoredPosition : Vector3.Zero;
            Tween.Move(child, FLIGHT_SECONDS).To(goal).Tags(TWEEN_TAG).Start();
        }
    }

    void FadeChildren()
    {
        if (node.children.FirstOrDefault(child => child.meshComponent is not null) is not Node first)
            return;

        Tween.Stop(this);
        // Starting at the current opacity avoids a jump when a fade is reversed halfway, say at
        // 0.4.
        Tween
            .Value(FADE_SECONDS)
            .From(first.Opacity)
            .To(visible ? 1 : 0)
            .OnUpdate(SetChildrenOpacity)
            .Tags(TWEEN_TAG)
            .Start(this);
    }

    void SetChildrenOpacity(float opacity)
    {
        // Children without a mesh get it too, since a node's opacity multiplies into the meshes
        // below.
        foreach (var child in node.children)
            (child as Node)?.Opacity = opacity;
    }
}
