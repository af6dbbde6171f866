namespace Engine;

/// <summary>
/// A part of a <see cref="SceneObject"/>. It is created, then enabled, when its object is first active; started
/// before its first frame; and disabled whenever its object goes inactive. An exception in a hook is logged and
/// the frame goes on. A per-frame hook that a class does not override costs nothing.
/// </summary>
public abstract class Behaviour : EngineObject
{
    bool created;
    bool leaving;
    List<Routine>? routines;

    /// <summary>Set when the behaviour is added, before any hook runs.</summary>
    public SceneObject Object { get; private set; } = null!;

    public Transform Transform => Object.Transform;

    public string Name => Object.Name;

    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (Object is not null)
                Refresh();
        }
    } = true;

    /// <summary>Enabled, on an object that is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled { get; private set; }

    internal HookSlots slots;

    /// <summary>Runs the steps up to their first wait at once. They end when the object goes inactive.</summary>
    public Routine StartRoutine(IEnumerable<Wait> steps)
    {
        var routine = new Routine(this, steps);
        if (!Object.IsActiveInHierarchy || leaving)
        {
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static other => !other.IsRunning);
        routines.Add(routine);
        World.Current.Routines.Start(routine);
        return routine;
    }

    public void StopAllRoutines()
    {
        while (routines is [.., var last])
        {
            routines.RemoveAt(routines.Count - 1);
            last.Stop();
        }
    }

    public override string ToString() => $"{GetType().Name} of {Object}";

    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    protected virtual void OnStart() { }

    /// <summary>Every <see cref="Clock.FIXED_STEP"/> seconds of scaled time.</summary>
    protected virtual void OnFixedUpdate() { }

    protected virtual void OnUpdate() { }

    /// <summary>After all updates and routines, before anything is drawn.</summary>
    protected virtual void OnLateUpdate() { }

    protected virtual void OnDisable() { }

    /// <summary>Runs even if the object was never active, since a behaviour may own assets by then.</summary>
    protected virtual void OnDestroy() { }

    /// <summary>The window was minimised, or came back.</summary>
    protected virtual void OnPause(bool paused) { }

    /// <summary>The app is ending; nothing has been disabled yet.</summary>
    protected virtual void OnQuit() { }

    internal void AttachTo(SceneObject owner)
    {
        if (Object is not null)
            throw new InvalidOperationException($"{this} cannot be added twice.");

        Object = owner;
        slots = new(HookSlots.OverriddenBy(GetType()));
    }

    /// <summary>Runs the hooks that are owed. Hooks may switch things again, so each step looks afresh.</summary>
    internal void Refresh()
    {
        if (!created && Object.IsActiveInHierarchy && !leaving)
        {
            created = true;
            Call(Hook.Create);
        }

        if (!Object.IsActiveInHierarchy || leaving)
            StopAllRoutines();

        var wanted = Enabled && Object.IsActiveInHierarchy && !leaving;
        if (wanted == IsActiveAndEnabled)
            return;

        IsActiveAndEnabled = wanted;
        if (wanted)
            World.Current.Hooks.Add(this);
        else
            World.Current.Hooks.Remove(this);
        Call(wanted ? Hook.Enable : Hook.Disable);
    }

    internal void NotifyPause(bool paused) => Call(paused ? Hook.Pause : Hook.Resume);

    internal void NotifyQuit() => Call(Hook.Quit);

    internal void Call(Hook hook)
    {
        try
        {
            // csharpier-ignore
            switch (hook)
            {
                case Hook.Create: OnCreate(); break;
                case Hook.Enable: OnEnable(); break;
                case Hook.Start: OnStart(); break;
                case Hook.FixedUpdate: OnFixedUpdate(); break;
                case Hook.Update: OnUpdate(); break;
                case Hook.LateUpdate: OnLateUpdate(); break;
                case Hook.Disable: OnDisable(); break;
                case Hook.Destroy: OnDestroy(); break;
                case Hook.Pause or Hook.Resume: OnPause(hook == Hook.Pause); break;
                case Hook.Quit: OnQuit(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Exception(exception, this);
        }
    }

    private protected sealed override void TearDown()
    {
        leaving = true;
        Refresh();
        Call(Hook.Destroy);
        Object.Forget(this);
    }
}
