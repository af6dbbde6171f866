using Engine.UI;

namespace VavaVerevu.UI;

/// <summary>
/// A picture that curls up from its bottom right corner and rolls away to the left, around a cone that lies along a
/// moving fold. Lengths are canvas units.
/// </summary>
public sealed class PageFlip : RawImage
{
    // Points of the grid.
    public const int COLUMNS = 20;
    public const int ROWS = 20;

    // The fold's direction in radians: at first nearly along the bottom edge, at last leaning past upright.
    const float START_ANGLE = -6.25f;
    const float END_ANGLE = -4.5f;

    /// <summary>How far to the left the cone's tip moves.</summary>
    const float TIP_TRAVEL = 500;

    const float TIP_RADIUS = 10;

    /// <summary>The radius gained with each unit along the fold.</summary>
    const float FLARE = 0.1f;

    /// <summary>The distance of an imagined eye, to which the lifted paper looks larger.</summary>
    const float EYE_DISTANCE = 3000;

    // The shadow lies beside the fold, and leans as the cone's outline does.
    const float SHADOW_OFFSET = 200;
    const float SHADOW_LEAN = 7;

    /// <summary>Where the cone's tip starts, in widths and heights of the page.</summary>
    static readonly Vector2 tipPlace = new(-0.6f, -0.75f);

    // For the shader, blue is the share of bare paper and alpha the share of the picture.
    static readonly Color32 frontColor = new(255, 255, 0, 255);
    static readonly Color32 backColor = new(255, 255, 204, 51);

    /// <summary>Is laid along the fold, with its y axis.</summary>
    public Transform? shadowTransform;

    /// <summary>Row by row from the bottom left.</summary>
    readonly Vertex[] grid = new Vertex[COLUMNS * ROWS];

    /// <summary>0 flat, 1 turned away.</summary>
    public float Time
    {
        get;
        set => SetGeometry(ref field, Maths.Clamp01(value));
    }

    protected override void BuildMesh(MeshBuilder mesh)
    {
        Curl();

        // Without a depth buffer the corner that lies on top has to come last.
        for (var row = ROWS - 2; row >= 0; row--)
        for (var i = row * COLUMNS; i < (row + 1) * COLUMNS - 1; i++)
        {
            var (a, b, c, d) = (grid[i], grid[i + COLUMNS], grid[i + COLUMNS + 1], grid[i + 1]);
            mesh.AddQuad(a, b, c, d);
            mesh.AddQuad(Back(a), Back(d), Back(c), Back(b));
        }

        static Vertex Back(Vertex front) => front with { Color = backColor, Normal = -front.Normal };
    }

    /// <summary>Rolls a point that lies beyond the fold; after half a turn the paper runs on flat.</summary>
    static void Lift(ref Vertex vertex, Vector2 foot, float radius)
    {
        var beyond = vertex.Position.XY() - foot;
        var outward = Vector2.Normalize(beyond);
        var wrapped = MathF.Min(beyond.Length(), MathF.PI * radius);
        var (sin, cos) = MathF.SinCos(wrapped / radius);

        var place = foot + outward * (radius * sin - (beyond.Length() - wrapped));
        var height = radius * (1 - cos);
        vertex.Position = new(place * (1 + height / EYE_DISTANCE), -height);
        vertex.Normal = -new Vector3(outward * sin, cos);
    }

    void Curl()
    {
        var area = Rect.Area;
        var angle = float.Lerp(START_ANGLE, END_ANGLE, Time);
        var along = new Vector2(MathF.Cos(angle), MathF.Sin(angle));
        var tip = area.Size * tipPlace - Vector2.UnitX * (TIP_TRAVEL * Time);

        var (feet, lifted) = (Vector2.Zero, 0);
        for (var i = 0; i < grid.Length; i++)
        {
            var uv = new Vector2(i % COLUMNS, i / COLUMNS) / new Vector2(COLUMNS - 1, ROWS - 1);
            var flat = area.Min + area.Size * uv;
            grid[i] = new(new(flat, 0), frontColor, uv, flat, -Vector3.UnitZ);

            var fromTip = Vector2.Dot(flat - tip, along);
            var foot = tip + along * fromTip;
            if (flat.X > foot.X)
            {
                Lift(ref grid[i], foot, TIP_RADIUS + FLARE * MathF.Abs(fromTip));
                (feet, lifted) = (feet + foot, lifted + 1);
            }
        }

        var beside = new Vector2(along.Y, -along.X) * SHADOW_OFFSET;
        shadowTransform?.LocalPosition = new(feet / Math.Max(lifted, 1) + beside, 1);
        shadowTransform?.LocalEulerAngles = new(0, 0, angle * Maths.RAD_TO_DEG - 90 - SHADOW_LEAN);
    }
}
