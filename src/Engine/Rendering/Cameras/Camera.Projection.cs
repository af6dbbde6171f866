namespace Engine;

// Screen points are pixels and viewport points run from 0 to 1, both from the bottom left.
// The z of either is the distance in front of the camera, in world units.
public sealed partial class Camera
{
    float? aspect;

    public bool Orthographic { get; set; }

    /// <summary>Half the height that an orthographic camera sees, in world units.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The vertical angle that a perspective camera sees, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public float NearClip { get; set; } = 0.3f;
    public float FarClip { get; set; } = 1000;

    /// <summary>The size of the target texture, or of the screen.</summary>
    public Vector2 PixelSize => TargetTexture?.Size ?? Screen.Size;

    /// <summary>Width over height. It follows <see cref="PixelSize"/>, unless set.</summary>
    public float Aspect
    {
        get => aspect ?? PixelSize.X / PixelSize.Y;
        set => aspect = value;
    }

    Matrix4x4 WorldToView =>
        Matrix4x4.CreateTranslation(-Transform.Position)
        * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>Maps what the camera sees to −1…1 on all three axes.</summary>
    Matrix4x4 ViewToClip
    {
        get
        {
            var (sum, span) = (FarClip + NearClip, FarClip - NearClip);
            var matrix = Matrix4x4.CreateScale(new Vector3(new Vector2(2) / ViewSizeAt(1), 1));
            (matrix.M33, matrix.M43, matrix.M34, matrix.M44) = Orthographic
                ? (2 / span, -sum / span, 0, 1)
                : (sum / span, -2 * FarClip * NearClip / span, 1, 0);
            return matrix;
        }
    }

    /// <summary>The width and height that the camera sees at a distance in front of it, in world units.</summary>
    public Vector2 ViewSizeAt(float distance)
    {
        var halfHeight = Orthographic
            ? OrthographicSize
            : distance * MathF.Tan(FieldOfView / 2 * Maths.DEG_TO_RAD);
        return new Vector2(Aspect, 1) * (2 * halfHeight);
    }

    public Vector3 WorldToViewportPoint(Vector3 point)
    {
        var seen = Vector3.Transform(point, WorldToView);
        return new(seen.XY() / ViewSizeAt(seen.Z) + new Vector2(0.5f), seen.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 point)
    {
        var seen = new Vector3((point.XY() - new Vector2(0.5f)) * ViewSizeAt(point.Z), point.Z);
        return Transform.Position + Vector3.Transform(seen, Transform.Rotation);
    }

    public Vector3 WorldToScreenPoint(Vector3 point) =>
        WorldToViewportPoint(point) * new Vector3(PixelSize, 1);

    public Vector3 ScreenToWorldPoint(Vector3 point) =>
        ViewportToWorldPoint(point / new Vector3(PixelSize, 1));

    /// <summary>The ray that a screen point looks along, from the near plane.</summary>
    public Ray ScreenPointToRay(Vector2 point)
    {
        var direction = Orthographic
            ? Vector3.UnitZ
            : Vector3.Normalize(new((point / PixelSize - new Vector2(0.5f)) * ViewSizeAt(1), 1));
        return new(
            ScreenToWorldPoint(new(point, NearClip)),
            Vector3.Transform(direction, Transform.Rotation)
        );
    }
}
