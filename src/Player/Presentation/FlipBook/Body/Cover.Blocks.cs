namespace FlipBook;

// The two stacks of pages. Each is a top and a bottom curve that run out from the spine, the cut edges between
// them, and the open page, which is a grid laid over the top curve.
public sealed partial class Cover
{
    // Segments of a page's grid: from the spine outward, and from the bottom up.
    const int COLUMNS = 20;
    const int ROWS = 20;

    const int COLUMN_POINTS = ROWS + 1;
    const int GRID_POINTS = (COLUMNS + 1) * COLUMN_POINTS;

    /// <summary>A curve at the head and at the foot of the page. Its last pair is doubled, for the fore-edge.</summary>
    const int CURVE_VERTICES = 2 * (COLUMNS + 2);

    const int LEFT_GRID = 4 * CURVE_VERTICES;
    const int RIGHT_GRID = LEFT_GRID + GRID_POINTS;

    // Shares of the angle between the boards, at which a page leaves the spine.
    const float LEAST_RISE = 0.1f;
    const float MOST_RISE = 0.3f;

    /// <summary>The share of the way that a curve turns towards its end at each step.</summary>
    const float SUPPLENESS = 0.4f;

    /// <summary>Radians below the horizontal beyond which a heading counts as one to the left.</summary>
    const float STEEPEST_DESCENT = 0.1f;

    /// <summary>The open page's section, from the spine outward.</summary>
    public readonly Vector3[] leftPagePoints = new Vector3[COLUMNS + 1];

    /// <inheritdoc cref="leftPagePoints"/>
    public readonly Vector3[] rightPagePoints = new Vector3[COLUMNS + 1];

    /// <summary>Little light reaches into the gutter: the shade of the columns nearest to the spine.</summary>
    static readonly Color32[] gutterShades = [new(196, 184, 186), new(238, 233, 232), new(251, 249, 248)];

    readonly Vector3[] vertices = new Vector3[RIGHT_GRID + GRID_POINTS];
    readonly Vector2[] uvs = new Vector2[RIGHT_GRID + GRID_POINTS];

    static IEnumerable<Color32> GridShades =>
        Enumerable
            .Range(0, GRID_POINTS)
            .Select(point => point / COLUMN_POINTS)
            .Select(column => column < gutterShades.Length ? gutterShades[column] : Color32.White);

    /// <summary>A page's picture is upright on either side, so a left page reads towards the spine.</summary>
    static Vector2[] GridUvs(int side) =>
        [
            .. from column in Enumerable.Range(0, COLUMNS + 1)
            from row in Enumerable.Range(0, ROWS + 1)
            select new Vector2(side == LEFT ? COLUMNS - column : column, row) / new Vector2(COLUMNS, ROWS),
        ];

    /// <summary>Triangles that face up while the grid lies on that side.</summary>
    static int[] GridTriangles(int side, int first)
    {
        const int ABOVE = 1;
        const int BESIDE = COLUMN_POINTS;
        const int ACROSS = ABOVE + BESIDE;
        return Repeat(
            side == LEFT ? [0, ACROSS, ABOVE, 0, BESIDE, ACROSS] : [0, ABOVE, ACROSS, 0, ACROSS, BESIDE],
            Every(BESIDE, COLUMNS, first).SelectMany(column => Every(ABOVE, ROWS, column))
        );
    }

    /// <summary>The head, the foot and the fore-edge of a stack.</summary>
    static int[] EdgeTriangles(int side, int first)
    {
        const int TOP = CURVE_VERTICES;
        int[] triangles =
        [
            .. Repeat(
                [0, TOP, 2, 2, TOP, TOP + 2, 1, 3, TOP + 1, 3, TOP + 3, TOP + 1],
                Every(2, COLUMNS, first)
            ),
            .. Repeat([0, TOP, 1, TOP, TOP + 1, 1], [first + CURVE_VERTICES - 2]),
        ];
        if (side == RIGHT)
            Array.Reverse(triangles);
        return triangles;
    }

    static void Trace(Span<Vector3> curve, Vector3 point, float heading, Vector3 end)
    {
        foreach (ref var each in curve)
        {
            each = point;
            point += Heading(heading) * (PAGE_WIDTH / COLUMNS);
            var towardsEnd = AngleOf(end - point);
            heading += SUPPLENESS * (towardsEnd - (towardsEnd > STEEPEST_DESCENT ? MathF.Tau : 0) - heading);
        }
    }

