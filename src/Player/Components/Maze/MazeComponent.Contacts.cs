/*
 * Turns distances between entities into game events, once the hero or a trail has moved in a
 * frame. The hero's check remembers whom it touches, so hooks hear only of arrivals and
 * departures, and then tests for the goal. An enemy met by either sends heroes and trails back to
 * spawn points and ends the check.
 */
using VavaVerevu.Actions;

namespace VavaVerevu.Components;

public sealed partial class MazeComponent
{
    // In cells, along both axes.
    const float TOUCH_REACH = 1;
    /// <summary>
    /// At 1.25 cells along one axis and 1 along the other, an enemy touches but another entity does
    /// not.
    /// </summary>
    const float ENEMY_REACH = 1.25f;
    const float GOAL_REACH = 0.75f;

    /// <summary>The entities that the hero touches now.</summary>
    readonly List<MazeComponent> activeCollisions = [];

    void CheckHeroCollisions()
    {
        // Runs backwards, because RemoveAt shifts only entries that have been checked by then.
        for (var i = activeCollisions.Count - 1; i >= 0; i--)
        {
            var other = activeCollisions[i];
            if (Reach(other.Position - Position) <= TOUCH_REACH)
                continue;

            activeCollisions.RemoveAt(i);
            Tell<MazeOnCollisionAction>(other, static hook => hook.Out());
        }

        foreach (var other in maze.entities)
        {
            if (!Touches(other) || activeCollisions.Contains(other))
                continue;

            if (other.type == Type.Enemy)
            {
                SendHeroesHome();
                // The hero has moved to a spawn point; contacts now out of reach get their Out in
                // the next check.
                return;
            }

            if (other.type == Type.Solve)
                Tell<MazeOnSolveAction>(other, static hook => hook.In());
            activeCollisions.Add(other);
            Tell<MazeOnCollisionAction>(other, static hook => hook.In());
        }

        if (IsAtGoal())
            maze.Win();
    }

    void CheckTrailCollisions()
    {
        foreach (var other in maze.entities)
        {
            if (other.type == Type.Enemy && Touches(other))
            {
                SendHeroesHome();
                return;
            }
        }
    }

    bool Touches(MazeComponent other) =>
        other != this
        && other is { map: not null, mazeCollisionEnabled: true }
        && Reach(other.Position - Position) <= (other.type == Type.Enemy ? ENEMY_REACH : TOUCH_REACH);

    bool IsAtGoal()
    {
        foreach (var goal in winPoints)
        {
            // With a goal in column 5, a hero in its row wins from column 4.25.
            if (Reach(new Vector2(goal.Column, goal.Row) - Position) <= GOAL_REACH)
                return true;
        }
        return false;
    }

    void SendHeroesHome()
    {
        foreach (var entity in maze.entities)
        {
            // For these types Spawn adds no copies to maze.entities, which would break this
            // enumeration.
            if (entity.type is Type.Hero or Type.Trail)
                entity.Spawn();
        }
    }

    /// <summary>Calls the scene's hooks on the entity's node, which its copies share.</summary>
    void Tell<T>(MazeComponent entity, Action<T> call)
        where T : MazeHookAction
    {
        foreach (var hook in scene.GetActionsList<T>())
        {
            if (hook.targetNode == entity.node)
                call(hook);
        }
    }
}
