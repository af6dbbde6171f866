namespace VavaVerevu.Actions;

/// <summary>Compares a counter, or else something about a node, with the value of its record.</summary>
public sealed class ConditionAction : BaseAction
{
    public enum ConditionType
    {
        CurrentFrame,
        Visible,
        Scale,
        Rotation,
        Position,
        Color,
        Alpha,
    }

    const float MIN_RADIUS = 0.1f;

    /// <summary>Seconds after which a vector test answers, even if its scene has been paused or left.</summary>
    const float VECTOR_DELAY = 0.01f;

    /// <summary>A test that is wired back into itself twice would double its waiting answers with every frame.</summary>
    const int MAX_WAITING_ANSWERS = 4096;

    int waitingAnswers;
    ConditionType conditionType;
    int counterId;
    int intValue;
    float floatValue;
    Vector3 vectorValue;
    Color32 colorValue;

    /// <summary>How far a vector may be off, summed over its axes.</summary>
    float radius;

    public override void Initialize(DataTable data)
    {
        base.Initialize(data);
        conditionType = data["property"] switch
        {
            "visible" => ConditionType.Visible,
            "scale" => ConditionType.Scale,
            "rotation" => ConditionType.Rotation,
            "position" => ConditionType.Position,
            "color" => ConditionType.Color,
            "alpha" => ConditionType.Alpha,
            _ => ConditionType.CurrentFrame,
        };
        counterId = data.Get("counter", -1);
        intValue = (int)data.GetFloat("int_value");
        floatValue = data.GetFloat("float_value");
        colorValue = data.Get("color_value", Color32.White);
        radius = float.MaxNumber(data.GetFloat("radius"), MIN_RADIUS);

        var vector = data.Get("vector_value", Vector3.Zero);
        vectorValue = conditionType switch
        {
            ConditionType.Position => vector with { Z = -vector.Z },
            ConditionType.Rotation => Clamp0360(vector * 180 / MathF.PI),
            ConditionType.Scale => vector with { Z = 0 },
            _ => vector,
        };
    }

    public override void Start()
    {
        base.Start();
        if (counterId >= 0)
        {
            if (project.Find<CounterAction>(counterId) is { } counter)
                Compare(counter.Value, intValue);
        }
        else if (targetNode is not null)
            Test(targetNode);
    }

    static float Clamp0360(float degrees)
    {
        var folded = degrees - MathF.Ceiling(degrees / 360) * 360;
        return folded < 0 ? folded + 360 : folded;
    }

    static Vector3 Clamp0360(Vector3 angles) =>
        new(Clamp0360(angles.X), Clamp0360(angles.Y), Clamp0360(angles.Z));

    void Test(Node node)
    {
        switch (conditionType)
        {
            case ConditionType.CurrentFrame when node.frameAnimationComponent is { } animation:
                // Books count frames from 1.
                Compare(animation.CurrentFrame + 1, intValue);
                break;
            case ConditionType.Visible:
                Answer(node.meshComponent is { VisibleInHierarchy: true });
                break;
            case ConditionType.Scale:
                Compare(node.Transform.LocalScale with { Z = 0 });
                break;
            case ConditionType.Rotation:
                Compare(Clamp0360(node.localRotation * new Vector3(-1, -1, 1)));
                break;
            case ConditionType.Position when scene.type == Scene.Type.Scene3D:
                Compare(node.Transform.LocalPosition);
                break;
            case ConditionType.Position:
                Compare(node.Transform.LocalPosition with { Z = vectorValue.Z });
                break;
            case ConditionType.Color when node.meshComponent is { } mesh:
                Answer(mesh.MeshColor with { A = colorValue.A } == colorValue);
                break;
            case ConditionType.Alpha when node.maskComponent is { } mask:
                Compare(mask.MaskAlpha, floatValue);
                break;
        }
    }

    void Compare(double found, double expected)
    {
        Answer(found == expected);
        if (found < expected)
            InvokeRelations("Less");
        else if (found > expected)
            InvokeRelations("Greater");
    }

    void Compare(Vector3 found)
    {
        if (waitingAnswers == MAX_WAITING_ANSWERS)
            return;

        waitingAnswers++;
        var equal = Vector3.Sum(Vector3.Abs(found - vectorValue)) <= radius;
        Tween.Delay(VECTOR_DELAY, () => Answer(equal)).OnFinal(() => waitingAnswers--).Start();
    }

    void Answer(bool equal) => InvokeRelations(equal ? "Equal" : "Not_Equal");
}