    static void LayGrid(ReadOnlySpan<Vector3> curve, Span<Vector3> grid)
    {
        for (var point = 0; point < GRID_POINTS; point++)
        {
            var (column, row) = Math.DivRem(point, COLUMN_POINTS);
            grid[point] = curve[column] with { Y = PAGE_HEIGHT * row / ROWS - PAGE_HEIGHT / 2 };
        }
    }

    static void LayStrip(ReadOnlySpan<Vector3> curve, Span<Vector3> strip)
    {
        for (var i = 0; i < strip.Length; i++)
            strip[i] = curve[Math.Min(i / 2, COLUMNS)] with { Y = (i % 2 == 0 ? 1 : -1) * PAGE_HEIGHT / 2 };
    }

    static Mesh CreateStrip()
    {
        var mesh = new Mesh { Name = "Open page", Vertices = new Vector3[2 * (COLUMNS + 1)] };
        mesh.SetTriangles(Repeat([0, 1, 2, 2, 1, 3], Every(2, COLUMNS)));
        return mesh;
    }

    static void ShapeStrip(Mesh mesh, ReadOnlySpan<Vector3> curve)
    {
        Span<Vector3> strip = stackalloc Vector3[mesh.VertexCount];
        LayStrip(curve, strip);
        mesh.Vertices = strip;
    }

    Mesh CreateBlocks()
    {
        GridUvs(LEFT).CopyTo(uvs, LEFT_GRID);
        GridUvs(RIGHT).CopyTo(uvs, RIGHT_GRID);
        var mesh = new Mesh
        {
            Name = "Page blocks",
            Vertices = vertices,
            Colors = [.. Enumerable.Repeat(Color32.White, LEFT_GRID), .. GridShades, .. GridShades],
        };
        mesh.SetTriangles([.. EdgeTriangles(LEFT, 0), .. EdgeTriangles(RIGHT, 2 * CURVE_VERTICES)], 0);
        mesh.SetTriangles(GridTriangles(LEFT, LEFT_GRID), 1);
        mesh.SetTriangles(GridTriangles(RIGHT, RIGHT_GRID), 2);
        return mesh;
    }

    void ShapeBlocks()
    {
        var read = Maths.Clamp01(bookProgress);
        var leftBoard = (MathF.Max(progress, 0) - 1) * MathF.PI;
        var rightBoard = MathF.Min(progress, 0) * MathF.PI;
        var (least, most) = ((rightBoard - leftBoard) * LEAST_RISE, (rightBoard - leftBoard) * MOST_RISE);
        var gutter = Vector3.Lerp(SpineEnd(LEFT), SpineEnd(RIGHT), read);

        // The stacks of an open book fan out, and are half as high as those of a closed one.
        var height = THICKNESS * Maths.Lerp(0.5f, 1, MathF.Abs(progress));
        var leftTop = OuterEnd(LEFT) + Heading(leftBoard + MathF.PI / 2) * (height * read);
        var rightTop = OuterEnd(RIGHT) + Heading(rightBoard - MathF.PI / 2) * (height * (1 - read));
        Trace(leftPagePoints, gutter, leftBoard + float.Lerp(least, most, read), leftTop);
        Trace(rightPagePoints, gutter, rightBoard - float.Lerp(most, least, read), rightTop);

        Span<Vector3> bottom = stackalloc Vector3[COLUMNS + 1];
        Trace(bottom, SpineEnd(LEFT), leftBoard + least, OuterEnd(LEFT));
        LayEdge(0, bottom, depth: 0);
        LayEdge(1, leftPagePoints, read);
        Trace(bottom, SpineEnd(RIGHT), rightBoard - least, OuterEnd(RIGHT));
        LayEdge(2, bottom, depth: 1);
        LayEdge(3, rightPagePoints, read);

        LayGrid(leftPagePoints, vertices.AsSpan(LEFT_GRID));
        LayGrid(rightPagePoints, vertices.AsSpan(RIGHT_GRID));
        pagesRenderer.Mesh!.Uv0 = uvs;
        Upload(pagesRenderer, vertices);
    }

    /// <param name="depth">How far through the book the curve's page is; the edges' picture has the first on top.</param>
    void LayEdge(int index, ReadOnlySpan<Vector3> curve, float depth)
    {
        LayStrip(curve, vertices.AsSpan(index * CURVE_VERTICES, CURVE_VERTICES));
        for (var i = 0; i < CURVE_VERTICES; i++)
        {
            var along = i / 2 <= COLUMNS ? 1 - (float)(i / 2) / COLUMNS : i % 2;
            uvs[index * CURVE_VERTICES + i] = new(along, 1 - depth);
        }
    }
}
