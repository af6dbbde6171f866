/*
 * Checks three separate helpers: playing a one-off sound, converting authored rotations to the
 * engine's axes, and the debug logger. The tests share no state, and the two that need an engine
 * make a world of their own and dispose of it at their end.
 */
using static QuaternionExtensions;

namespace Foundation.Tests;

public sealed class UtilityTests
{
    [Fact]
    public void A_one_off_sound_takes_an_idle_source_and_adds_one_only_when_all_are_busy()
    {
        using var world = new TestWorld();
        var idle = new SceneObject("button").Add<AudioSource>();
        var clip = Fixtures.Files.ReadClip("Sounds/mono.wav");

        Assert.Null(idle.PlaySound(null));
        Assert.Same(idle, idle.PlaySound(clip, 0.5f));
        Assert.NotSame(idle, idle.PlaySound(clip, 0.25f));
        // The clip's tone has an amplitude of 0.5, and both sources play it in step, so their
        // volumes add up: (0.5 + 0.25) * 0.5 = 0.375.
        Assert.Equal(0.75f * 0.5f, world.Listen(0.25f).LevelAt(440), 0.01f);
    }

    [Fact]
    public void An_authored_rotation_is_mirrored_along_z()
    {
        var mirror = new Vector3(1, 1, -1);
        var point = new Vector3(1, 2, 3);
        // Row vectors meet the leftmost matrix first, so this turns about Z, then Y, then X.
        var authored =
            Matrix4x4.CreateRotationZ(0.9f)
            * Matrix4x4.CreateRotationY(-0.4f)
            * Matrix4x4.CreateRotationX(0.3f);

        var angles = AuthoredToEngineEuler(new Vector3(0.3f, -0.4f, 0.9f) * Maths.RAD_TO_DEG, RotSeq.xyz);

        // Turning and then mirroring must equal mirroring and then turning by the converted
        // angles.
        Near.Equal(
            Vector3.Transform(point, authored) * mirror,
            Vector3.Transform(point * mirror, Rotations.FromEuler(angles))
        );
        // A sequence that names an axis twice gives zero angles, not an exception.
        Assert.Equal(Vector3.Zero, AuthoredToEngineEuler(new(10, 20, 30), RotSeq.xyx));
    }

    [Fact]
    public void The_logger_speaks_only_in_debug_mode()
    {
        using var world = new TestWorld();

        Logger.LogError("unheard");
        Logger.DebugMode = true;
        Logger.Log("a", null, 5);

        // Each argument gets a line of its own, and null adds not even an empty one.
        Assert.Equal(["a\n5\n"], world.TakeLog());
    }
}
