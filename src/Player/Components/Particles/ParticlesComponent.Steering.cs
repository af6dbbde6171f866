/*
 * Adjusts living particles one by one, beyond what the system's settings do. After each frame's
 * update, new particles get their random lifetime and rotation, all get a rotation axis, and those
 * with a curve path are placed on it. In a 3D scene of a flip book, outside popups, the shared
 * particle mesh is also turned to the camera's rotation. Random drift is added to the velocities
 * in the fixed update.
 */
namespace VavaVerevu.Components;

public sealed partial class ParticlesComponent
{
    /// <summary>The particle's vertices as the book gives them, once they have been turned.</summary>
    Vector3[]? verticesOriginal;
    Vector3[] verticesTemporary = [];
    Quaternion prevQuaternion = Quaternion.Identity;

    /// <summary>Degrees. On a flat page, the particles of an emitter that is turned over are born upside down.</summary>
    float RotationOffset => scene.type != Scene.Type.Scene3D && Transform.Rotation.Y != 0 ? 180 : 0;

    protected override void OnLateUpdate()
    {
        var axis = Vector3.UnitZ;
        if (scene is { type: Scene.Type.Scene3D, popup: null } && player.flipBook is { } book)
        {
            var eye = book.cameraControl.rayCamera.Transform;
            TurnMesh(eye.Rotation);
            axis = (Transform.Position - eye.Position).Normalized();
        }

        foreach (ref var particle in system.Particles)
        {
            // With a longest life of 3, a newborn starts at 13 and passes this test above 4; once
            // finished it has 3 at most and is not picked again. Prewarmed particles start with
            // the average lifetime, so they keep that and the average rotation.
            if (particle.remainingLifetime > maxLifeTime + 1)
                FinishNewborn(ref particle);
            particle.rotationAxis = axis;
            if (curvePath is not null)
                Follow(curvePath, ref particle);
        }
    }

    protected override void OnFixedUpdate()
    {
        if (drift == Vector3.Zero)
            return;

        foreach (ref var particle in system.Particles)
        {
            var kick = new Vector3(Dice.Range(-1f, 1f), Dice.Range(-1f, 1f), Dice.Range(-1f, 1f));
            // Scaling by the step keeps the strength independent of the step's length.
            particle.velocity += kick * drift * Clock.FIXED_STEP;
        }
    }

    void FinishNewborn(ref Particle particle)
    {
        // Both are set alike, so that the particle counts as just born and the mark leaves no
        // trace in its age.
        particle.startLifetime = particle.remainingLifetime = Dice.Range(minLifeTime, maxLifeTime);
        particle.rotation = RotationOffset + Dice.Range(minRotation, maxRotation);
        if (!isPointShape)
            particle.velocity += (particle.position - Transform.Position).Normalized() * impulse;
    }

    /// <summary>The particle's custom data holds its birthplace, with 1 in w once that is known.</summary>
    static void Follow(CurvePathComponent path, ref Particle particle)
    {
        // The birthplace must be saved before the position is first overwritten, as each later
        // position is measured from it. Velocity therefore does not carry the particle away from
        // the path.
        if (particle.customData.W == 0)
            particle.customData = new(particle.position, 1);
        particle.position =
            particle.customData.AsVector3() + path.GetPointAtWithZeroOffset(path.LineLength * particle.Age);
    }

    void TurnMesh(Quaternion rotation)
    {
        if (rotation == prevQuaternion || mesh is null)
            return;

        prevQuaternion = rotation;
        // Copied once, before the first write to the mesh. Each turn starts from these vertices,
        // so rotations do not add up.
        verticesOriginal ??= mesh.Vertices.ToArray();
        Array.Resize(ref verticesTemporary, verticesOriginal.Length);
        for (var i = 0; i < verticesOriginal.Length; i++)
            verticesTemporary[i] = Vector3.Transform(verticesOriginal[i], rotation);
        mesh.Vertices = verticesTemporary;
    }
}
