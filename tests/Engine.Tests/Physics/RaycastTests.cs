/*
 * Shoots rays along +Z at box and mesh colliders and checks which are hit and in what order. The
 * rays start at z = -10, so a hit at depth z lies at distance z + 10. Most tests ask only for hit
 * or miss through a helper, while the first reads the hit buffer itself.
 */
namespace Engine.Tests;

public sealed class RaycastTests : IDisposable
{
    readonly TestWorld world = new();

    public void Dispose() => world.Dispose();

    [Fact]
    public void A_full_buffer_keeps_the_nearest_enabled_colliders_of_the_mask()
    {
        var boxes = new[] { 5, 2, 7, 1, 4, 3, 6, -20 }.ToDictionary(z => z, BoxAt);
        boxes[1].Enabled = false;
        boxes[3].Object.Layer = 4;

        var hits = new RayHit[3];
        Assert.Equal(3, Physics.Raycast(Ahead(0, 0), hits, 100, layerMask: 1));
        // A box of size 1 is met half a unit before its centre. Box 1 is disabled, 3 is on a layer
        // outside the mask and -20 lies behind the origin, which leaves 2, 4 and 5 as the nearest.
        Assert.Equal([1.5f, 3.5f, 4.5f], hits.Select(hit => hit.Point.Z));
        // A reach of 12 ends at z = 2: box 2 is met at 1.5, while box 3 would begin at 2.5.
        Assert.Equal(1, Physics.Raycast(Ahead(0, 0), hits, maxDistance: 12));

        static BoxCollider BoxAt(int z) =>
            new SceneObject("box").Add(new BoxCollider { Center = new(0, 0, z) });
    }

    [Theory]
    [InlineData(1.3f, 1.3f, true)]
    [InlineData(1.5f, 1.5f, false)]
    [InlineData(0.5f, -0.5f, false)]
    public void A_box_follows_its_turned_and_flattened_object(float x, float y, bool hit)
    {
        var box = new SceneObject("plank").Add<BoxCollider>();
        // The plank reaches 2 units along the diagonal and 0.5 across it. (1.3, 1.3) lies 1.84
        // along and hits, (1.5, 1.5) lies 2.12 along and misses, (0.5, -0.5) lies 0.71 across and
        // misses. Zero thickness does not prevent a hit.
        box.Transform.LocalScale = new(4, 1, 0);
        box.Transform.EulerAngles = new(0, 0, 45);

        Assert.Equal(hit, Hits(Ahead(x, y)));
    }

    [Fact]
    public void A_mesh_is_hit_on_the_front_of_its_present_triangles()
    {
        var mesh = new Mesh { Vertices = [new(0, 0, 0), new(0, 2, 0), new(2, 0, 0)] };
        mesh.SetTriangles([0, 1, 2]);
        var collider = new SceneObject("sail").Add(new MeshCollider { Mesh = mesh });

        // The point lies exactly on the slanted edge, which counts as inside.
        Assert.True(Hits(Ahead(1, 1)));
        Assert.False(Hits(Ahead(1.1f, 1.1f)));
        collider.Transform.LocalScale = new(-1, 1, 1);
        // Mirroring reverses the winding on screen, yet the front must stay the front.
        Assert.True(Hits(Ahead(-0.5f, 0.5f)));
        // The new winding counts without the mesh being assigned again, so the collider has to
        // notice changes in its mesh.
        mesh.SetTriangles([1, 0, 2]);
        Assert.False(Hits(Ahead(-0.5f, 0.5f)));
        collider.TwoSided = true;
        Assert.True(Hits(Ahead(-0.5f, 0.5f)));
    }

    [Fact]
    public void Damaged_shapes_are_never_hit()
    {
        var mesh = Mesh.Quad(new(-1, -1, 2, 2));
        // The first triangle is sound by itself, but the index 99 rules out the whole mesh.
        mesh.SetTriangles([0, 1, 2, 0, 2, 99]);
        new SceneObject("torn").Add(new MeshCollider { Mesh = mesh });
        new SceneObject("empty").Add<MeshCollider>();
        new SceneObject("lost").Add(new BoxCollider { Size = new(float.NaN) });

        Assert.False(Hits(Ahead(0, 0)));
    }

    static Ray Ahead(float x, float y) => new(new(x, y, -10), Vector3.UnitZ);

    /// <summary>
    /// A buffer of one caps the count, so 1 means at least one hit.
    /// </summary>
    static bool Hits(Ray ray) => Physics.Raycast(ray, new RayHit[1], 100) == 1;
}
