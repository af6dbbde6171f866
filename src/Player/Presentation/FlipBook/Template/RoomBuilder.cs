namespace FlipBook;

/// <summary>Builds the table, the wall and the floor, with the light of one lamp above the book painted on.</summary>
static class RoomBuilder
{
    /// <summary>World units across the table, and across each of the room's pictures.</summary>
    const float WIDTH = 112;

    /// <summary>The table's and the wall's pictures are twice as wide as they are high.</summary>
    const float HEIGHT = WIDTH / 2;

    /// <summary>Leaves room for the book's shadow between its boards and the table.</summary>
    const float TABLE_Y = -0.2f;

    const float TABLE_FRONT_Z = -30;
    const float TABLE_THICKNESS = 3;
    const float WALL_Z = 32;
    const float WALL_PICTURE_Y = -12;
    const float FLOOR_Y = -30;

    /// <summary>Quads along each side of a picture; the light is worked out at their corners.</summary>
    const int CELLS = 8;

    // World units from the lamp at which its light begins to fall off, and at which only the dusk is left.
    const float BRIGHT_REACH = 30;
    const float DUSK_REACH = 90;

    static readonly Vector3 lamp = new(0, 14, -3);
    static readonly Color dusk = new(0.56f, 0.52f, 0.66f);

    /// <summary>In x and z.</summary>
    static readonly Rect tableTop = new(-WIDTH / 2, TABLE_FRONT_Z, WIDTH, HEIGHT);

    public static MeshRenderer AddTable(Transform parent, AssetKeeper assets)
    {
        var mesh = new MeshBuilder();
        var corner = new Vector3(tableTop.X, TABLE_Y, tableTop.Y);
        var (across, back) = (Vector3.UnitX * WIDTH, Vector3.UnitZ * HEIGHT);
        AddPanel(mesh, corner, across, back, span: new(0, 0, 1, 1));
        AddTableEdge(mesh, corner, corner + across, new(0, 0), new(1, 0));
        AddTableEdge(mesh, corner + across, corner + across + back, new(1, 0), new(1, 1));
        AddTableEdge(mesh, corner + back, corner, new(0, 1), new(0, 0));
        var table = new SceneObject("Table", parent).Add<MeshRenderer>();
        return Dress(table, mesh, DefaultPictures.Table(), assets, order: 0);
    }

    public static MeshRenderer AddWall(Transform parent, AssetKeeper assets)
    {
        var mesh = new MeshBuilder();
        var corner = new Vector3(-WIDTH / 2, WALL_PICTURE_Y, WALL_Z);
        AddPanel(mesh, corner, Vector3.UnitX * WIDTH, Vector3.UnitY * HEIGHT, span: new(-1, -1, 3, 3));
        var wall = new SceneObject("Wall", parent).Add<MeshRenderer>();
        return Dress(wall, mesh, DefaultPictures.Wall(), assets, order: 1);
    }

    public static MeshRenderer AddFloor(Transform parent, MeshRenderer table, AssetKeeper assets)
    {
        var mesh = new MeshBuilder();
        var corner = new Vector3(-WIDTH / 2, FLOOR_Y, WALL_Z - WIDTH);
        AddPanel(mesh, corner, Vector3.UnitX * WIDTH, Vector3.UnitZ * WIDTH, span: new(-1, 0, 3, 1));
        var floor = new SceneObject("Floor", parent).Add(new FloorRenderer(table));
        return Dress(floor, mesh, DefaultPictures.Floor(), assets, order: 2);
    }

    /// <param name="order">What may hide something else is drawn before it.</param>
    static MeshRenderer Dress(
        MeshRenderer part,
        MeshBuilder shape,
        Texture picture,
        AssetKeeper assets,
        int order
    )
    {
        part.Mesh = assets.Keep(new Mesh { Name = part.Name });
        shape.Fill(part.Mesh);
        part.Material = assets.Keep(new Material(BookLooks.Room) { MainTexture = assets.Keep(picture) });
        part.Material.Queue += order;
        return part;
    }

    /// <summary>A picture from its bottom left corner.</summary>
    /// <param name="span">In pictures. Beyond the one it goes on in mirror images, which leave no seam.</param>
    static void AddPanel(MeshBuilder mesh, Vector3 corner, Vector3 right, Vector3 up, Rect span)
    {
        for (var x = (int)(span.X * CELLS); x < span.XMax * CELLS; x++)
        for (var y = (int)(span.Y * CELLS); y < span.YMax * CELLS; y++)
            mesh.AddQuad(At(x, y), At(x, y + 1), At(x + 1, y + 1), At(x + 1, y));

        Vertex At(int x, int y)
        {
            var share = new Vector2(x, y) / CELLS;
            var position = corner + right * share.X + up * share.Y;
            return new(
                position,
                LightAt(position),
                Vector2.One - Vector2.Abs(Vector2.One - Vector2.Abs(share))
            );
        }
    }

    static void AddTableEdge(MeshBuilder mesh, Vector3 left, Vector3 right, Vector2 leftUv, Vector2 rightUv)
    {
        var (down, shade) = (-Vector3.UnitY * TABLE_THICKNESS, dusk * dusk);
        mesh.AddQuad(
            new(left + down, shade, leftUv),
            new(left, dusk, leftUv),
            new(right, dusk, rightUv),
            new(right + down, shade, rightUv)
        );
    }

    static Color LightAt(Vector3 point) =>
        Color.Lerp(
            Color.White,
            dusk,
            Maths.InverseLerp(BRIGHT_REACH, DUSK_REACH, Vector3.Distance(point, lamp))
        );

    /// <summary>Stays out of a view that the table fills: on software OpenGL even hidden pixels are dear.</summary>
    sealed class FloorRenderer(MeshRenderer table) : MeshRenderer
    {
        protected override bool IsSeenBy(Camera? camera) =>
            camera is not null
            && base.IsSeenBy(camera)
            && !(table.IsActiveAndEnabled && SeesOnlyTable(camera));

        static bool SeesOnlyTable(Camera camera)
        {
            for (var corner = 0; corner < 4; corner++)
            {
                var ray = camera.ScreenPointToRay(new Vector2(corner % 2, corner / 2) * camera.PixelSize);
                if (!ray.Hits(new Plane(Vector3.UnitY, -TABLE_Y), out var distance))
                    return false;

                var point = ray.PointAt(distance);
                if (!tableTop.Contains(new(point.X, point.Z)))
                    return false;
            }
            return true;
        }
    }
}
