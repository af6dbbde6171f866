namespace FlipBook;

// The turning sheet starts as a copy of the page that it leaves, rolls around a cylinder that travels across the
// book, and ends as a copy of the page on the other side.
public sealed partial class Cover
{
    /// <summary>The last share of the turn, in which the fold is parallel to the spine.</summary>
    const float UPRIGHT_SHARE = 0.3f;

    /// <summary>The last share of the turn, in which the sheet settles on the other page.</summary>
    const float LANDING_SHARE = 0.25f;

    /// <summary>Where the fold crosses the foot of the page at first: clear of the corner.</summary>
    const float FOLD_START = 3.5f;

    /// <summary>The cylinder's radius, to which the height of the stack is added.</summary>
    const float CURL_RADIUS = 1;

    /// <summary>Degrees of the fold at its steepest. 180 is along the spine; more lifts the bottom corner first.</summary>
    public float flipAngle = 210;

    /// <summary>The grid twice over: as a right page, then as a left page.</summary>
    readonly Vector3[] verts = new Vector3[2 * GRID_POINTS];

    /// <summary>The middle of the sheet's outer edge.</summary>
    public Vector3 flipPageCornerCenter => SheetPoint(COLUMNS, ROWS / 2);

    /// <summary>Degrees by which that edge is turned from the spine, seen from above.</summary>
    public float flipPageAngle
    {
        get
        {
            var edge = SheetPoint(COLUMNS, 0) - SheetPoint(COLUMNS, ROWS);
            return 90 + MathF.Atan2(edge.Y, edge.X) * Maths.RAD_TO_DEG;
        }
    }

    /// <param name="column">0 at the spine to 20.</param>
    /// <param name="row">0 at the foot to 20.</param>
    public Vector3 SheetPoint(int column, int row) => verts[column * COLUMN_POINTS + row];

    Mesh CreateSheet()
    {
        var mesh = new Mesh
        {
            Name = "Turning sheet",
            Vertices = verts,
            Uv0 = [.. GridUvs(RIGHT), .. GridUvs(LEFT)],
            Colors = [.. GridShades, .. GridShades],
        };
        mesh.SetTriangles(GridTriangles(LEFT, GRID_POINTS), 0);
        mesh.SetTriangles(GridTriangles(RIGHT, 0), 1);
        return mesh;
    }

    void ShapeSheet()
    {
        var side = flipSide == FlipSide.right2left ? RIGHT : LEFT;
        var source = vertices.AsSpan(side == RIGHT ? RIGHT_GRID : LEFT_GRID, GRID_POINTS);
        var target = vertices.AsSpan(side == RIGHT ? LEFT_GRID : RIGHT_GRID, GRID_POINTS);

        var remaining = 1 - Maths.Clamp01(pagesProgress);
        var lean = Maths.Lerp(0, flipAngle - 180, remaining - UPRIGHT_SHARE);
        var (sin, cos) = MathF.SinCos(lean * Maths.DEG_TO_RAD);
        var fold = new Fold(
            Origin: new(side * float.Lerp(-PAGE_WIDTH, FOLD_START, remaining), -PAGE_HEIGHT / 2, 0),
            Outward: new(side * cos, -sin, 0),
            Radius: CURL_RADIUS - float.Lerp(target[^1].Z, source[^1].Z, remaining)
        );

        for (var row = 0; row <= ROWS; row++)
        {
            // The row is moved back as a whole by as much as it would have been torn from the spine.
            var pinning = source[row] - fold.Curl(source[row]);
            for (var i = row; i < GRID_POINTS; i += COLUMN_POINTS)
            {
                verts[GRID_POINTS + i] = verts[i] = fold.Lifts(source[i])
                    ? Maths.Lerp(target[i], fold.Curl(source[i]) + pinning, remaining / LANDING_SHARE)
                    : source[i];
            }
        }
        Upload(flippingPageRenderer, verts);
    }

    /// <summary>The line along which the cylinder touches the page.</summary>
    /// <param name="Outward">At right angles to the line, towards the part that is lifted.</param>
    readonly record struct Fold(Vector3 Origin, Vector3 Outward, float Radius)
    {
        public bool Lifts(Vector3 point) => Beyond(point) >= 0;

        /// <summary>After half a turn the sheet runs on flat, face down.</summary>
        public Vector3 Curl(Vector3 point)
        {
            var beyond = MathF.Max(Beyond(point), 0);
            var wrapped = MathF.Min(beyond, MathF.PI * Radius);
            var (sin, cos) = MathF.SinCos(wrapped / Radius);
            var reach = Radius * sin - (beyond - wrapped);
            return point + Outward * (reach - beyond) + Vector3.UnitZ * (Radius * (cos - 1));
        }

        float Beyond(Vector3 point) => Vector3.Dot(point - Origin, Outward);
    }
}
