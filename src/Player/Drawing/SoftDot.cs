namespace VavaVerevu;

/// <summary>The player's own pictures of a white dot that fades towards its rim. The caller destroys them.</summary>
public static class SoftDot
{
    const int SIZE = 64;

    /// <summary>The particle of an emitter that names no picture: a bright core in a faint halo.</summary>
    public static Texture Particle() =>
        Paint(
            "Textures/default_particle",
            radius => 0.7f * Fade(radius, 0.1f, 0.5f) + 0.3f * Fade(radius, 0, 1)
        );

    /// <summary>The dab of a brush without a picture. Its rim is very faint, since a stroke lays many dabs on it.</summary>
    public static Texture Brush() =>
        Paint("Textures/default_brush", radius => MathF.Pow(Fade(radius, 0.5f, 1), 3));

    /// <summary>1 up to one radius and 0 from the other, with no edge at either.</summary>
    static float Fade(float radius, float from, float to)
    {
        var share = Maths.InverseLerp(to, from, radius);
        return share * share * (3 - 2 * share);
    }

    /// <param name="alphaAt">Asked with 0 for the middle and 1 for the rim.</param>
    static Texture Paint(string name, Func<float, float> alphaAt)
    {
        var pixels = new Color32[SIZE * SIZE];
        for (var i = 0; i < pixels.Length; i++)
        {
            var point = new Vector2(i % SIZE, i / SIZE) / (SIZE - 1) * 2 - Vector2.One;
            pixels[i] = Color.White with { A = alphaAt(point.Length()) };
        }
        return new(SIZE, SIZE, pixels) { Name = name, Wrap = TextureWrap.Clamp };
    }
}
