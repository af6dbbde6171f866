namespace Engine;

/// <summary>
/// The running engine: the scene objects, the services behind them and the order of a frame. There is one at a
/// time, which is what lets <see cref="Clock"/>, <see cref="Log"/> and their like be static.
/// </summary>
public sealed class World : IDisposable
{
    static World? current;

    readonly Dictionary<Type, object> services = [];
    readonly List<IDisposable> disposables = [];
    readonly Queue<EngineObject> doomed = [];

    public World(Platform platform)
    {
        if (current is not null)
            throw new InvalidOperationException("Another world is still running.");

        Platform = platform;
        current = this;
    }

    public static World Current => current ?? throw new InvalidOperationException("No world is running.");

    public static bool IsRunning => current is not null;

    public Platform Platform { get; }

    internal FrameTime Time { get; } = new();
    internal Hooks Hooks { get; } = new();
    internal RoutineRunner Routines { get; } = new();
    internal List<Transform> Roots { get; } = [];

    /// <summary>This world's one <typeparamref name="T"/>: made on first use, and disposed with the world.</summary>
    public T Service<T>()
        where T : class, new()
    {
        if (services.TryGetValue(typeof(T), out var known))
            return (T)known;

        var service = new T();
        services.Add(typeof(T), service);
        if (service is IDisposable disposable)
            disposables.Add(disposable);
        return service;
    }

    /// <summary>Runs one frame, <paramref name="seconds"/> after the one before.</summary>
    public void Step(float seconds)
    {
        Time.Advance(seconds);
        Workers.Deliver();
        Service<Network>().CheckTimeouts(seconds);
        Service<AudioSystem>().Advance(seconds);
        Service<InputState>().Advance(Platform.Input);
        PointerDispatcher.Current.Dispatch();

        while (Time.TakeFixedStep())
        {
            Hooks.FixedUpdate();
            Service<TriggerContacts>().Step();
        }

        Hooks.Start();
        Hooks.Update();
        Routines.Resume(endOfFrame: false);

        // Whatever came alive during the updates is about to be drawn, so it must have started.
        Hooks.Start();
        Hooks.LateUpdate();

        Service<AudioSystem>().Commit();
        UI.Canvases.Current.Update();
        Graphics.Current.DrawFrame();

        Routines.Resume(endOfFrame: true);
        DestroyDoomed();
    }

    /// <summary>Tells every behaviour that the app goes to the background, or comes back.</summary>
    public void SetPaused(bool paused)
    {
        foreach (var behaviour in SceneObject.FindAll<Behaviour>())
            behaviour.NotifyPause(paused);
        Service<AudioSystem>().Suspend(paused);
    }

    /// <summary>Ends the app in order: the quit hooks, then every object is disabled and destroyed.</summary>
    public void Dispose()
    {
        if (current != this)
            return;

        try
        {
            foreach (var behaviour in SceneObject.FindAll<Behaviour>())
                behaviour.NotifyQuit();
            foreach (var root in Roots.ToArray())
                root.Object.SetActive(false);
            foreach (var root in Roots)
                root.Object.Destroy();
            DestroyDoomed();

            for (var i = disposables.Count - 1; i >= 0; i--)
                disposables[i].Dispose();
        }
        finally
        {
            current = null;
        }
    }

    internal void Doom(EngineObject doomedObject) => doomed.Enqueue(doomedObject);

    void DestroyDoomed()
    {
        while (doomed.TryDequeue(out var next))
            next.DestroyNow();
    }
}
