namespace FlipBook;

/// <summary>
/// The camera of the three-dimensional book. It hangs in a wrapper that orbits from one view to the other, on a
/// rotator that the device's tilt and the reader's finger turn about the middle of the table.
/// </summary>
public sealed partial class CameraControl : Behaviour
{
    /// <summary>The share of the book's own sideways shift by which the rotator moves, in its parent's units.</summary>
    public const float CENTRING = 0.25f;

    const float ORBIT_TIME = 1;

    /// <summary>How briskly the camera makes for <see cref="targetPosition"/>, per second.</summary>
    const float FOLLOW_RATE = 10;

    static readonly Vector3 orbitCenter = new(0, 3.75f, -1.7f);

    // Set by the builder.
    public Cover cover = null!;
    public Transform rotator = null!;
    public Transform cameraWrapper = null!;
    public Camera rayCamera = null!;

    /// <summary>How many moves are running. While any is, the camera makes for its target and cannot be tilted.</summary>
    public int cameraMoving;

    // In the world.
    public Vector3 targetPosition;
    public Quaternion targetRotation = Quaternion.Identity;

    Vector3 internalPosition;
    Quaternion internalRotation = Quaternion.Identity;
    Vector3 lookAt;

    /// <summary>The first view is taken at once; later ones are reached in an orbit of a second.</summary>
    public CameraView cameraView
    {
        get;
        set
        {
            if (field == value)
                return;

            if (value == CameraView.Top)
                MoveCamera(new(0, 71.7f, -2.9f), new(0, 1.7f, -2.9f), tiltAngle: 0, tiltWeight: 0);
            else if (value == CameraView.Front)
                MoveCamera(new(0, 35.4f, -69.2f), new(0, 11.2f, -2.4f), tiltAngle: 20, tiltWeight: 1);
            field = value;
        }
    }

    /// <summary>Orbits over the spine. The places are those of an untilted view, so no tilt is left in them.</summary>
    public void MoveCamera(Vector3 position, Vector3 targetLookAt, float tiltAngle, float tiltWeight)
    {
        Tween.Stop(this);
        var (from, to) = (OnOrbit(cameraWrapper.LocalPosition), OnOrbit(position));
        var (startLookAt, startAngle, startWeight) = (lookAt, accTargetAngle, accelerationValue);

        cameraMoving++;
        Tween
            .Value(cameraView == CameraView.None ? 0 : ORBIT_TIME)
            .OnUpdate(Orbit)
            .Ease(Tween.EaseType.easeInOutQuart)
            .OnFinal(() => cameraMoving = Math.Max(cameraMoving - 1, 0))
            .Start(this);

        void Orbit(float done)
        {
            accTargetAngle = Maths.Lerp(startAngle, tiltAngle, done);
            accCurAngle = Maths.Lerp(accCurAngle, accTargetAngle, done);
            accelerationValue = Maths.Lerp(startWeight, tiltWeight, done);
            lookAt = Maths.Lerp(startLookAt, targetLookAt, done);

            var (sin, cos) = MathF.SinCos(Maths.Lerp(from.Angle, to.Angle, done));
            PlaceWrapper(
                orbitCenter + new Vector3(0, sin, cos) * Maths.Lerp(from.Distance, to.Distance, done)
            );
        }
    }

    protected override void OnCreate() => cameraView = CameraView.Top;

    protected override void OnUpdate()
    {
        if (cameraMoving > 0)
            FollowTarget();
        FollowDevice();
        Tilt();
        rotator.LocalPosition = rotator.LocalPosition with { X = cover.bookCenter.X * CENTRING };
        FollowDrag();
    }

    protected override void OnDisable()
    {
        // An orbit that merely stopped would leave the camera between its views when the book comes back.
        Tween.Finish(this);
        cameraMoving = 0;
    }

    static (float Distance, float Angle) OnOrbit(Vector3 point)
    {
        var arm = point - orbitCenter;
        return (arm.Length(), MathF.Atan2(arm.Y, arm.Z));
    }

    void PlaceWrapper(Vector3 position)
    {
        // As a pitch, since looking straight down leaves a look-at without an "up".
        var sight = lookAt - position;
        cameraWrapper.LocalPosition = position;
        cameraWrapper.LocalEulerAngles = new(MathF.Atan2(-sight.Y, sight.Z) * Maths.RAD_TO_DEG, 0, 0);

        targetPosition = internalPosition = rayCamera.Transform.Position;
        targetRotation = internalRotation = rayCamera.Transform.Rotation;
    }

    void FollowTarget()
    {
        var share = Clock.DeltaTime * FOLLOW_RATE;
        if (internalPosition != targetPosition)
            rayCamera.Transform.Position = internalPosition = Maths.Lerp(
                internalPosition,
                targetPosition,
                share
            );
        if (internalRotation != targetRotation)
            rayCamera.Transform.Rotation = internalRotation = Maths.Lerp(
                internalRotation,
                targetRotation,
                share
            );
    }
}
