using VavaVerevu.Popups;

namespace VavaVerevu.Components;

// The hero and its trails choose their way only on the centre of a cell.
public sealed partial class MazeComponent
{
    /// <summary>A trail keeps a cell between itself and the hero; its path counts both of their own cells.</summary>
    const int SHORTEST_TRAIL_PATH = 3;

    /// <summary>Cells from which a finger pulls the hero along an axis.</summary>
    const int PULL_DISTANCE = 2;

    /// <summary>Cells from which it also pulls the hero round a corner.</summary>
    const int SIDE_STEP_DISTANCE = 3;

    /// <summary>An axis of the joystick counts when it is deflected by at least this share of the other.</summary>
    const float JOYSTICK_BIAS = 0.75f;

    /// <summary>In cells of a board of the reference size.</summary>
    const float JOYSTICK_DEAD_ZONE = 2;

    const float JOYSTICK_GAIN = 3;

    void HeroMovementUpdate()
    {
        if (!IsOnCenter)
            WalkToCenter();
        else if (target is not { } cell)
            return;
        else if (joystickControl && useJoystick)
            FollowJoystick(cell);
        else
            FollowFinger(cell);
    }

    void TrailMovementUpdate()
    {
        if (maze.heroComponent is not { } hero)
            return;

        if (!IsOnCenter)
            WalkToCenter();
        else if (maze.FindPath(this, hero.Position) is { Length: >= SHORTEST_TRAIL_PATH } path)
            Follow(path);
    }

    void WalkToCenter()
    {
        // A long frame can end between two cells after a turn. Only going sideways leads to a centre from there.
        var axis = AxisOf(moveDirection);
        if (float.IsInteger(Position[axis]))
            moveDirection = Towards(Vector2.Round(Position), 1 - axis);

        if (IsAligned(moveDirection))
            Move(moveDirection);
        else
            MoveAlignPosition(moveDirection);
    }

    /// <summary>The hero finds its own way only where that is no detour: the maze is the reader's to solve.</summary>
    void FollowFinger(Vector2 cell)
    {
        var path = maze.FindPath(this, cell);
        var distance = Vector2.Abs(cell - Position);
        if (!path.IsEmpty && path.Length <= distance.X + distance.Y + 1)
            Follow(path);
        else if (fingerDown)
            SteerTowards(cell);
    }

    void Follow(ReadOnlySpan<Maze.AStarNode> path)
    {
        if (path is [_, var next, ..])
            TryMove(Towards(new(next.Column, next.Row), axis: next.Column != column ? 0 : 1));
    }

    void FollowJoystick(Vector2 cell)
    {
        if (!fingerDown || joystickAnchor is not { } anchor)
        {
            joystickAnchor = fingerDown ? cell : null;
            return;
        }

        var delta = cell - anchor;
        if (MathF.Abs(delta.X) < JOYSTICK_BIAS * MathF.Abs(delta.Y))
            delta.X = 0;
        if (MathF.Abs(delta.Y) < JOYSTICK_BIAS * MathF.Abs(delta.X))
            delta.Y = 0;

        var unit = new Vector2(maze.columns / REFERENCE_COLUMNS, maze.rows / REFERENCE_ROWS);
        if (Reach(delta / unit) >= JOYSTICK_DEAD_ZONE)
            (joystickDelta, joystickAnchor) = (delta, cell);
        SteerTowards(Position + JOYSTICK_GAIN * joystickDelta / unit);
    }

    /// <summary>Heads straight for a point, along the walls that are in the way.</summary>
    void SteerTowards(Vector2 point)
    {
        var distance = Vector2.Truncate(Vector2.Abs(point - Position));
        var major = distance.X > distance.Y ? 0 : 1;
        if (Pull(major) || Pull(1 - major))
            return;

        if (distance[major] >= SIDE_STEP_DISTANCE && distance.X != distance.Y)
        {
            var ahead = Towards(point, major);
            if (!SideStep(point, ahead, major == 0 ? Direction.Up : Direction.Right))
                SideStep(point, ahead, major == 0 ? Direction.Down : Direction.Left);
        }

        bool Pull(int axis) => distance[axis] >= PULL_DISTANCE && TryMove(Towards(point, axis));
    }

    /// <summary>Steps aside where the way ahead is open from there, unless that leads away from the point.</summary>
    bool SideStep(Vector2 point, Direction ahead, Direction aside) =>
        Vector2.Dot(point - Position, StepOf(aside)) >= 0
        && IsOpen(StepOf(ahead) + StepOf(aside))
        && TryMove(aside);

    bool TryMove(Direction direction) => Move(moveDirection = direction);

    /// <summary>Whether the entity may stand on the cell that lies so far from its own.</summary>
    bool IsOpen(Vector2 offset) => IsCellEmpty((int)column + (int)offset.X, (int)row + (int)offset.Y);

    Direction Towards(Vector2 point, int axis) =>
        (axis, Position[axis] < point[axis]) switch
        {
            (0, true) => Direction.Right,
            (0, false) => Direction.Left,
            (_, true) => Direction.Up,
            (_, false) => Direction.Down,
        };
}
