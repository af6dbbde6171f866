namespace VavaVerevu.Actions;

/// <summary>Fires "Out" when a <see cref="SenderAction"/> of any scene calls it while it is active.</summary>
public sealed class DispatcherAction : BaseAction
{
    bool active;

    /// <summary>It listens before its scene starts, so that it misses no sender that starts ahead of it.</summary>
    public override void Awake()
    {
        base.Awake();
        active |= autoStart;
    }

    public override void Start()
    {
        base.Start();
        active = true;
    }

    public override void StopPlaying() => active = false;

    public void Dispatch(object? value)
    {
        if (!active)
            return;

        if (value is null)
            InvokeRelations("Out");
        else
            InvokeRelations("Out", value);
    }
}
