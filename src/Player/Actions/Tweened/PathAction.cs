using VavaVerevu.Components;

namespace VavaVerevu.Actions;

/// <summary>Carries its node along the paths of its other nodes, one after another.</summary>
public sealed class PathAction : BaseAction
{
    const string TAG = "path";

    /// <summary>World units along the path to the point that the node turns by.</summary>
    const float LOOK_AHEAD = 0.1f;

    readonly Tween.Base tween = new();
    CurvePathComponent[] targetCurves = [];
    float totalLength;
    bool playing;

    /// <summary>The node also turns with the path.</summary>
    bool isLocal;

    public override void Initialize(DataTable data)
    {
        base.Initialize(data);
        isLocal = data.Get("is_local", true);
        tween
            .SetLoop(data.Get("loop", false))
            .SetPingPong(data.Get("ping_pong", false))
            .Ease(EaseNaming.Read(data))
            .Tags(TweenTags(TAG))
            .OnUpdate(OnTweenUpdate)
            .OnRepeat(() => InvokeRelations("Repeat"))
            .OnReverse(() => InvokeRelations("Reverse"))
            .OnComplete(Complete)
            .OnStop(() => playing = false);
    }

    public override void Prepare()
    {
        base.Prepare();
        targetCurves = [.. targetNodes.Select(node => node.curvePathComponent).OfType<CurvePathComponent>()];

        // Added up just as the walk does it, so that no rounding error puts the end beyond the last curve.
        totalLength = targetCurves.Aggregate(0f, (sum, curve) => sum + curve.LineLength);
    }

    public override void Start()
    {
        if (targetCurves.Length == 0 || targetNode is null || playing)
            return;

        playing = true;
        base.Start();
        RestartTween(tween.Time(time));
    }

    public override void StopPlaying()
    {
        tween.Stop();
        playing = false;
    }

    void OnTweenUpdate()
    {
        var distance = tween.easevalue * totalLength;
        var behind = 0f;
        foreach (var curve in targetCurves)
        {
            if (distance <= behind + curve.LineLength)
            {
                Place(targetNode!.Transform, curve, distance - behind);
                return;
            }
            behind += curve.LineLength;
        }
    }

    void Place(Transform traveller, CurvePathComponent curve, float distance)
    {
        var point = curve.GetPointAt(distance);
        traveller.Position = point;
        if (!isLocal)
            return;

        // At the very end of a curve nothing lies ahead, and the node keeps its heading.
        var heading = (curve.GetPointAt(distance + LOOK_AHEAD) - point).Normalized();
        if (heading == Vector3.Zero)
            return;

        traveller.Rotation =
            scene.type == Scene.Type.Scene3D
                ? Rotations.Look(heading, Vector3.UnitY)
                : Rotations.FromTo(heading, Vector3.UnitY);
    }
}
