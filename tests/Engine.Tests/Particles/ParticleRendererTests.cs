/*
 * Draws particles into a 100 by 100 pixel stage and checks what the screenshot shows. The helper
 * builds an emitter from a 2 by 1 quad whose lower left corner is the pivot, and the tests then
 * emit, let time run and measure colours. The stage is created first because the helper's scene
 * object is given no world of its own.
 */
namespace Engine.Tests;

public sealed class ParticleRendererTests
{
    [Fact]
    public void A_particle_is_its_mesh_turned_sized_and_tinted_for_its_age()
    {
        using var stage = new Stage();
        var system = AddEmitter();
        system.Transform.Position = new(1, 0, 0);
        system.Transform.LocalScale = new(7);
        (system.SizeOverLife, system.RotationSpeed) = ((1, 3), (180, 180));
        system.ColorOverLife = new(Pixels.Red, Pixels.Blue, (0, 0), (0.25f, 1), (0.75f, 0));

        system.Emit(1);
        stage.Run(seconds: 0.5f);

        // At half of its life the quad has size 2 and a quarter turn, so 4 by 2 becomes x -2..0, y
        // 0..4. The emitter adds 1 to x, and at 10 pixels a unit that is 40..60 by 50..90; the
        // scale of 7 plays no part. Half red, half blue at alpha 0.5 over black gives 64, 0, 64.
        Assert.Equal(new Rect(40, 50, 20, 40), stage.Screenshot().BoundsOf(new(64, 0, 64)));
        stage.Run(seconds: 0.6f);
        Assert.Equal(100 * 100, stage.Screenshot().Count(Color32.Black));
    }

    [Theory]
    [InlineData(true, 200)]
    [InlineData(false, 0)]
    public void Seen_from_above_only_particles_that_face_the_camera_show(bool facesCamera, int pixels)
    {
        using var stage = new Stage();
        stage.Camera.Transform.Position = new(0, 10, 0);
        stage.Camera.Transform.EulerAngles = new(90, 0, 0);

        AddEmitter(facesCamera).Emit(1);
        stage.Step();

        // A quad turned to the camera covers 20 by 10 pixels; one left upright is seen edge-on
        // from above and covers none.
        Assert.Equal(pixels, stage.Screenshot().Count(Color32.White));
    }

    [Fact]
    public void A_steady_stream_allocates_nothing()
    {
        using var stage = new Stage();
        var system = AddEmitter();
        (system.Rate, system.MaxParticles) = (200, 100);
        system.Play();
        // Two seconds of warm-up let the buffers grow before the baseline is read.
        stage.Run(seconds: 2);

        var before = GC.GetAllocatedBytesForCurrentThread();
        stage.Run(seconds: 1);

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    static ParticleSystem AddEmitter(bool facesCamera = false)
    {
        var emitter = new SceneObject("sparks");
        var renderer = emitter.Add<ParticleRenderer>();
        (renderer.Mesh, renderer.Material) = (Mesh.Quad(new(0, 0, 2, 1)), new(Shader.Unlit));
        renderer.FacesCamera = facesCamera;
        return emitter.Add<ParticleSystem>();
    }
}
