/*
 * Checks that soft particles are enabled by the shader level and by the name of the graphics chip.
 * The device is described before the manager is made, since its answer is read straight after
 * construction.
 */
namespace VavaVerevu.Tests;

public sealed class QualityTests
{
    [Theory]
    [InlineData(33, "llvmpipe", true)]
    [InlineData(21, "llvmpipe", false)]
    [InlineData(30, "PowerVR SGX 540", false)]
    [InlineData(30, "PowerVR SGX 543", true)]
    public void Soft_particles_need_a_device_that_can_afford_them(int level, string name, bool soft)
    {
        using var world = new TestWorld();
        (world.Device.ShaderLevel, world.Device.GraphicsName) = (level, name);

        Assert.Equal(soft, new QualityManager().softParticlesEnabled);
    }
}
