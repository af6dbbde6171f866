namespace VavaVerevu.Components;

/// <summary>A line that nodes and particles travel along, measured by its length. It is never drawn.</summary>
public sealed class CurvePathComponent : MeshComponent
{
    // Each pass doubles the points, and long before either limit the eye sees no more corners.
    const int MAX_PASSES = 16;
    const int MAX_POINTS_TO_SMOOTH = 16_384;

    /// <summary>The share of a segment that smoothing cuts off at each end.</summary>
    const float CORNER_CUT = 0.25f;

    static readonly Vector3 ribbonHalfWidth = new(0.01f, 0.01f, 0);

    Curve[] curves = [];

    /// <summary>In world units.</summary>
    public float LineLength => curves is [.., var last] ? last.CurveLength : 0;

    /// <summary>The data gave no usable line; every point of the path is then the node's own.</summary>
    public override bool IsEmpty => curves.Length == 0;

    Vector3 Origin => curves is [var first, ..] ? first.Start : Vector3.Zero;

    public override void Initialize(DataTable data)
    {
        var points = ReadPoints(data["vertexes"]);
        if (points.Count >= 2)
            curves = Measure(MakeSmoothCurve(points, data.Get("smooth", 0), data.Get("closed", false)));

        if (IsEmpty || !float.IsFinite(LineLength))
        {
            curves = [];
            ReportBadData("its path needs a list of two or more finite points");
        }
    }

    /// <summary>The world point that far along. The path moves and turns with its node, but is not scaled by it.</summary>
    public Vector3 GetPointAt(float distance)
    {
        if (IsEmpty)
            return Transform.Position;

        var turn = Rotations.FromEuler(-(node?.localRotation ?? Vector3.Zero));
        return Vector3.Transform(CurveAt(distance).PointAt(distance), turn) + Transform.Position;
    }

    /// <summary>Like <see cref="GetPointAt"/>, less the first point as the book gives it.</summary>
    public Vector3 GetPointAtWithZeroOffset(float distance) => GetPointAt(distance) - Origin;

    /// <summary>A hairline ribbon along the path, moved to begin at that point. The caller destroys it.</summary>
    public Mesh GetMeshWithOffset(Vector3 startPoint)
    {
        var offset = startPoint - Origin;
        List<Vector3> vertices = [];
        List<int> triangles = [];
        foreach (var curve in curves)
        {
            var (start, end, first) = (curve.Start + offset, curve.End + offset, vertices.Count);
            vertices.AddRange(start - ribbonHalfWidth, start + ribbonHalfWidth);
            vertices.AddRange(end - ribbonHalfWidth, end + ribbonHalfWidth);
            triangles.AddRange(first, first + 1, first + 2, first + 1, first + 3, first + 2);
        }

        var ribbon = new Mesh { Name = Name, Vertices = [.. vertices] };
        ribbon.SetTriangles([.. triangles]);
        return ribbon;
    }

    static List<Vector3> ReadPoints(DataValue? value) =>
        value switch
        {
            Vector3[] points => [.. points],
            DataList items when items.All(item => item is Vector3) => [.. items.Cast<Vector3>()],
            _ => [],
        };

    /// <summary>Cuts the corners, one time less than the smoothness says. An open path keeps its two ends.</summary>
    static List<Vector3> MakeSmoothCurve(List<Vector3> authored, int smoothness, bool closed)
    {
        if (smoothness < 2)
            return authored;

        var points = authored;
        var passes = Math.Min(smoothness - 1, MAX_PASSES);
        for (var pass = 0; pass < passes && points.Count <= MAX_POINTS_TO_SMOOTH; pass++)
        {
            List<Vector3> cut = [];
            foreach (var (from, to) in points.Zip(points.Skip(1)))
                cut.AddRange(Maths.Lerp(from, to, CORNER_CUT), Maths.Lerp(from, to, 1 - CORNER_CUT));
            if (closed)
                cut.Add(points[0]);
            points = cut;
        }
        return closed ? points : [authored[0], .. points, authored[^1]];
    }

    static Curve[] Measure(List<Vector3> points)
    {
        var segments = new Curve[points.Count - 1];
        for (var i = 0; i < segments.Length; i++)
            segments[i] = new(points[i], points[i + 1], i == 0 ? 0 : segments[i - 1].CurveLength);
        return segments;
    }

    /// <summary>The first segment that reaches that far, or else the last.</summary>
    Curve CurveAt(float distance)
    {
        var (low, high) = (0, curves.Length - 1);
        while (low < high)
        {
            var middle = (low + high) / 2;
            (low, high) = curves[middle].CurveLength < distance ? (middle + 1, high) : (low, middle);
        }
        return curves[low];
    }

    /// <summary>A straight piece of the path, which may have no length.</summary>
    readonly record struct Curve(Vector3 Start, Vector3 End, float LengthBefore)
    {
        /// <summary>From the start of the path to the end of this piece.</summary>
        public float CurveLength { get; } = LengthBefore + Vector3.Distance(Start, End);

        public Vector3 PointAt(float distance) =>
            Maths.Lerp(Start, End, Maths.InverseLerp(LengthBefore, CurveLength, distance));
    }
}
