namespace VavaVerevu.Components;

/// <summary>The particle of an emitter that names no picture: a bright white core in a faint halo.</summary>
static class SoftDot
{
    const int SIZE = 64;

    /// <summary>The caller destroys it.</summary>
    public static Texture Paint() => Texture.Paint("Textures/default_particle", SIZE, SIZE, ColorAt);

    static Color ColorAt(int x, int y)
    {
        var radius = (new Vector2(x, y) / (SIZE - 1) * 2 - Vector2.One).Length();
        return Color.White with { A = 0.7f * Fade(radius, 0.1f, 0.5f) + 0.3f * Fade(radius, 0, 1) };
    }

    /// <summary>1 up to one radius and 0 from the other, with no edge at either.</summary>
    static float Fade(float radius, float from, float to) =>
        Maths.SmoothStep(Maths.InverseLerp(to, from, radius));
}
