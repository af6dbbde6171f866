using FlipBook;
using VavaVerevu.Components;

namespace VavaVerevu.Actions;

/// <summary>Zooms and moves a scene's camera. One that steers the flip book's camera is turned as well.</summary>
public sealed class CameraAction : BaseAction
{
    const string TAG = "camera-action";
    const float MIN_TIME = 0.01f;

    readonly Tween.TweenValue zoomTween = new();
    readonly Tween.TweenMove moveTween = new();
    readonly Tween.TweenRotate rotateTween = new();

    Vector3 targetVector;

    /// <summary>Degrees.</summary>
    Vector3 targetRotate;

    /// <summary>The flip book's camera, while it is made to follow this move rather than its own views.</summary>
    CameraControl? following;

    CameraComponent? SceneCamera => targetNode?.cameraComponent;

    public override void Initialize(DataTable data)
    {
        base.Initialize(data);
        targetVector = data.Get("target_vector", Vector3.Zero);
        targetRotate = data.Get("target_rotation", Vector3.Zero);

        var easeType = EaseNaming.Read(data);
        zoomTween.To(data.GetFloat("target_zoom", 1)).OnUpdate(Zoom);
        moveTween.Ease(easeType).OnComplete(Complete).OnStop(ReleaseBookCamera);
        rotateTween.Ease(easeType).OnComplete(() => SceneCamera!.UpdatePosition());
        foreach (var tween in (Tween.Base[])[zoomTween, moveTween, rotateTween])
            tween.RealTime().Tags(TweenTags(TAG));
    }

    public override void Start()
    {
        time = time >= MIN_TIME ? time : MIN_TIME;
        base.Start();
        if (SceneCamera is not { } camera)
            return;

        Tween.Stop(targetNode, TAG);
        var steersBook = camera is { isOrthographic: false, renderCamera: null };
        following = steersBook ? player.flipBook?.cameraControl : null;
        following?.cameraMoving += 1;

        // In this order the move completes the action just before the turn's last step, which is never taken.
        Run(zoomTween.From(camera.Zoom));
        Run(moveTween.To(targetVector with { Z = camera.Transform.LocalPosition.Z }));
        if (steersBook)
            Run(rotateTween.To(-targetRotate));
    }

    public override void StopPlaying()
    {
        moveTween.Stop();
        zoomTween.Stop();
        rotateTween.Stop();
        ReleaseBookCamera();
    }

    void Run(Tween.Base tween) => RestartTween(tween.Target(targetNode).Time(time));

    void Zoom(float zoom)
    {
        SceneCamera!.Zoom = zoom;
        SceneCamera.UpdatePosition();
    }

    void ReleaseBookCamera()
    {
        following?.cameraMoving = Math.Max(following.cameraMoving - 1, 0);
        following = null;
    }
}
