namespace FlipBook;

// Two boards with bevelled rims, and the spine that arches from one to the other.
public sealed partial class Cover
{
    // How far from the spine the centre of its arc lies, on a closed and on an open book.
    const float COVER_MIN_RAD = 0.3f;
    const float COVER_MAX_RAD = 5;

    /// <summary>From the middle of the spine to a board.</summary>
    const float HINGE = THICKNESS / 2;

    const float BOARD_WIDTH = PAGE_WIDTH * COVER_SCALE;
    const float BOARD_HEIGHT = PAGE_HEIGHT * COVER_SCALE;
    const float RIM_Z = -COVER_THICKNESS / 2;
    const float BEVEL = COVER_THICKNESS * COVER_SCALE;

    /// <summary>The share of a picture that each bevel shows.</summary>
    const float BEVEL_UV = 0.01f;

    const int FACES = 4;
    const int FACE_VERTICES = 8;
    const int SPINE_START = FACES * FACE_VERTICES;
    const int SPINE_SEGMENTS = 5;
    const int RIB_VERTICES = 8;

    const int LEFT = -1;
    const int RIGHT = 1;

    /// <summary>In the order of an outside face; an inside face has them upside down.</summary>
    static readonly Vector2[] faceCorners = [new(1, -1), new(-1, -1), new(-1, 1), new(1, 1)];

    // csharpier-ignore
    static readonly int[] faceTriangles =
    [
        4, 7, 5,  7, 6, 5,
        0, 4, 1,  1, 4, 5,  5, 2, 1,  5, 6, 2,  7, 2, 6,  7, 3, 2,  0, 3, 4,  4, 3, 7,
    ];

    /// <summary>From one rib of the spine to the next: the inner side, then the outer.</summary>
    // csharpier-ignore
    static readonly int[] spineTriangles =
    [
        0, 8, 2,  2, 8, 10,  2, 10, 3,  3, 10, 11,  3, 11, 4,  4, 11, 12,
        1, 7, 9,  9, 7, 15,  7, 6, 15,  15, 6, 14,  6, 5, 14,  14, 5, 13,
    ];

    readonly Vector3[] verticesCover = new Vector3[SPINE_START + (SPINE_SEGMENTS + 1) * RIB_VERTICES];

    /// <summary>Radians. A closing board turns by this about each edge of the spine.</summary>
    float SwingAngle => progress * MathF.PI / 2;

    static (int Side, bool Inside) Face(int face) => (face % 2 == 0 ? LEFT : RIGHT, face >= 2);

    static Vector3 HingeOf(int side) => new(side * HINGE, 0, -COVER_THICKNESS);

    Mesh CreateBoards()
    {
        var mesh = new Mesh { Name = "Boards", Vertices = verticesCover };
        List<Vector2> uvs = [];
        for (var face = 0; face < FACES; face++)
        {
            var mirror = new Vector2(Face(face).Inside ? 1 : -1, Face(face).Inside ? -1 : 1);
            foreach (var reach in new[] { 0.5f, 0.5f - BEVEL_UV })
                uvs.AddRange(faceCorners.Select(corner => new Vector2(0.5f) + corner * mirror * reach));
            mesh.SetTriangles(Repeat(faceTriangles, [face * FACE_VERTICES]), face);
        }

        // The left half of the binding's picture lines the spine, and the right half covers it.
        for (var rib = 0; rib <= SPINE_SEGMENTS; rib++)
        {
            var inner = 0.5f * rib / SPINE_SEGMENTS;
            var outer = inner + 0.5f;
            uvs.AddRange(new(inner, 0), new(outer, 0), new(inner, BEVEL_UV), new(inner, 1 - BEVEL_UV));
            uvs.AddRange(new(inner, 1), new(outer, 1), new(outer, 1 - BEVEL_UV), new(outer, BEVEL_UV));
        }
        mesh.SetTriangles(Repeat(spineTriangles, Every(RIB_VERTICES, SPINE_SEGMENTS, SPINE_START)), FACES);
        mesh.Uv0 = uvs.ToArray();
        return mesh;
    }

