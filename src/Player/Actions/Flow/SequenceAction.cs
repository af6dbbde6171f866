namespace VavaVerevu.Actions;

/// <summary>Follows its "Sequence" relations one at a time: the next one at each start.</summary>
public sealed class SequenceAction : BaseAction
{
    bool loop;
    int index;
    Relation[] sequenceRelations = [];

    public override void Initialize(DataTable data)
    {
        base.Initialize(data);
        loop = data.Get("loop", false);
        sequenceRelations = RelationsOf("Sequence");
    }

    /// <summary>With a value it answers nothing but "On".</summary>
    public override void InvokeMethod(string inPoint, object? value)
    {
        if (inPoint != "On")
            return;

        InvokeRelations("Start", value);
        StartNextAction(value);
    }

    public override void Start()
    {
        base.Start();
        StartNextAction(null);
    }

    public override void ResetAction()
    {
        base.ResetAction();
        index = 0;
    }

    // The position moves on only afterwards, so a step that leads straight back here is taken again.
    void StartNextAction(object? value)
    {
        if (index < sequenceRelations.Length)
            InvokeRelation(sequenceRelations[index], value);

        if (++index >= sequenceRelations.Length)
            index = loop ? 0 : sequenceRelations.Length;
    }
}
