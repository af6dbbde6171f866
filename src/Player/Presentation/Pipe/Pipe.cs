using Engine.UI;

namespace VavaVerevu.Popups.Pipe;

/// <summary>The pipe game's view. It shows the whole picture for a moment, and then turns its tiles.</summary>
public sealed class Pipe : GameView
{
    // The largest board fills the popup's window.
    const int MAX_WIDTH = 1024;
    const int MAX_HEIGHT = 768;

    const int MAX_TILES = 1000;

    /// <summary>Seconds for which the picture is shown whole.</summary>
    const float PREVIEW_TIME = 1.5f;

    /// <summary>Seconds over which the tiles start to turn, one after another.</summary>
    const float SCRAMBLE_TIME = 0.5f;

    /// <summary>The parent of the tiles.</summary>
    public required UIRect board;

    public required Canvas pipeCanvas;

    public AudioClip? victoryAudio;
    public AudioClip? matchAudio;
    public AudioClip? rotationAudio;

    /// <summary>From the end of the scramble until the game is won.</summary>
    public bool interactable;

    /// <summary>Row by row from the bottom left, the fixed ones included.</summary>
    public Piece[] pieces = [];

    /// <summary>Builds the view's object tree in the popup window.</summary>
    public static Pipe Build(Player player, UIRect window)
    {
        var root = window.Child(nameof(Pipe), active: false).Stretch();
        var board = root.Child("Board");
        board.Transform.LocalScale = new(window.Size.X / MAX_WIDTH);
        return root.Add(
            new Pipe
            {
                player = player,
                board = board,
                pipeCanvas = root.Add<Canvas>(),
            }
        );
    }

    /// <summary>Cuts the picture into upright tiles of a whole size, laid out from the board's bottom left.</summary>
    /// <param name="fixedCells">The tiles that never turn, counted from 1.</param>
    public void Create(
        Texture? image,
        int columns,
        int rows,
        int width,
        int height,
        int[] fixedCells,
        Action onComplete
    )
    {
        GameData.RequireGrid(columns, rows, MAX_TILES);
        if (width > MAX_WIDTH || height > MAX_HEIGHT)
            (width, height) = (MAX_WIDTH, MAX_HEIGHT);
        GameData.Require(
            width >= columns && height >= rows,
            $"A board of {width} by {height} has no room for its tiles."
        );

        Clear();
        this.onComplete = onComplete;
        board.Size = new(width, height);
        var tileSize = new Vector2(width / columns, height / rows);
        pieces = [.. Enumerable.Range(0, columns * rows).Select(AddTile)];

        Piece AddTile(int index)
        {
            var (column, row) = (index % columns, index / columns);
            var position = tileSize * new Vector2(column + 0.5f, row + 0.5f) - board.Size / 2;
            return board
                .Child(nameof(Piece))
                .At(Anchor.Center, tileSize, position)
                .Add(
                    new Piece(this, isStatic: fixedCells.Contains(index + 1))
                    {
                        Texture = image,
                        UvRect = new((float)column / columns, (float)row / rows, 1f / columns, 1f / rows),
                    }
                );
        }
    }

    public void CheckCompletion()
    {
        // Two tiles that come upright together both ask.
        if (!interactable || !Array.TrueForAll(pieces, static piece => piece.IsValid()))
            return;

        interactable = false;
        CompleteAfter(victoryAudio);
    }

    public override void SetSortingOrder(int sortingOrder) => pipeCanvas.SortingOrder = sortingOrder;

    public override void Clear()
    {
        board.Transform.DestroyAllChildren();
        (pieces, interactable) = ([], false);
    }

    protected override void OnEnable() => After(PREVIEW_TIME, Scramble);

    void Scramble()
    {
        var loose = Array.FindAll(pieces, piece => !piece.IsStatic);
        Dice.Shuffle(loose);
        for (var i = 0; i < loose.Length; i++)
            loose[i].Scramble(delay: i * SCRAMBLE_TIME / pieces.Length);
        After(SCRAMBLE_TIME + Piece.TURN_TIME, () => interactable = true);
    }
}
