/*
 * Looks up one dispatcher by its id in the whole project and hands it a value or null; the "In"
 * point goes straight there, while a start runs the base start first.
 */
namespace VavaVerevu.Actions;

/// <summary>Calls a <see cref="DispatcherAction"/>. Its only in point is "In": not even "Start" reaches it.</summary>
public sealed class SenderAction : BaseAction
{
    int dispatcher;

    public override void Initialize(DataTable data)
    {
        base.Initialize(data);
        dispatcher = data.Get("dispatcher", -1);
    }

    public override void InvokeMethod(string inPoint, object? value)
    {
        if (inPoint == "In")
            CallDispatcher(value);
    }

    public override void InvokeMethod(string inPoint) => InvokeMethod(inPoint, null);

    public override void Start() => In();

    public override void In()
    {
        base.Start();
        CallDispatcher(null);
    }

    void CallDispatcher(object? value)
    {
        // Without autoStart a dispatcher is passed over, even if it has been started since.
        if (project.Find<DispatcherAction>(dispatcher) is { autoStart: true } listener)
            listener.Dispatch(value);
    }
}
