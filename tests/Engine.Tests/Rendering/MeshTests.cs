/*
 * Checks how meshes are validated, coloured, batched, uploaded and freed, by looking at pixels and
 * at the graphics device's counters. The counters only run on, so tests read them before and after
 * and compare the difference. Faulty meshes come from a table of named changes to a sound square.
 * Changes to a mesh take effect when a frame is drawn, which is why steps stand between a change
 * and its check.
 */
using System.Runtime.CompilerServices;
using Engine.Desktop;
using static Engine.Tests.Stage;
using static Harness.Pixels;

namespace Engine.Tests;

public sealed class MeshTests : IDisposable
{
    /// <summary>
    /// Each change breaks a square of 4 vertices, whose valid indices are 0 to 3. Cases travel by
    /// name, which keeps them readable in the test list, and the test looks the action up again.
    /// </summary>
    static readonly Dictionary<string, Action<Mesh>> faults = new()
    {
        ["index too high"] = mesh => mesh.SetTriangles([0, 1, 4]),
        ["negative index"] = mesh => mesh.SetTriangles([0, 1, -1], submesh: 1),
        ["part of a triangle"] = mesh => mesh.SetTriangles([0, 1, 2, 3]),
        ["vertices taken away"] = mesh => mesh.SetVertices(new Vertex[3]),
        ["too few coordinates"] = mesh => mesh.Uv0 = new Vector2[3],
        ["too many second coordinates"] = mesh => mesh.Uv1 = new Vector2[5],
        ["too few colours"] = mesh => mesh.Colors = [Red],
        ["too few normals"] = mesh => mesh.Normals = [Vector3.UnitX],
    };

    readonly Stage stage = new();

    public static TheoryData<string> Faults => [.. faults.Keys];

    GlCounters Counters => stage.GraphicsDevice.Counters;

    public void Dispose() => stage.Dispose();

    [Theory]
    [MemberData(nameof(Faults))]
    public void A_mesh_that_does_not_fit_its_vertices_is_refused_with_one_line_until_it_is_mended(
        string fault
    )
    {
        var mesh = AddSquare(Red).Mesh!;
        stage.Shows(Red);

        faults[fault](mesh);
        stage.Step(2);
        stage.Shows(Color32.Black);
        Assert.True(mesh.GetTriangles().IsEmpty);
        // Several frames have met the fault by now, but only one line may be logged.
        Assert.Contains("refused", Assert.Single(stage.TakeLog()));

        // Filling from an empty builder removes the old vertices, colours, coordinates and
        // submeshes, any of which might not fit the 3 new vertices.
        new MeshBuilder().Fill(mesh);
        // The indices arrive before their vertices, which is allowed because the fit is judged
        // later, not at each assignment.
        mesh.SetTriangles([0, 1, 2]);
        mesh.Vertices = [new(-2, -2, 0), new(0, 2, 0), new(2, -2, 0)];
        stage.Shows(Red);
    }

    [Fact]
    public void Each_submesh_takes_its_own_material_times_the_vertex_colours()
    {
        var square = AddSquare(Yellow);
        square.Mesh!.SetTriangles([0, 1, 2]);
        square.Mesh.SetTriangles([2, 3, 0], submesh: 1);
        square.Mesh.Colors = [.. Enumerable.Repeat(new Color32(255, 0, 255), 4)];
        // The second submesh has no material yet, so its half, the lower right, is not drawn.
        stage.Shows(Color32.Black, 1, -1);

        square.Materials = [square.Material, new(Shader.Unlit) { Color = Blue }];
        // Yellow times magenta leaves only red; blue times magenta stays blue.
        stage.Shows(Red, -1, 1);
        stage.Shows(Blue, 1, -1);
    }

    [Fact]
    public void Normals_point_out_of_the_clockwise_side()
    {
        var mesh = Mesh.Quad(new(0, 0, 2, 3));
        mesh.RecalculateNormals();

        // The quad is wound clockwise as seen from -Z, so its normals point back at the viewer.
        Assert.All(mesh.Normals.ToArray(), normal => Assert.Equal(-Vector3.UnitZ, normal));
    }

