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

    public static MeshRenderer AddTable(Transform parent, AssetKeeper assets)
    {
        var mesh = new MeshBuilder();
        var corner = new Vector3(-WIDTH / 2, TABLE_Y, TABLE_FRONT_Z);
        var (across, back) = (Vector3.UnitX * WIDTH, Vector3.UnitZ * HEIGHT);
        AddPanel(mesh, corner, across, back, mirrorImages: 0);
        AddTableEdge(mesh, corner, corner + across, new(0, 0), new(1, 0));
        AddTableEdge(mesh, corner + across, corner + across + back, new(1, 0), new(1, 1));
        AddTableEdge(mesh, corner + back, corner, new(0, 1), new(0, 0));
        return Add("Table", parent, mesh, DefaultPictures.Table(), assets, order: 0);
    }

    public static MeshRenderer AddWall(Transform parent, AssetKeeper assets)
    {
        var mesh = new MeshBuilder();
        var corner = new Vector3(-WIDTH / 2, WALL_PICTURE_Y, WALL_Z);
        AddPanel(mesh, corner, Vector3.UnitX * WIDTH, Vector3.UnitY * HEIGHT, mirrorImages: 1);
        return Add("Wall", parent, mesh, DefaultPictures.Wall(), assets, order: 1);
    }

    public static MeshRenderer AddFloor(Transform parent, AssetKeeper assets)
    {
        var mesh = new MeshBuilder();
        var corner = new Vector3(-WIDTH / 2, FLOOR_Y, -WIDTH / 2);
        AddPanel(mesh, corner, Vector3.UnitX * WIDTH, Vector3.UnitZ * WIDTH, mirrorImages: 1);
        return Add("Floor", parent, mesh, DefaultPictures.Floor(), assets, order: 2);
    }

    /// <param name="order">What may hide something else is drawn before it.</param>
    static MeshRenderer Add(
        string name,
        Transform parent,
        MeshBuilder shape,
        Texture picture,
        AssetKeeper assets,
        int order
    )
    {
        var mesh = assets.Keep(new Mesh { Name = name });
        shape.Fill(mesh);
        var material = assets.Keep(new Material(BookLooks.Room) { MainTexture = assets.Keep(picture) });
        material.Queue += order;
        return new SceneObject(name, parent).Add(new MeshRenderer { Mesh = mesh, Material = material });
    }

    /// <summary>A picture from its bottom left corner, carried on all round by mirror images, which leave no seam.</summary>
    static void AddPanel(MeshBuilder mesh, Vector3 corner, Vector3 right, Vector3 up, int mirrorImages)
    {
        var (first, end) = (-mirrorImages * CELLS, (1 + mirrorImages) * CELLS);
        for (var x = first; x < end; x++)
        for (var y = first; y < end; y++)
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
}
