namespace VavaVerevu.Actions;

/// <summary>Moves, turns or scales its nodes to a vector, or by it.</summary>
public sealed partial class TransformAction : BaseAction
{
    const string POSITION = "position";
    const string ROTATION = "rotation";
    const string SCALE = "scale";

    /// <summary>Where the next start leads; degrees for a rotation.</summary>
    public Vector3 targetVector;

    /// <summary>A position is in the node's parent rather than in the world.</summary>
    public bool isLocal;

    Vector3 initTargetVector;
    string transformType = "";
    Tween.EaseType easeType;
    bool loop;
    bool pingPong;
    bool isOffset;
    bool playing;

    public override void Initialize(DataTable data)
    {
        base.Initialize(data);
        transformType = data.Get("transform_type", "");
        var unit = transformType == ROTATION ? Maths.RAD_TO_DEG : 1;
        targetVector = initTargetVector = data.Get("target_vector", Vector3.Zero) * unit;
        isLocal = data.Get("is_local", true);
        isOffset = data.Get("is_offset", false);
        loop = data.Get("loop", false);
        pingPong = data.Get("ping_pong", false);
        easeType = EaseNaming.Read(data);
    }

    public override void InvokeMethod(string inPoint, object? value)
    {
        switch (inPoint)
        {
            case "ReplaceObject":
                StopPlaying();
                if (value is Node node)
                    targetNodes = [node];
                break;
            case "ReplaceTargetVector":
                StopPlaying();
                targetVector = value as Vector3? ?? targetVector;
                break;
            case "Time":
                time = GetFloatValue(value) ?? time;
                break;
            default:
                InvokeMethod(inPoint);
                break;
        }
    }

    public override void Start()
    {
        if (targetNodes.Length == 0 || playing)
            return;

        playing = true;
        base.Start();
        DropTweens();

        var built = tweens = BuildTweens();
        if (built.Length == 0)
            Complete();
        foreach (var tween in built)
            RestartTween(tween);
    }

    /// <summary>The nodes stay where they are.</summary>
    public override void StopPlaying()
    {
        DropTweens();
        playing = false;
    }

    /// <summary>A replaced vector is forgotten, a replaced node is not.</summary>
    public override void ResetAction()
    {
        base.ResetAction();
        targetVector = initTargetVector;
    }

    void OnRepeat()
    {
        ResetState();
        InvokeRelations("Repeat");
    }

    void OnArrival()
    {
        foreach (var tween in tweens ?? [])
            tween.Finish();
        Complete();
    }
}