    [Fact]
    public void Neighbours_of_one_material_are_one_draw_and_keep_their_order()
    {
        var shared = new Material(Shader.Unlit) { Color = Red };
        // Even orders leave gaps, so that another square can later be put between two neighbours.
        for (var i = 0; i < 9; i++)
            AddSquare(shared, at: new(i - 4, 0, 0), size: 1).SortingOrder = i * 2;
        Assert.Equal(1, DrawCallsOfAFrame());
        Assert.Equal(new(5, 45, 90, 10), stage.Draw().BoundsOf(Red));

        AddSquare(Green, size: 10).SortingOrder = 9;
        // Green at order 9 splits the reds into orders 0 to 8 and 10 to 16: one draw before it,
        // its own, and one after. It covers the first five, so the four visible ones start at x =
        // 0.5, pixel 55.
        Assert.Equal(3, DrawCallsOfAFrame());
        Assert.Equal(new(55, 45, 40, 10), stage.Draw().BoundsOf(Red));
    }

    [Fact]
    public void Batching_spares_a_shader_that_works_in_its_objects_own_space()
    {
        var material = new Material(TestShader("LeftHalf")) { Color = Red };
        AddSquare(material, at: new(-2, 0, 0));
        AddSquare(material, at: new(2, 0, 0));

        // Merged into world space, the two squares would count as one shape and its left half
        // would be red here. Drawn apart, x = -1 is the right half of the first square and x = 1
        // the left half of the second.
        stage.Shows(Color32.Black, x: -1);
        stage.Shows(Red, x: 1);
    }

    [Fact]
    public void Moving_uploads_nothing_and_a_new_colour_only_the_vertices()
    {
        var square = AddSquare(new Material(Shader.Unlit) { MainTexture = FourColors() });
        stage.Step();
        var uploaded = Counters.UploadedBytes;

        square.Transform.Position = new(1, 1, 0);
        // The middle of the screen now falls on the square's lower left quarter, which proves that
        // the move was drawn.
        stage.Shows(Red);
        Assert.Equal(uploaded, Counters.UploadedBytes);

        square.Mesh!.Colors = new Color32[4];
        stage.Shows(Color32.Black);
        // Four vertices are sent again, while the unchanged indices are not.
        Assert.Equal(4 * Unsafe.SizeOf<Vertex>(), Counters.UploadedBytes - uploaded);
    }

    [Fact]
    public void Destroyed_textures_and_meshes_are_freed_and_no_longer_drawn()
    {
        var copies = Counters.LiveCopies;
        var square = AddSquare(new Material(Shader.Unlit) { MainTexture = FourColors() });
        stage.Step();
        // One copy belongs to the texture and one to the mesh.
        Assert.Equal(copies + 2, Counters.LiveCopies);

        square.Material!.MainTexture!.Destroy();
        stage.Step();
        // A material whose texture is destroyed draws as if it had none.
        stage.Shows(Color32.White);

        square.Mesh!.Destroy();
        stage.Step();
        stage.Shows(Color32.Black);
        stage.Step();
        Assert.Equal(copies, Counters.LiveCopies);
    }

    [Fact]
    public void Drawing_a_steady_frame_allocates_nothing()
    {
        var shared = new Material(Shader.Unlit) { MainTexture = FourColors() };
        var squares = Enumerable
            .Range(0, 50)
            .Select(i => AddSquare(shared, at: new(0, 0, -i / 10f)))
            .ToList();
        AddSquare(Red, shader: Solid);
        AddSquare(new Material(TestShader("Probe").With("_Level", 1)));
        var builder = new MeshBuilder();
        // Early frames may allocate while buffers and caches grow, so the measured frame is the
        // fourth of its kind.
        for (var warmUp = 0; warmUp < 3; warmUp++)
            Frame();

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        Frame();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - allocated);

        void Frame()
        {
            builder.Clear();
            builder.AddQuad(new Rect(0, 0, 1, 1), default, Red);
            // The frame refills a mesh, moves a square and recolours the shared material, so the
            // promise covers changing scenes and not just idle ones.
            builder.Fill(squares[0].Mesh!);
            squares[1].Transform.Position += Vector3.UnitX;
            shared.Color = Green;
            stage.World.Step(TestWorld.FRAME);
        }
    }

    long DrawCallsOfAFrame()
    {
        var before = Counters.DrawCalls;
        stage.Step();
        return Counters.DrawCalls - before;
    }
}
