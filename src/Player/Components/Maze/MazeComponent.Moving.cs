namespace VavaVerevu.Components;

// A move runs along one axis, over the lines of cells that lie across it.
public sealed partial class MazeComponent
{
    /// <summary>Seconds. A longer frame is cut into such steps, so that nobody jumps a wall.</summary>
    const float STEP_TIME = 0.02f;

    /// <summary>How far beside the middle of an opening an entity still slips into it, in cells.</summary>
    const float SLACK = 0.1f;

    Direction moveDirection;

    public enum Direction
    {
        None,
        Up,
        Down,
        Left,
        Right,
    }

    bool IsOnCenter => float.IsInteger(column) && float.IsInteger(row);

    /// <summary>False when another entity stands in the way of this one at that position, going that way.</summary>
    public bool IsWalkable(float column, float row, Direction direction)
    {
        if (map is null)
            return false;

        foreach (var other in maze.entities)
        {
            var offset = other.Position - new Vector2(column, row);
            if (IsBlockedBy(other) && Reach(offset) < 1 && Vector2.Dot(offset, StepOf(direction)) > 0)
                return false;
        }
        return true;
    }

    /// <summary>Goes on for this frame's time. False when something has stopped the entity.</summary>
    bool Move(Direction direction) => InSteps(direction, align: false);

    /// <summary>Goes on towards the next centre or edge of a cell. False when the entity has stopped on it.</summary>
    bool MoveAlignPosition(Direction direction) => InSteps(direction, align: true);

    /// <summary>Whether the entity is on a centre or an edge of a cell, seen along its way.</summary>
    bool IsAligned(Direction direction) => float.IsInteger(2 * Position[AxisOf(direction)]);

    static int AxisOf(Direction direction) => direction is Direction.Up or Direction.Down ? 1 : 0;

    static Vector2 StepOf(Direction direction) =>
        direction switch
        {
            Direction.Up => Vector2.UnitY,
            Direction.Down => -Vector2.UnitY,
            Direction.Left => -Vector2.UnitX,
            Direction.Right => Vector2.UnitX,
            _ => Vector2.Zero,
        };

    /// <summary>The larger of the two distances along the axes.</summary>
    static float Reach(Vector2 offset) => MathF.Max(MathF.Abs(offset.X), MathF.Abs(offset.Y));

    bool IsBlockedBy(MazeComponent other) =>
        other != this
        && other
            is { map: not null, trigger: false, Original.mazeCollisionEnabled: true, type: not Type.Solve }
        && !(type == Type.Hero && other.type is Type.Hero or Type.Trail);

    bool InSteps(Direction direction, bool align)
    {
        if (direction == Direction.None)
            return false;

        for (var left = Maths.Clamp01(Clock.DeltaTime); left > 0; left -= STEP_TIME)
        {
            var step = StepOf(direction) * speed * MathF.Min(left, STEP_TIME);
            if (!(align ? AlignStep(direction, step) : MoveStep(direction, step)))
                return false;
        }
        return true;
    }

    bool AlignStep(Direction direction, Vector2 step)
    {
        if (IsAligned(direction))
            return true;

        var (axis, next) = (AxisOf(direction), Position + step);
        var behind = MathF.Floor(2 * Position[axis]) / 2;
        var wanted = next[axis];
        next[axis] = Math.Clamp(wanted, behind, behind + 0.5f);
        SetPosition(next.X, next.Y);
        return next[axis] == wanted;
    }

    bool MoveStep(Direction direction, Vector2 step)
    {
        var next = Position + step;
        if (!IsWalkable(next.X, next.Y, direction))
            return false;

        var axis = AxisOf(direction);
        var forward = direction is Direction.Up or Direction.Right;
        var line = LineAhead(next[axis]);
        var admitted = line == LineAhead(Position[axis]) || EnterLine(direction, line, ref next);
        if (!admitted)
            next[axis] = MathF.Floor(forward ? next[axis] : Position[axis]);
        SetPosition(next.X, next.Y);
        return admitted;

        int LineAhead(float along) => (int)(forward ? MathF.Ceiling(along) : MathF.Floor(along));
    }

    /// <summary>Nudges an entity that nearly fits an opening into it, and tells whether the line has room.</summary>
    bool EnterLine(Direction direction, int line, ref Vector2 next)
    {
        var vertical = AxisOf(direction) == 1;
        var side = vertical ? 0 : 1;
        var (before, across) = (next[side], next[side]);
        var nudgeLine = direction == Direction.Up ? (int)MathF.Floor(next.Y) : line;

        if (Fraction(across) > 1 - SLACK && !IsFree(line, across) && IsFree(nudgeLine, across + 1))
            across = MathF.Floor(across) + 1;
        if (Fraction(across) < SLACK && !IsFree(line, across + 1) && IsFree(nudgeLine, across))
            across = MathF.Floor(across);
        next[side] = across;

        return vertical
            ? IsFree(line, across) && (Fraction(before) == 0 || IsFree(line, across + 1))
            : IsFree(line, before) && (Fraction(before) <= SLACK || IsFree(line, before + 1));

        bool IsFree(int along, float beside) =>
            vertical
                ? IsCellEmpty((int)MathF.Floor(beside), along)
                : IsCellEmpty(along, (int)MathF.Floor(beside));

        static float Fraction(float value) => value - MathF.Floor(value);
    }
}
