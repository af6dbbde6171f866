namespace VavaVerevu.Actions;

/// <summary>
/// A step of a book's script. It is driven through its in points and its scene's lifecycle, and speaks only through
/// its exits. It lives as long as the book: leaving its scene only resets it.
/// </summary>
public abstract partial class BaseAction
{
    public int id;
    public Player player = null!;
    public Project project = null!;
    public Scene scene = null!;
    public BaseAction? parent;

    /// <summary>The children, which do not exist yet during <see cref="Initialize"/>.</summary>
    public BaseAction[] actions = [];

    public bool autoStart;

    /// <summary>The book's label for it, which the log quotes.</summary>
    public string name = "";

    /// <summary>Seconds. Some in points change it; a reset brings back <see cref="initTime"/>.</summary>
    public float time;

    public float initTime;

    /// <summary>The node named by "object", from <see cref="Prepare"/> on.</summary>
    public Node? targetNode;

    /// <summary>The nodes among the ids of "objects", from <see cref="Prepare"/> on.</summary>
    public Node[] targetNodes = [];

    protected int targetObjectId = -1;

    /// <summary>Null when the record has no "objects".</summary>
    protected int[]? targetObjectIds;

    /// <summary>A tween with this tag is paused and stopped with the scene.</summary>
    public string tweenSceneTag => scene.ActionsTweenTag;

    /// <summary>Whether the action may show its effect ahead of time, as the scene awakes.</summary>
    protected bool StartsWithScene => autoStart && parent is not ComponentAction;

    /// <summary>A number as it is, or a node's attribute; anything else gives none.</summary>
    public static float? GetFloatValue(object? value) =>
        value switch
        {
            int number => number,
            float number => number,
            double number => (float)number,
            Node node => node.attribute,
            _ => null,
        };

    /// <summary>The nearest whole number that an int can hold; halves go to the even neighbour.</summary>
    public static int? GetIntValue(object? value) =>
        GetFloatValue(value) is { } number ? (int)MathF.Round(number) : null;

    /// <summary>Reads the action's record. Overrides call this first.</summary>
    public virtual void Initialize(DataTable data)
    {
        if (data["relations"] is DataList wires)
            relations = [.. wires.OfType<DataTable>().Select(wire => new Relation(wire))];
        time = initTime = data.GetFloat("time", 0);
        targetObjectIds = (data["objects"] as DataList)?.OfType<int>().ToArray();
        targetObjectId = data.Get("object", -1);
        name = data.Get("name", "");
    }

    /// <summary>Once for each book, when all its scenes, nodes and actions exist.</summary>
    public virtual void Prepare()
    {
        targetNode = targetObjectId >= 0 ? project.Find<Node>(targetObjectId) : null;
        targetNodes = [.. (targetObjectIds ?? []).Select(project.Find<Node>).OfType<Node>()];
        foreach (var child in actions)
            child.Prepare();
    }

    /// <summary>Each time the scene has been made active, while the switch effect still covers it.</summary>
    public virtual void Awake()
    {
        foreach (var child in actions)
            child.Awake();
    }

    public virtual void AutoStart()
    {
        if (autoStart)
            Start();
    }

    /// <summary>An in point reached with a value: an int, float, double, vector, node or string.</summary>
    public virtual void InvokeMethod(string inPoint, object? value) => InvokeMethod(inPoint);

    /// <summary>An in point reached without a value. A name that the action does not know does nothing.</summary>
    public virtual void InvokeMethod(string inPoint)
    {
        // csharpier-ignore
        switch (inPoint)
        {
            case "Start" or "On": Start(); break;
            case "Stop" or "Off": Stop(); break;
            case "In": In(); break;
        }
    }

    /// <summary>Ends whatever the action has running, without firing an exit.</summary>
    public virtual void StopPlaying() { }

    public virtual void In() { }

    public virtual void Out() { }

    public virtual void Start() => InvokeRelations("Start");

    public virtual void Stop()
    {
        StopPlaying();
        InvokeRelations("Stop");
    }

    public virtual void Complete()
    {
        StopPlaying();
        InvokeRelations("Complete");
    }

    /// <summary>When the scene is left, and again before it is shown. What this leaves alone survives a visit.</summary>
    public virtual void ResetAction()
    {
        StopPlaying();
        time = initTime;
        foreach (var child in actions)
            child.ResetAction();
    }

    /// <summary>For what an action has running besides its tweens, which the scene holds all at once.</summary>
    public virtual void Pause() { }

    public virtual void Unpause() { }

    /// <summary>Once a frame, but only for the few classes that the scene steps.</summary>
    public virtual void Update() { }

    public override string ToString() => $"{GetType().Name} {id} \"{name}\"";
}
