using Engine.UI;

namespace VavaVerevu.Popups.Jigsaw;

/// <summary>
/// The jigsaw's view: the picture shown faintly, and its pieces in random order, either on a strip that scrolls
/// below the board or around the board's four sides.
/// </summary>
public sealed partial class Jigsaw : GameView
{
    const int MAX_PIECES = 1000;
    const float DEFAULT_OPACITY = 0.25f;

    /// <summary>How far the board moves up to make room for the strip.</summary>
    const float BOARD_LIFT = 93;

    /// <summary>In the board's own units, which are those of the pieces' targets.</summary>
    public static readonly Vector2 boardSize = new(1024, 768);

    public required Canvas jigsawCanvas;

    public required RawImage image;

    /// <summary>The parent of every piece that is not on the strip.</summary>
    public required UIRect board;

    public Piece[] pieces = [];
    public bool placeAround;
    public AudioClip? pickAudio;
    public AudioClip? matchAudio;

    /// <summary>The sound of a miss.</summary>
    public AudioClip? rotationAudio;

    /// <param name="data">The content of the cut's data file.</param>
    public void Create(
        Scene scene,
        Texture picture,
        DataTable data,
        Material[] atlasMaterials,
        Action onComplete
    )
    {
        this.onComplete = onComplete;
        panelHorizontalLayout.animate = false;
        ShowBackground(picture, scene.data);

        placeAround = scene.data.Get("place_around", false);
        board.AnchoredPosition = image.Rect.AnchoredPosition = new(0, placeAround ? 0 : BOARD_LIFT);
        panelScrollRect.Object.SetActive(!placeAround);

        var entries = data["pieces"] as DataList;
        GameData.Require(entries is { Count: > 0 }, "It has no pieces.");
        GameData.Require(entries.Count <= MAX_PIECES, $"{entries.Count} pieces are too many.");
        var cuts = entries.Select((_, index) => PieceCut.Read(entries, index, atlasMaterials)).ToArray();
        Dice.Shuffle(cuts);
        pieces = Array.ConvertAll(cuts, AddPiece);

        if (placeAround)
            PlaceAround(scene);
    }

    public void CheckCompletion()
    {
        if (Array.TrueForAll(pieces, piece => piece.placed))
            GameComplete();
    }

    public override void SetSortingOrder(int sortingOrder) => jigsawCanvas.SortingOrder = sortingOrder;

    public void SetBackgroundSortingOrder(int sortingOrder) => SetSortingOrder(image.Rect, sortingOrder);

    public void SetPiecesSortingOrder(int sortingOrder)
    {
        SetSortingOrder(panelScrollRect.Rect, sortingOrder);
        SetSortingOrder(board, sortingOrder);
    }

    public override void Clear()
    {
        StopPanel();
        board.Transform.DestroyAllChildren();
        panelContent.Transform.DestroyAllChildren();
        pieces = [];
        image.Material?.Destroy();
        (image.Material, image.Texture) = (null, null);
    }

    static void SetSortingOrder(UIRect part, int sortingOrder) =>
        part.Object.Get<Canvas>()!.SortingOrder = sortingOrder;

    void ShowBackground(Texture picture, DataTable settings)
    {
        var isWhite = settings["background_mode"] is "white";
        image.Texture = picture;
        image.Material = new(isWhite ? JigsawShaders.WhiteImage : JigsawShaders.DefaultImage);
        image.Color = Color.White with { A = settings.GetFloat("background_opacity", DEFAULT_OPACITY) };
    }

    Piece AddPiece(PieceCut cut) =>
        (placeAround ? board : panelContent)
            .Child(nameof(Piece))
            .Sized(Piece.PANEL_SIZE, Piece.PANEL_SIZE)
            .Add(new Piece(this, cut) { Material = cut.Material, OnPanel = !placeAround });
}
