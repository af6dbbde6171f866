namespace FlipBook;

/// <summary>The camera that looks at the three-dimensional book.</summary>
public abstract class CameraControl : Behaviour
{
    public Camera rayCamera = null!;

    /// <summary>Whether the camera follows the tilt of the device.</summary>
    public bool accelerometerEnabled = true;

    /// <summary>While above 0, a finger's drag does not turn the camera.</summary>
    public int freezeMoveByHand;

    // The place in the world that the camera eases towards.
    public Vector3 targetPosition;
    public Quaternion targetRotation = Quaternion.Identity;

    /// <summary>Told the Euler angles by which the reader has turned the view.</summary>
    public Action<Vector3>? onRotateCamera;

    public abstract CameraView cameraView { get; set; }
}
