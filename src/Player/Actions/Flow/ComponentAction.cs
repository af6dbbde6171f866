namespace VavaVerevu.Actions;

/// <summary>
/// A subroutine. Its children are its body, which is entered through every <see cref="ComponentInAction"/> among
/// them and left through a <see cref="ComponentOutAction"/>.
/// </summary>
public sealed class ComponentAction : BaseAction
{
    bool stopOnComplete;

    public override void Initialize(DataTable data)
    {
        base.Initialize(data);
        stopOnComplete = data.Get("stop_on_complete", false);
    }

    public override void Start()
    {
        base.Start();
        foreach (var child in actions)
            (child as ComponentInAction)?.InvokeRelations("Start");
    }

    public override void Stop()
    {
        base.Stop();
        StopBody();
    }

    public override void Complete()
    {
        if (stopOnComplete)
            StopBody();
        base.Complete();
    }

    // What an interaction sequence watches counts among its children, so the body may well lead round in a circle.
    void StopBody()
    {
        HashSet<BaseAction> stopped = [this];
        var ahead = new Stack<BaseAction>(Enumerable.Reverse(actions));
        while (ahead.TryPop(out var action))
        {
            if (!stopped.Add(action))
                continue;

            action.StopPlaying();
            for (var i = action.actions.Length - 1; i >= 0; i--)
                ahead.Push(action.actions[i]);
        }
    }
}
