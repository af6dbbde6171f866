using VavaVerevu;

namespace FlipBook;

// Tilts are degrees: x raises the camera, and y takes it round the table.
public sealed partial class CameraControl
{
    /// <summary>The weight of each reading of the accelerometer.</summary>
    const float LOW_PASS = 0.076730795f;

    /// <summary>A smaller change of the reading is the trembling of a hand.</summary>
    const float DEAD_ZONE = 0.01f;

    // How briskly each value makes for its target, per second.
    const float READING_RATE = 5;
    const float ANGLE_RATE = 2;
    const float RETURN_RATE = 3;
    const float TILT_RATE = 25;

    const float LOWEST_DEVICE_TILT = -13;
    const float SIDEWAYS_GAIN = 1.5f;

    /// <summary>The tilt that a drag across the whole screen asks for.</summary>
    const float DRAG_DEGREES = 100;

    /// <summary>The square of the least tilt that counts as a drag.</summary>
    const float DRAG_THRESHOLD = 10;

    static readonly (Vector2 Min, Vector2 Max) initialReadings = (new(-0.2f, -0.4f), new(0.3f, 0.4f));
    static readonly (Vector2 Min, Vector2 Max) dragTilts = (new(-20, -35), new(25, 35));
    static readonly (Vector2 Min, Vector2 Max) tilts = (new(-15, -20), new(11.5f, 20));

    /// <summary>Whether the view can be tilted at all; not while a popup is open.</summary>
    public bool accelerometerEnabled = true;

    public bool moveByHandEnabled = true;

    /// <summary>While above 0, a finger's drag does not turn the camera.</summary>
    public int freezeMoveByHand;

    /// <summary>Told in every frame the Euler angles by which the view is tilted.</summary>
    public Action<Vector3>? onRotateCamera;

    readonly List<PointerHit> raycastResult = [];

    // The accelerometer's filtered reading, and its smooth follower.
    Vector2 targetAcc;
    Vector2 currentAcc;

    // The degrees that a reading of 1 is worth in this view, and their smooth follower.
    float accTargetAngle;
    float accCurAngle;

    /// <summary>How much the view answers to the device and the finger, 0 to 1.</summary>
    float accelerationValue;

    Vector2 cameraRotation;

    /// <summary>What the finger adds to the tilt. It fades once the finger lifts.</summary>
    Vector2 cameraTargetRotation;

    Vector2 rotDragPosition;
    Vector2 pressCameraTargetRotation;

    // A finger is down, and it has moved far enough to tilt.
    bool isRotDrag;
    bool isRotDragging;

    bool CanTilt => accelerometerEnabled && cameraMoving == 0;

    void FollowDevice()
    {
        if (CanTilt)
        {
            foreach (var reading in Input.Accelerations)
                targetAcc = Vector2.Lerp(targetAcc, new(-reading.Y, -reading.X), LOW_PASS);
            if (cameraView == CameraView.Initial)
                targetAcc = Vector2.Clamp(targetAcc, initialReadings.Min, initialReadings.Max);
        }
        else
            targetAcc = Vector2.Zero;

        if (Vector2.Sum(Vector2.Abs(targetAcc - currentAcc)) >= DEAD_ZONE)
            currentAcc = Maths.Lerp(currentAcc, targetAcc, Clock.DeltaTime * READING_RATE);
    }

    void Tilt()
    {
        var seconds = Clock.DeltaTime;
        accCurAngle = Maths.Lerp(accCurAngle, accTargetAngle, seconds * ANGLE_RATE);

        var lean = currentAcc * accelerationValue * accCurAngle;
        var byDevice = new Vector2(
            Maths.Clamp(accCurAngle / 2 - lean.X, LOWEST_DEVICE_TILT, 0),
            lean.Y * SIDEWAYS_GAIN
        );
        var wanted = Vector2.Clamp(byDevice + cameraTargetRotation * accelerationValue, tilts.Min, tilts.Max);
        cameraTargetRotation = Maths.Lerp(cameraTargetRotation, Vector2.Zero, seconds * RETURN_RATE);

        cameraRotation = Maths.Lerp(cameraRotation, wanted, seconds * TILT_RATE);
        rotator.LocalEulerAngles = new(cameraRotation, 0);
        onRotateCamera?.Invoke(rotator.LocalEulerAngles);
    }

    void FollowDrag()
    {
        if (!moveByHandEnabled || !CanTilt || cameraView != CameraView.Front)
        {
            if (isRotDrag)
                (isRotDrag, cameraTargetRotation) = (false, Vector2.Zero);
            return;
        }

        isRotDrag &= Input.PointerHeld;
        if (freezeMoveByHand > 0)
            return;

        if (isRotDrag)
        {
            var drag = (Input.PointerPosition - rotDragPosition) * DRAG_DEGREES / Screen.Width;
            isRotDragging |= drag.LengthSquared() > DRAG_THRESHOLD;
            if (isRotDragging)
            {
                cameraTargetRotation =
                    pressCameraTargetRotation
                    + Vector2.Clamp(new(-drag.Y, drag.X), dragTilts.Min, dragTilts.Max);
            }
        }
        else if (Input.PointerWentDown && !HostControls.HavePointer && !IsPointerOverHud())
        {
            (isRotDrag, isRotDragging) = (true, false);
            (rotDragPosition, pressCameraTargetRotation) = (Input.PointerPosition, cameraTargetRotation);
        }
    }

    bool IsPointerOverHud()
    {
        PointerDispatcher.Current.RaycastAll(Input.PointerPosition, raycastResult);
        return raycastResult.Exists(static hit => hit.Object?.Layer == (int)Constants.Layer.HUD);
    }
}