    void ShapeBoards()
    {
        for (var face = 0; face < FACES; face++)
            ShapeFace(face, verticesCover.AsSpan(face * FACE_VERTICES));
        ShapeSpine();
        Upload(coverRenderer, verticesCover);
    }

    void ShapeFace(int face, Span<Vector3> target)
    {
        var (side, inside) = Face(face);
        var center = new Vector2(side * (HINGE + BOARD_WIDTH / 2), 0);
        var rim = new Vector2(BOARD_WIDTH, BOARD_HEIGHT) / 2;
        for (var i = 0; i < faceCorners.Length; i++)
        {
            var corner = faceCorners[i] * new Vector2(1, inside ? -1 : 1);
            var inset = center + corner * (rim - new Vector2(BEVEL));
            target[i] = OnBoard(side, new(center + corner * rim, RIM_Z));
            target[i + faceCorners.Length] = OnBoard(side, new(inset, inside ? -COVER_THICKNESS : 0));
        }
    }

    void ShapeSpine()
    {
        var middle = progress == 0 ? Vector3.Zero : (SpineEnd(LEFT) + SpineEnd(RIGHT)) / 2;
        var openness = 1 - MathF.Abs(progress);
        var distance = Maths.Lerp(COVER_MIN_RAD, COVER_MAX_RAD, openness * openness);
        var center = middle + Heading(SwingAngle - MathF.PI / 2) * distance;

        var toLeft = OnBoard(LEFT, new(-HINGE, 0, RIM_Z)) - center;
        var toRight = OnBoard(RIGHT, new(HINGE, 0, RIM_Z)) - center;
        var (left, right) = (AngleOf(toLeft), AngleOf(toRight));
        if (MathF.Abs(left - right) > MathF.PI / 2)
            (left, right) = (left < 0 ? left + MathF.Tau : left, right < 0 ? right + MathF.Tau : right);

        var edge = Vector3.UnitY * (BOARD_HEIGHT / 2);
        var inset = Vector3.UnitY * (BOARD_HEIGHT / 2 - BEVEL);
        for (var rib = 0; rib <= SPINE_SEGMENTS; rib++)
        {
            var outward = Heading(MathF.Min(left, right) + MathF.Abs(left - right) * rib / SPINE_SEGMENTS);
            var point = center + outward * toLeft.Length();
            var bulge = outward * (rib is 0 or SPINE_SEGMENTS ? 0 : COVER_THICKNESS / 2);
            var target = verticesCover.AsSpan(SPINE_START + rib * RIB_VERTICES);
            target[0] = target[1] = point - edge;
            (target[2], target[3]) = (point - bulge - inset, point - bulge + inset);
            target[4] = target[5] = point + edge;
            (target[6], target[7]) = (point + bulge + inset, point + bulge - inset);
        }
    }

    /// <summary>Where the pages are bound to a board.</summary>
    Vector3 SpineEnd(int side) => OnBoard(side, HingeOf(side));

    /// <summary>Where a page that lies on a board ends.</summary>
    Vector3 OuterEnd(int side) => OnBoard(side, HingeOf(side) + Vector3.UnitX * (side * PAGE_WIDTH));

    /// <summary>Where a point of the open book's board is now. The left board closes the front, the right the back.</summary>
    Vector3 OnBoard(int side, Vector3 point)
    {
        if (progress * side >= 0)
            return point;

        var farHinge = HingeOf(-side);
        return Swing(Swing(point, farHinge), Swing(HingeOf(side), farHinge));
    }

    Vector3 Swing(Vector3 point, Vector3 hinge)
    {
        var (sin, cos) = MathF.SinCos(SwingAngle);
        var arm = point - hinge;
        return hinge + new Vector3(arm.X * cos - arm.Z * sin, arm.Y, arm.Z * cos + arm.X * sin);
    }
}
