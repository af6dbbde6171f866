namespace Engine;

/// <summary>
/// Draws a copy of its mesh's first submesh for each particle of the <see cref="ParticleSystem"/> on its object,
/// all in one draw. The copies are neither turned nor scaled by the object.
/// </summary>
public sealed class ParticleRenderer : MeshRenderer
{
    /// <summary>Particles that would take the draw beyond this many vertices or indices are left out.</summary>
    const int MAX_ELEMENTS = 500_000;

    readonly MeshBuilder builder = new();
    readonly Mesh copies = new() { Name = "Particles" };

    /// <summary>Turns each copy as the camera is turned; otherwise it keeps the world's axes.</summary>
    public bool FacesCamera { get; set; }

    public override Bounds Bounds =>
        copies.VertexCount > 0 ? copies.Bounds : new(Transform.Position, default);

    protected internal override void Submit(DrawList list)
    {
        if (Mesh is not { } shape || Material is not { } material)
            return;
        if (Object.Get<ParticleSystem>() is not { Particles.IsEmpty: false } system)
            return;

        var room = MAX_ELEMENTS / Math.Max(1, Math.Max(shape.VertexCount, shape.GetTriangles().Length));
        var facing =
            FacesCamera && list.Camera is { } camera ? camera.Transform.Rotation : Quaternion.Identity;
        builder.Clear();
        foreach (ref var particle in system.Particles[..Math.Min(system.Particles.Length, room)])
        {
            var size = float.Lerp(system.SizeOverLife.Birth, system.SizeOverLife.Death, particle.Age);
            var turn = Quaternion.CreateFromAxisAngle(
                particle.rotationAxis,
                particle.rotation * Maths.DEG_TO_RAD
            );
            var placement = Matrix4x4.CreateFromQuaternion(facing * turn) * Matrix4x4.CreateScale(size);
            placement.Translation = particle.position;
            AddCopy(shape, placement, system.ColorOverLife.At(particle.Age));
        }
        builder.Fill(copies);
        list.Add(new(copies, 0, material, Matrix4x4.Identity));
    }

    protected override void OnDestroy() => copies.Destroy();

    void AddCopy(Mesh shape, in Matrix4x4 placement, Color tint)
    {
        var first = builder.VertexCount;
        for (var i = 0; i < shape.VertexCount; i++)
        {
            var vertex = shape.GetVertex(i);
            vertex.Position = Vector3.Transform(vertex.Position, placement);
            vertex.Color = tint * vertex.Color;
            builder.AddVertex(vertex);
        }
        for (var corners = shape.GetTriangles(); !corners.IsEmpty; corners = corners[3..])
            builder.AddTriangle(first + corners[0], first + corners[1], first + corners[2]);
    }
}
