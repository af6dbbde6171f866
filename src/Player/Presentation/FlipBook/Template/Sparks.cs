namespace FlipBook;

/// <summary>The little golden stars that the edge of a turning page leaves behind.</summary>
static class Sparks
{
    const int POINTS = 4;

    // World units from the middle of a star to its tips, and to the notches between them.
    const float TIP = 0.6f;
    const float NOTCH = 0.17f;

    // Deep enough to be seen on white paper.
    static readonly Color rim = Color.FromHex(0xFFB52E);
    static readonly Color core = Color.FromHex(0xFFF0A8);

    /// <param name="parent">In the cover's units, with y up.</param>
    public static ParticleSystem Add(Transform parent, AssetKeeper assets)
    {
        var emitter = new SceneObject("FlipParticles", parent);
        emitter.Add(
            new ParticleRenderer
            {
                Mesh = assets.Keep(Star()),
                Material = assets.Keep(new Material(Shader.Unlit)),
                FacesCamera = true,
            }
        );
        return emitter.Add(
            new ParticleSystem
            {
                Shape = new BoxEmitter(new(0.3f, 0.2f, Cover.PAGE_HEIGHT)),
                EmissionEnabled = false,
                MaxParticles = 64,
                Rate = 60,
                StartLifetime = 0.8f,
                RotationSpeed = (-180, 180),
                Acceleration = new(0, -8, 0),
                SizeOverLife = (1, 0.2f),
                ColorOverLife = new(Color.White, Color.White, (0, 0), (0.1f, 1), (0.6f, 1), (1, 0)),
            }
        );
    }

    static Mesh Star()
    {
        const int CORNERS = 2 * POINTS;
        var builder = new MeshBuilder();
        for (var i = 0; i < CORNERS; i++)
        {
            var (sin, cos) = MathF.SinCos(MathF.Tau * i / CORNERS);
            builder.AddVertex(new(new Vector3(sin, cos, 0) * (i % 2 == 0 ? TIP : NOTCH), rim));
            builder.AddTriangle(CORNERS, i, (i + 1) % CORNERS);
        }
        builder.AddVertex(new(Vector3.Zero, core));

        var star = new Mesh { Name = "Spark" };
        builder.Fill(star);
        return star;
    }
}
