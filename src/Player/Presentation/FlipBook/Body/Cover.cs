namespace FlipBook;

/// <summary>
/// The body of the three-dimensional book, whose meshes follow from how far it is closed, read and turned. In its own
/// space x runs across the spread from the spine, y up the page, and −z away from the table.
/// </summary>
public sealed partial class Cover : Behaviour
{
    public const float PAGE_WIDTH = 3;
    public const float PAGE_HEIGHT = 4.5f;

    /// <summary>Of all the pages together.</summary>
    public const float THICKNESS = 0.5f;

    public const float COVER_THICKNESS = 0.03f;

    /// <summary>How much larger than a page a board is.</summary>
    public const float COVER_SCALE = 1.05f;

    /// <summary>1 closed at the front, 0 open, −1 closed at the back.</summary>
    public float progress = 1;

    /// <summary>0 with every page on the right, 1 with every page on the left.</summary>
    public float bookProgress;

    /// <summary>How far the turning sheet has gone. It is seen only strictly between 0 and 1.</summary>
    public float pagesProgress;

    public FlipSide flipSide;

    /// <summary>The outsides of the front and the back board, their insides, and the binding.</summary>
    public Material[] coverMaterials = [];

    /// <summary>The page edges, the left page and the right page.</summary>
    public Material[] pagesMaterials = [];

    /// <summary>The sheet's face as a left page, and as a right page.</summary>
    public readonly Material?[] flippingPageMaterials = new Material?[2];

    /// <summary>Has the next rebuild put the materials on, so that pictures and shapes change in the same frame.</summary>
    public bool materialsChanged = true;

    /// <summary>Has the next change of materials bring back a sheet that was hidden.</summary>
    public bool activateFlippingPages;

    // Set by the builder.
    public MeshRenderer coverShadow = null!;
    public MeshRenderer shadow = null!;

    MeshRenderer coverRenderer = null!;
    MeshRenderer pagesRenderer = null!;
    MeshRenderer flippingPageRenderer = null!;

    /// <summary>The inputs of the last rebuild. No progress equals the first value.</summary>
    (float Cover, float Book, float Pages) built = (float.NaN, 0, 0);

    /// <summary>A turn forward goes from right to left.</summary>
    public enum FlipSide
    {
        left2right,
        right2left,
    }

    /// <summary>The open pages, for rays to hit. They keep their shape while a sheet turns.</summary>
    public MeshCollider leftPageCollider { get; private set; } = null!;

    /// <inheritdoc cref="leftPageCollider"/>
    public MeshCollider rightPageCollider { get; private set; } = null!;

    /// <summary>The middle of the two pages that are open, or would be if the book were.</summary>
    public Vector3 bookCenter { get; private set; }

    bool IsSheetLifted => pagesProgress is not (0 or 1);

    /// <summary>Hides the turning sheet and its shadow until <see cref="activateFlippingPages"/> is set.</summary>
    public void HideFlippingPage()
    {
        activateFlippingPages = false;
        ShowFlippingPage(false);
    }

    /// <summary>Brings up to date whatever its inputs have changed. Call it once a frame, after they are all set.</summary>
    public void Rebuild()
    {
        progress = Maths.Clamp(progress, -1, 1);
        if (built == (progress, bookProgress, pagesProgress) && !materialsChanged)
            return;

        if (progress != built.Cover)
        {
            ShapeBoards();
            PlaceCoverShadow();
        }
        built = (progress, bookProgress, pagesProgress);

        ShapeBlocks();
        bookCenter = (leftPagePoints[0] + leftPagePoints[^1] + rightPagePoints[0] + rightPagePoints[^1]) / 4;

        flippingPageRenderer.Enabled = shadow.Enabled = IsSheetLifted;
        if (IsSheetLifted)
        {
            ShapeSheet();
            PlaceSheetShadow();
        }
        else
        {
            ShapeStrip(leftPageCollider.Mesh!, leftPagePoints);
            ShapeStrip(rightPageCollider.Mesh!, rightPagePoints);
        }

        if (materialsChanged)
            ApplyMaterials();
    }

    protected override void OnCreate()
    {
        coverRenderer = Child("Boards")
            .Add(new MeshRenderer { Mesh = CreateBoards(), Materials = coverMaterials });
        pagesRenderer = Child("Pages").Add(new MeshRenderer { Mesh = CreateBlocks() });
        flippingPageRenderer = Child("FlippingPage").Add(new MeshRenderer { Mesh = CreateSheet() });
        leftPageCollider = Child("LeftPage").Add(new MeshCollider { Mesh = CreateStrip(), TwoSided = true });
        rightPageCollider = Child("RightPage")
            .Add(new MeshCollider { Mesh = CreateStrip(), TwoSided = true });

        SceneObject Child(string name) => new(name, Transform);
    }

    protected override void OnDestroy()
    {
        coverRenderer.Mesh!.Destroy();
        pagesRenderer.Mesh!.Destroy();
        flippingPageRenderer.Mesh!.Destroy();
        leftPageCollider.Mesh!.Destroy();
        rightPageCollider.Mesh!.Destroy();
    }

    static void Upload(MeshRenderer renderer, ReadOnlySpan<Vector3> positions)
    {
        renderer.Mesh!.Vertices = positions;
        renderer.Mesh.RecalculateNormals();
    }

    /// <summary>The direction across the page height at an angle in radians: 0 is to the right, −π/2 is up.</summary>
    static Vector3 Heading(float angle) => new(MathF.Cos(angle), 0, MathF.Sin(angle));

    static float AngleOf(Vector3 direction) => MathF.Atan2(direction.Z, direction.X);

    /// <summary>One pattern of indices, repeated from each of the given vertices.</summary>
    static int[] Repeat(int[] pattern, IEnumerable<int> origins) =>
        [.. origins.SelectMany(origin => pattern.Select(offset => origin + offset))];

    static IEnumerable<int> Every(int stride, int count, int first = 0) =>
        Enumerable.Range(0, count).Select(step => first + step * stride);

    void ApplyMaterials()
    {
        pagesRenderer.Materials = pagesMaterials;
        flippingPageRenderer.Materials = flippingPageMaterials;
        if (activateFlippingPages)
            ShowFlippingPage(true);
        materialsChanged = activateFlippingPages = false;
    }

    void ShowFlippingPage(bool shown)
    {
        flippingPageRenderer.Object.SetActive(shown);
        shadow.Object.SetActive(shown);
    }
}
