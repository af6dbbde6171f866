using VavaVerevu.Components;
using VavaVerevu.Popups;
using Kind = VavaVerevu.Components.MazeComponent.Type;

namespace Harness;

public partial class TestApp
{
    /// <summary>An enemy may send the hero home many times.</summary>
    const float LONGEST_MAZE_SECONDS = 900;

    /// <summary>Cells that a careful reader keeps between the hero and an enemy.</summary>
    const float SAFE_DISTANCE = 2;

    public Maze Maze => Player.popupCanvas.maze;

    /// <summary>Where the centre of a cell of the open maze is seen on the screen.</summary>
    public Vector2 MazePoint(float column, float row)
    {
        var center = Maze.MazeToWorldPosition(column, row);
        return ScreenPoint(center.X, center.Y);
    }

    /// <summary>
    /// Leads the hero of the open maze from where it is to a goal, with a finger that stays one cell ahead of it.
    /// While the way is shut it visits the things that lie about, one of which may be the key. Returns at the win.
    /// </summary>
    public void WinMaze()
    {
        var hero = Maze.heroComponent ?? throw new InvalidOperationException("No maze with a hero is open.");
        var goals = hero.winPoints.Select(goal => new Vector2(goal.Column, goal.Row)).ToHashSet();
        var things = Entities(Kind.Solve)
            .Concat(Entities(Kind.Collision))
            .Select(thing => thing.Position)
            .ToList();

        Press(MazePoint(hero.column, hero.row));
        for (var seconds = 0f; !Maze.won; seconds += FRAME)
        {
            Assert.True(seconds < LONGEST_MAZE_SECONDS, $"The hero is stuck at {hero.Position}.");
            var here = Vector2.Round(hero.Position);
            things.RemoveAll(thing => Vector2.Distance(thing, hero.Position) <= 1);

            var next =
                FirstStep(here, goals.Contains, cell => IsOpen(cell) && IsSafe(cell))
                ?? FirstStep(here, goals.Contains, IsOpen)
                ?? FirstStep(here, things.Contains, cell => IsOpen(cell) || things.Contains(cell));
            var finger = next is { } step && IsSafe(step) ? step : here;
            Move(MazePoint(finger.X, finger.Y));
        }
        Release();

        bool IsOpen(Vector2 cell) =>
            hero.IsCellEmpty((int)cell.X, (int)cell.Y)
            && !Entities(Kind.Collision).Any(thing => !thing.trigger && thing.Position == cell);

        bool IsSafe(Vector2 cell) =>
            Entities(Kind.Enemy).All(enemy => Vector2.Distance(enemy.Position, cell) >= SAFE_DISTANCE);

        IEnumerable<MazeComponent> Entities(Kind kind) =>
            Maze.entities.Where(entity => entity.type == kind && entity.Original.mazeCollisionEnabled);
    }

    /// <summary>The neighbouring cell with which the shortest way to a goal begins; null when there is no way.</summary>
    static Vector2? FirstStep(Vector2 from, Func<Vector2, bool> isGoal, Func<Vector2, bool> isOpen)
    {
        Vector2[] steps = [Vector2.UnitX, Vector2.UnitY, -Vector2.UnitX, -Vector2.UnitY];
        var seen = new HashSet<Vector2> { from };
        var ahead = new Queue<(Vector2 Cell, Vector2? First)>([(from, null)]);
        while (ahead.TryDequeue(out var way))
        {
            if (isGoal(way.Cell))
                return way.First ?? from;

            foreach (var next in steps.Select(step => way.Cell + step).Where(seen.Add).Where(isOpen))
                ahead.Enqueue((next, way.First ?? next));
        }
        return null;
    }
}
