using Engine.UI;
using VavaVerevu.Actions;
using VavaVerevu.Components;

namespace VavaVerevu.Popups;

/// <summary>
/// The maze's view: the picture behind the popup's nodes, the grid on which they move, and the finger that steers
/// the hero. Cell (0, 0) is at the bottom left. The figures move themselves; see <see cref="MazeComponent"/>.
/// </summary>
public sealed partial class Maze : GameView
{
    /// <summary>World units to a unit of page space.</summary>
    public const float SCALE = 0.038f;

    /// <summary>In world units, centred on the origin.</summary>
    static readonly Vector2 boardSize = new Vector2(1024, 768) * SCALE;

    /// <summary>Where to look for a free cell, in cells from the finger, so that it need not be exact.</summary>
    static readonly Vector2[] fingerSlack =
    [
        new(0, 0),
        new(0.5f, 0),
        new(-0.5f, 0),
        new(0, 0.5f),
        new(0, -0.5f),
    ];

    public required RawImage image;

    /// <summary>The board is a little larger than the popup's window.</summary>
    public required Mask mask;

    public Scene scene = null!;
    public int columns;
    public int rows;

    /// <summary>In the order of the scene's nodes, followed by the copies that they have made.</summary>
    public List<MazeComponent> entities = [];

    /// <summary>The hero that the finger steers: the first one.</summary>
    public MazeComponent? heroComponent;

    /// <summary>Nothing moves any more.</summary>
    public bool won;

    Vector2 CellSize => boardSize / new Vector2(columns, rows);

    /// <summary>Builds the view's object tree in the popup window.</summary>
    public static Maze Build(Player player, UIRect window)
    {
        var root = window.Child(nameof(Maze), active: false).Stretch();
        var picture = root.Child("Image").At(Anchor.Center, boardSize / PopupCanvasBuilder.SCALE);
        return root.Add(
            new Maze
            {
                player = player,
                mask = root.AddMask(),
                image = picture.Add<RawImage>(),
            }
        );
    }

    /// <summary>Whole numbers give the centre of a cell.</summary>
    public Vector3 MazeToWorldPosition(float column, float row) =>
        new(new Vector2(column + 0.5f, row + 0.5f) * CellSize - boardSize / 2, 0);

    /// <summary>Not quite the inverse: here a cell spans from its own whole numbers to the next.</summary>
    public Vector2 WorldToMazePosition(Vector3 position) => (position.XY() + boardSize / 2) / CellSize;

    /// <summary>Whether the entities of that scene may move: its game has been dealt, and is neither won nor stopped.</summary>
    public bool IsPlaying(Scene popup) => popup == scene && astar is not null && !won;

    public bool Contains(int column, int row) => column >= 0 && column < columns && row >= 0 && row < rows;

    /// <summary>A scene that listens for the win takes the place of the popup's completion.</summary>
    public void Win()
    {
        won = true;
        var listeners = scene.GetActionsList<MazeOnCompleteAction>();
        if (listeners.Count == 0)
            GameComplete();
        foreach (var listener in listeners)
            listener.Complete();
    }

    public override void Clear() => (entities, heroComponent, astar, image.Texture) = ([], null, null, null);

    protected override void OnUpdate()
    {
        if (heroComponent is not { } hero)
            return;

        var isSteering = (Input.PointerHeld || Input.PointerWentDown) && !HostControls.HavePointer;
        if (isSteering && scene.sceneCamera?.renderCamera is { } camera)
        {
            var finger = WorldToMazePosition(camera.ScreenToWorldPoint(new(Input.PointerPosition, 0)));
            var (column, row) = CellNear(finger, hero);
            hero.MoveHeroTo(column, row, Input.PointerWentDown);
        }
        else
            hero.MoveHeroFingerUp();
    }

    static (int Column, int Row) CellNear(Vector2 finger, MazeComponent hero)
    {
        foreach (var slack in fingerSlack)
        {
            var (column, row) = ((int)(finger.X + slack.X), (int)(finger.Y + slack.Y));
            if (hero.IsCellEmpty(column, row))
                return (column, row);
        }
        return ((int)finger.X, (int)finger.Y);
    }
}
