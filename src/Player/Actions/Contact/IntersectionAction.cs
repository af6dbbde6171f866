namespace VavaVerevu.Actions;

/// <summary>Reports when one of its "objects" begins to overlap its "object", goes on overlapping it, and leaves.</summary>
public sealed class IntersectionAction : BaseAction
{
    public bool IsActive { get; private set; }

    public override void Start()
    {
        base.Start();
        if (IsActive)
            return;

        foreach (var node in targetNodes)
            targetNode?.meshComponent?.AddTrigger(node.meshComponent, OnEnter, OnExit, OnStay);
        IsActive = true;
    }

    public override void StopPlaying()
    {
        if (!IsActive)
            return;

        foreach (var node in targetNodes)
            targetNode?.meshComponent?.RemoveTrigger(node.meshComponent, OnEnter, OnExit, OnStay);
        IsActive = false;
    }

    void OnEnter() => Report("Enter");

    void OnStay() => Report("State");

    void OnExit() => Report("Exit");

    // An earlier listener to the same contact may have stopped this one.
    void Report(string exit)
    {
        if (IsActive)
            InvokeRelations(exit);
    }
}
