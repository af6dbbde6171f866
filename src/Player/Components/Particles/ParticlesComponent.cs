namespace VavaVerevu.Components;

/// <summary>A particle emitter described by book data. The component's mesh is the shape of one particle.</summary>
public sealed partial class ParticlesComponent : MeshComponent
{
    const float DEFAULT_PARTICLE_SIZE = 2.56f;

    /// <summary>Seconds of extra life by which a newborn is known, until it is given its real lifetime.</summary>
    const float NEWBORN_MARK = 10;

    ParticleSystem system = null!;

    /// <summary>Of the default particle; null when the book gives materials of its own.</summary>
    string? defaultShaderName;

    float minLifeTime;
    float maxLifeTime;
    float minRotation;
    float maxRotation;

    /// <summary>The outward speed of a new particle.</summary>
    float impulse;

    /// <summary>The largest random change of velocity in a second, on each axis.</summary>
    Vector3 drift;

    bool isPointShape;
    int curvePathId;
    int curveZoneId;

    /// <summary>The path that every particle travels once in its life.</summary>
    CurvePathComponent? curvePath;

    public bool HasPath => curvePath is not null;

    /// <summary>Finds the paths, which must therefore come earlier in the book.</summary>
    public override void PostInitialize()
    {
        curvePath = FindPath(curvePathId);
        if (FindPath(curveZoneId) is not { } zone)
            return;

        var line = zone.GetMeshWithOffset(Transform.LocalPosition);
        system.Shape = new MeshEdgeEmitter(line);
        line.Destroy();
    }

    /// <summary>Leaves the tint, the draw order and a running system as they are.</summary>
    public override void Reset()
    {
        playing = false;
        if (materials is not null || defaultShaderName is null)
            return;

        var material = this.CreateMaterial(defaultShaderName);
        material?.MainTexture = Own(SoftDot.Paint());
        meshRenderer?.Materials = materials = [material];
    }

    protected override string GetShaderName(DataTable data)
    {
        var soft = player.qualityManager.softParticlesEnabled && scene.type == Scene.Type.Scene3D;
        var look = data.Get("shader", soft ? PlayerShaders.SOFT_PARTICLES : PlayerShaders.PARTICLES);
        return scene.ShaderName(look) + (data["blending"] is "additive" ? PlayerShaders.ADDITIVE_SUFFIX : "");
    }

    protected override void CreateMesh(DataTable data)
    {
        if (data.ContainsKey("materials"))
        {
            base.CreateMesh(data);
            return;
        }

        defaultShaderName = GetShaderName(data);
        mesh = this.BuildMesh(MeshDescription.Quad(new(DEFAULT_PARTICLE_SIZE)));
        mesh.Colors = colors = [.. Enumerable.Repeat(Color32.White, mesh.VertexCount)];
    }

    protected override void CreateRenderer(DataTable data)
    {
        if (mesh is { SubmeshCount: > 1 })
        {
            var above = Transform.Parent;
            Log.Error($"Invalid particle {Name}{above?.Object.Name} {above?.Parent?.Object.Name}");
            mesh.SubmeshCount = 1;
        }

        system = Object.Add<ParticleSystem>();
        meshRenderer = Object.Add(new ParticleRenderer { Mesh = mesh, Materials = materials });
        ReadShape(data);
        ReadEmission(data);
        ReadMotion(data);
        ReadAgeing(data);
    }

    protected override void OnDestroy()
    {
        Tween.Stop(this);
        base.OnDestroy();
    }

    CurvePathComponent? FindPath(int id) =>
        id >= 0 && scene.project.Find<Node>(id)?.curvePathComponent is { IsEmpty: false } path ? path : null;
}
