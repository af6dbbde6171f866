namespace VavaVerevu.Actions;

/// <summary>
/// Expects the reader to bring a list of other actions to completion, each once, and in order unless told otherwise.
/// A slip fires "Error" and begins the count anew. The progress outlasts a visit to the scene.
/// </summary>
public sealed class InteractionSequenceAction : BaseAction
{
    readonly Dictionary<int, bool> actionsStatus = [];

    int[] actionsId = [];
    bool unordered;

    /// <summary>Looked up at the first start, and from then on awakened and reset like children.</summary>
    BaseAction[]? watched;

    /// <summary>A count is under way, which a further start leaves alone.</summary>
    bool eventAssigned;

    /// <summary>Outlasts the count: after its "Complete" the sequence takes any further step for an error.</summary>
    bool listening;

    public override void Initialize(DataTable data)
    {
        base.Initialize(data);
        unordered = data.Get("unordered", false);
        if (data["sequence_actions"] is DataList ids)
            actionsId = [.. ids.OfType<int>()];
    }

    public override void Awake() => PassOn(static action => action.Awake());

    public override void ResetAction() => PassOn(static action => action.ResetAction());

    public override void Start()
    {
        base.Start();
        if (eventAssigned)
            return;

        if (watched is null)
        {
            watched = [.. actionsId.Select(project.Find<BaseAction>).OfType<BaseAction>()];
            actionsId = Array.ConvertAll(watched, action => action.id);
            actions = [.. actions, .. watched];
        }
        Listen(true);
        actionsStatus.Clear();
        eventAssigned = true;
    }

    public override void Stop()
    {
        Listen(false);
        actionsStatus.Clear();
        eventAssigned = false;
        InvokeRelations("Stop");
    }

    void Listen(bool on)
    {
        if (listening == on)
            return;

        listening = on;
        foreach (var action in watched!)
        {
            if (on)
                action.onComplete += OnActionComplete;
            else
                action.onComplete -= OnActionComplete;
        }
    }

    void OnActionComplete(int actionId)
    {
        if (IsCompleted(actionId) || !(unordered || IsNext(actionId)))
        {
            OnError();
            return;
        }

        if (!unordered)
            InvokeRelations("Step");
        actionsStatus[actionId] = true;

        if (actionsId.All(IsCompleted))
        {
            eventAssigned = false;
            InvokeRelations("Complete");
        }
    }

    void OnError()
    {
        actionsStatus.Clear();
        InvokeRelations("Error");
    }

    bool IsCompleted(int actionId) => actionsStatus.GetValueOrDefault(actionId);

    bool IsNext(int actionId) => actionsId.TakeWhile(earlier => earlier != actionId).All(IsCompleted);

    // A sequence may watch itself, an ancestor or another sequence. So the first one that a step reaches takes it
    // to the children of all the others that it meets on the way, once for each.
    void PassOn(Action<BaseAction> step)
    {
        var met = World.Current.Service<Walk>().sequences;
        if (!met.TryAdd(this, actions) || met.Count > 1)
            return;

        try
        {
            for (var i = 0; i < met.Count; i++)
                Array.ForEach(met.GetAt(i).Value, step);
        }
        finally
        {
            met.Clear();
        }
    }

    sealed class Walk
    {
        public readonly OrderedDictionary<InteractionSequenceAction, BaseAction[]> sequences = [];
    }
}
