namespace VavaVerevu.Components;

public sealed partial class MazeComponent
{
    static readonly Direction[] directions = [Direction.Up, Direction.Down, Direction.Left, Direction.Right];

    void EnemyMovementUpdate()
    {
        if (moveDirection == Direction.None)
        {
            var tried = directions[Dice.Range(0, directions.Length)];
            if (Move(tried))
                moveDirection = tried;
            return;
        }

        // An enemy that has landed exactly on a centre or an edge has nothing to align, and must still go on.
        if (!IsAligned(moveDirection) && MoveAlignPosition(moveDirection))
            return;

        if (IsOnCenter)
            moveDirection = ChooseTurn();
        if (!Move(moveDirection))
            moveDirection = Direction.None;
    }

    /// <summary>An enemy turns back only at a dead end, and aside only at a wall or where a side passage begins.</summary>
    Direction ChooseTurn()
    {
        var (ahead, back) = (StepOf(moveDirection), Direction.None);
        Span<Direction> choices = stackalloc Direction[directions.Length];
        var count = 0;
        foreach (var direction in directions)
        {
            var step = StepOf(direction);
            if (!IsOpen(step))
                continue;

            if (step == -ahead)
                back = direction;
            else if (step == ahead || !IsOpen(ahead) || !IsOpen(step - ahead))
                choices[count++] = direction;
        }
        return count > 0 ? choices[Dice.Range(0, count)] : back;
    }
}
