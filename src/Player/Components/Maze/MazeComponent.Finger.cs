namespace VavaVerevu.Components;

public sealed partial class MazeComponent
{
    // A hero that is picked up swells, and settles a little smaller until it is let go.
    const float SWOLLEN_SCALE = 1.5f;
    const float HELD_SCALE = 1.25f;
    const float SWELL_TIME = 0.25f;
    const float SETTLE_TIME = 0.1f;

    /// <summary>A press away from the hero steers it like a joystick.</summary>
    public bool joystickControl = true;

    bool fingerDown;
    bool useJoystick;

    /// <summary>The finger's cell. It stays when the finger lifts, so a tap is enough to send the hero there.</summary>
    Vector2? target;

    /// <summary>The cell from which the joystick's deflection is measured.</summary>
    Vector2? joystickAnchor;

    /// <summary>The joystick's last deflection, in cells.</summary>
    Vector2 joystickDelta;

    /// <summary>Taken when the hero is first picked up.</summary>
    Vector3? defaultScale;

    /// <summary>The finger is on a cell. Two negative numbers take the target away.</summary>
    /// <param name="mouseDown">The finger has come down in this frame.</param>
    public void MoveHeroTo(int column, int row, bool mouseDown)
    {
        if (column < 0 && row < 0)
        {
            // A finger may rest off the board for long, and is reported in every frame.
            if (target is not null)
                ForgetTarget();
            return;
        }

        target = new(Math.Clamp(column, 0, maze.columns - 1), Math.Clamp(row, 0, maze.rows - 1));
        fingerDown = true;
        if (!mouseDown)
            return;

        var near = Reach(new Vector2(column, row) - Position) <= 1;
        useJoystick = !near && joystickControl;
        if (near)
        {
            defaultScale ??= Transform.LocalScale;
            ScaleTo(SWOLLEN_SCALE, SWELL_TIME, then: () => ScaleTo(HELD_SCALE, SETTLE_TIME));
        }
    }

    public void MoveHeroFingerUp()
    {
        if (!fingerDown)
            return;

        (fingerDown, joystickDelta) = (false, Vector2.Zero);
        ScaleTo(1, SETTLE_TIME);
    }

    void ForgetTarget()
    {
        (fingerDown, target, joystickAnchor, joystickDelta) = (false, null, null, Vector2.Zero);
        ScaleTo(1, SWELL_TIME);
    }

    void ScaleTo(float factor, float seconds, Action? then = null)
    {
        if (defaultScale is { } scale)
            Tween.Scale(this, seconds).To(scale * factor).OnComplete(then).Start();
    }
}
