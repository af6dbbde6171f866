namespace VavaVerevu.Components;

/// <summary>The particle of an emitter that names no picture: a bright white core in a faint halo.</summary>
static class SoftDot
{
    const int SIZE = 64;

    /// <summary>The caller destroys it.</summary>
    public static Texture Paint()
    {
        var pixels = new Color32[SIZE * SIZE];
        for (var i = 0; i < pixels.Length; i++)
        {
            var radius = (new Vector2(i % SIZE, i / SIZE) / (SIZE - 1) * 2 - Vector2.One).Length();
            pixels[i] = Color.White with { A = 0.7f * Fade(radius, 0.1f, 0.5f) + 0.3f * Fade(radius, 0, 1) };
        }
        return new(SIZE, SIZE, pixels) { Name = "Textures/default_particle", Wrap = TextureWrap.Clamp };
    }

    /// <summary>1 up to one radius and 0 from the other, with no edge at either.</summary>
    static float Fade(float radius, float from, float to)
    {
        var share = Maths.InverseLerp(to, from, radius);
        return share * share * (3 - 2 * share);
    }
}
