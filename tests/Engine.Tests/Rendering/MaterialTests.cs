/*
 * Draws squares with a probe shader that turns property values into colours, so one pixel tells
 * which value reached the shader. Tests cover where a value comes from, what a copied material
 * shares, how textures are mapped, and what happens when compiling fails. Expected bytes are the
 * property value times 255.
 */
using static Engine.Tests.Stage;
using static Harness.Pixels;

namespace Engine.Tests;

public sealed class MaterialTests : IDisposable
{
    readonly Stage stage = new();
    readonly Shader probe = TestShader("Probe");

    public void Dispose() => stage.Dispose();

    [Fact]
    public void A_property_comes_from_the_material_else_the_globals_else_the_shader()
    {
        // With sets the shader's own default, the last resort: 0.2 * 255 = 51.
        var material = new Material(probe.With("_Level", 0.2f));
        AddSquare(material);
        stage.Shows(new(51, 0, 0));

        ShaderGlobals.SetVector("_Level", new(0.4f));
        ShaderGlobals.SetVector("_Pair", new(1, 0.2f, 0, 0));
        // The globals now override that default with 0.4, which is 102, and supply the pair for
        // green and blue.
        stage.Shows(new(102, 255, 51));

        material.SetFloat("_Level", 1);
        stage.Shows(new(255, 255, 51));
    }

    [Fact]
    public void A_copy_looks_the_same_and_then_goes_its_own_way()
    {
        var original = new Material(Shader.Unlit) { MainTexture = FourColors(), Queue = 2900 };
        original.SetTextureOffset(Material.MAIN_TEXTURE, new(0.5f, 0));
        var copy = new Material(original);
        // Black is set after copying; if the two shared their properties, the copy would turn
        // black as well.
        original.Color = Color.Black;
        AddSquare(copy);

        // The offset of half a texture moves the lower left quarter of the square onto the lower
        // right colour.
        stage.Shows(Green, -1, -1);
        Assert.Equal(2900, copy.Queue);

        copy.CopyPropertiesFrom(new(Shader.Unlit));
        // Taking over the properties of a plain material also removes the texture, which leaves
        // white.
        stage.Shows(Color32.White, -1, -1);
    }

    [Fact]
    public void A_second_texture_follows_the_second_coordinates_with_its_own_scale_and_offset()
    {
        var material = new Material(probe.Variant("Second", "SECOND").With("_SecondTex", Blue));
        var mesh = AddSquare(material).Mesh!;
        // All corners have the same coordinates, so the whole square samples a single point.
        mesh.Uv1 = [new(0.5f, 0.75f), new(0.5f, 0.75f), new(0.5f, 0.75f), new(0.5f, 0.75f)];
        Assert.True(material.HasProperty("_SecondTex"));
        stage.Shows(Blue);

        material.SetTexture("_SecondTex", FourColors());
        material.SetTextureScale("_SecondTex", new(0.5f, 1));
        material.SetTextureOffset("_SecondTex", new(0.5f, 0));
        // Scale comes before offset: 0.5 * 0.5 + 0.5 = 0.75, and with y at 0.75 that is the upper
        // right quarter.
        stage.Shows(Yellow, -1, -1);
    }

    [Fact]
    public void A_shader_that_does_not_compile_is_reported_once_and_the_rest_is_drawn()
    {
        AddSquare(Red);
        AddSquare(new Material(probe.Variant("Broken", "BROKEN")));

        stage.Step(2);
        stage.Shows(Red);
        // Several frames were drawn, but the failure is logged once and not per frame.
        Assert.Contains("nonsense", Assert.Single(stage.TakeLog()));
    }

    [Theory]
    [InlineData(true, false)]
    [InlineData(false, false)]
    [InlineData(false, true)]
    public void A_shader_can_measure_the_distance_to_the_solid_behind_it(bool orthographic, bool smooth)
    {
        (stage.Camera.Orthographic, stage.Camera.SmoothsEdges) = (orthographic, smooth);
        var wall = AddSquare(Blue, at: new(0, 0, 1), shader: Solid);
        AddSquare(new Material(probe.Variant("Depth", "DEPTH")));
        // While the camera offers no depth texture the shader sees the farthest value, full red.
        stage.Shows(Red);

        stage.Camera.OffersDepthTexture = true;
        // The red channel is the distance to the wall divided by 4: 1 unit gives 64, and 3 units
        // give 191. Perspective and edge smoothing must not change it.
        stage.Shows(new(64, 0, 0));

        wall.Transform.Position = new(0, 0, 3);
        stage.Shows(new(191, 0, 0));
    }
}
