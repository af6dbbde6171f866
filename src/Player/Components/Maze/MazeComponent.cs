using VavaVerevu.Popups;

namespace VavaVerevu.Components;

/// <summary>
/// Makes a node of a maze popup one of the game's entities. Positions are in cells, from the bottom left; a whole
/// number is the centre of a cell. The <see cref="Maze"/> hands out the cells before the scene is activated.
/// </summary>
public sealed partial class MazeComponent : BaseComponent
{
    /// <summary>Cells a second on a board of <see cref="REFERENCE_COLUMNS"/>; as fast on the screen on any other.</summary>
    const float DEFAULT_SPEED = 6;

    const float ENEMY_PACE = 0.5f;
    const float REFERENCE_COLUMNS = 32;
    const float REFERENCE_ROWS = 24;

    public Maze maze = null!;
    public Type type;

    /// <summary>The entity can be touched, but is in nobody's way.</summary>
    public bool trigger;

    /// <summary>Whether the entity blocks and can be touched; the book's actions switch it.</summary>
    public bool mazeCollisionEnabled = true;

    /// <summary>Where the entity may stand, by cell number. Without one it takes no part in the game.</summary>
    public bool[]? map;

    public (int Column, int Row)[] spawnPoints = [];
    public (int Column, int Row)[] winPoints = [];
    public float column;
    public float row;

    MazeComponent? cloneOf;

    /// <summary>Cells a second.</summary>
    float speed;

    public enum Type
    {
        None,

        /// <summary>Stands on each of its cells, in the way unless it is a trigger.</summary>
        Collision,

        /// <summary>Stands on each of its cells, to be reached.</summary>
        Solve,

        /// <summary>Steered by the finger.</summary>
        Hero,

        /// <summary>Wanders over its cells, and sends whom it meets back to the start.</summary>
        Enemy,

        /// <summary>Follows the hero.</summary>
        Trail,
    }

    /// <summary>The entity that the book knows: this one, or the one that it is a copy of.</summary>
    public MazeComponent Original => cloneOf ?? this;

    public Vector2 Position => new(column, row);

    public override void Initialize(DataTable data)
    {
        trigger = data.Get("is_trigger", false);
        type = data["type"] switch
        {
            "collision" => Type.Collision,
            "solve" => Type.Solve,
            "hero" => Type.Hero,
            "enemy" => Type.Enemy,
            "trail" => Type.Trail,
            _ => Type.None,
        };
    }

    public override void Reset()
    {
        (mazeCollisionEnabled, defaultScale) = (true, null);
        activeCollisions.Clear();
        ForgetTarget();
    }

    public bool IsCellEmpty(int column, int row) =>
        map is not null && maze.Contains(column, row) && map[column + row * maze.columns];

    public void SetPosition(float column, float row)
    {
        (this.column, this.row) = (column, row);
        Transform.LocalPosition = maze.MazeToWorldPosition(column, row);
    }

    /// <summary>Shows the entity again, and puts a figure on one of its spawn points and a thing on all of them.</summary>
    public void Spawn()
    {
        if (map is null || spawnPoints.Length == 0)
            return;

        Object.SetActive(true);
        if (type is Type.Hero or Type.Enemy or Type.Trail)
        {
            var start = spawnPoints[Dice.Range(0, spawnPoints.Length)];
            SetPosition(start.Column, start.Row);
            ForgetTarget();
        }
        else if (type is Type.Collision or Type.Solve)
        {
            SetPosition(spawnPoints[0].Column, spawnPoints[0].Row);
            foreach (var point in spawnPoints.AsSpan(1))
                AddCopy().SetPosition(point.Column, point.Row);
        }
    }

    protected override void OnEnable()
    {
        if (map is null)
            return;

        moveDirection = Direction.None;
        speed = DEFAULT_SPEED * (type == Type.Enemy ? ENEMY_PACE : 1);
        speed *= Math.Max(maze.columns, maze.rows) / REFERENCE_COLUMNS;
        Spawn();
    }

    protected override void OnUpdate()
    {
        if (map is null || !maze.IsPlaying(scene))
            return;

        switch (type)
        {
            case Type.Hero:
                HeroMovementUpdate();
                CheckHeroCollisions();
                break;

            case Type.Enemy:
                EnemyMovementUpdate();
                break;

            case Type.Trail:
                TrailMovementUpdate();
                CheckTrailCollisions();
                break;
        }
    }

    protected override void OnDisable()
    {
        Tween.Stop(this);
        if (cloneOf is not null)
            Object.Destroy();
        else if (defaultScale is { } scale)
            Transform.LocalScale = scale;
    }

    MazeComponent AddCopy()
    {
        var copy = new MazeComponent
        {
            node = node,
            cloneOf = this,
            maze = maze,
            map = map,
            type = type,
            trigger = trigger,
        };
        maze.entities.Add(copy);
        return Lookalike.Of(Object).Add(copy);
    }
}
