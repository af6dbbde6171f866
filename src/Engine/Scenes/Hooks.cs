namespace Engine;

/// <summary>The enabled behaviours that want each hook of a frame, in the order they were enabled.</summary>
sealed class Hooks
{
    readonly List<Behaviour?>[] lists =
    [
        [],
        [],
        [],
        [],
    ];

    public void Add(Behaviour behaviour)
    {
        if (behaviour.slots.Wants(Hook.Start))
        {
            Enlist(behaviour, Hook.Start);
            return;
        }

        for (var hook = Hook.FixedUpdate; hook <= Hook.LateUpdate; hook++)
        {
            if (behaviour.slots.Wants(hook))
                Enlist(behaviour, hook);
        }
    }

    /// <summary>Leaves gaps, so that it is safe while a list is being run.</summary>
    public void Remove(Behaviour behaviour)
    {
        for (var hook = 0; hook < lists.Length; hook++)
        {
            ref var place = ref behaviour.slots.places[hook];
            if (place > 0)
                lists[hook][place - 1] = null;
            place = 0;
        }
    }

    public void Start()
    {
        var waiting = lists[(int)Hook.Start];
        for (var i = 0; i < waiting.Count; i++)
        {
            if (waiting[i] is not { } behaviour)
                continue;

            Remove(behaviour);
            behaviour.slots.MarkStarted();
            Add(behaviour);
            behaviour.Call(Hook.Start);
        }
        waiting.Clear();
    }

    public void FixedUpdate() => Run(Hook.FixedUpdate);

    public void Update() => Run(Hook.Update);

    public void LateUpdate() => Run(Hook.LateUpdate);

    void Enlist(Behaviour behaviour, Hook hook)
    {
        var list = lists[(int)hook];
        list.Add(behaviour);
        behaviour.slots.places[(int)hook] = list.Count;
    }

    void Run(Hook hook)
    {
        var list = lists[(int)hook];
        var count = CloseGaps(list, hook);
        for (var i = 0; i < count; i++)
            list[i]?.Call(hook);
    }

    static int CloseGaps(List<Behaviour?> list, Hook hook)
    {
        var kept = 0;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is not { } behaviour)
                continue;

            if (kept != i)
            {
                list[kept] = behaviour;
                behaviour.slots.places[(int)hook] = kept + 1;
            }
            kept++;
        }
        list.RemoveRange(kept, list.Count - kept);
        return kept;
    }
}
