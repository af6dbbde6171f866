namespace BookMaker.Building;

/// <summary>An action, its children and the relations that leave it.</summary>
public sealed class ActionBuilder : RecordBuilder
{
    public ActionBuilder(BookBuilder book, DataList siblings, string type)
        : base(book, siblings) => Record["type"] = type;

    /// <summary>Starts the action with its scene.</summary>
    public ActionBuilder AutoStart() => this.With("autostart", true);

    /// <summary>Gives the action the label by which the log speaks of it.</summary>
    public ActionBuilder Named(string name) => this.With("name", name);

    /// <summary>Sets "objects", for the actions that work on several nodes.</summary>
    public ActionBuilder Targets(params NodeBuilder[] nodes) => this.With("objects", nodes);

    /// <summary>Wires an exit of this action to an in point of another, and returns this one.</summary>
    public ActionBuilder On(string exit, ActionBuilder target, string inPoint = "Start")
    {
        Record
            .ListAt("relations")
            .Add(
                Data.Table(
                    new
                    {
                        action = target,
                        @in = inPoint,
                        @out = exit,
                    }
                )
            );
        return this;
    }

    /// <summary>Starts another action when this one completes, and returns that one, so that chains read in order.</summary>
    public ActionBuilder Then(ActionBuilder next)
    {
        On("Complete", next);
        return next;
    }

    /// <summary>Adds a child action.</summary>
    public ActionBuilder Action(string type, object? keys = null) =>
        new ActionBuilder(Book, Record.ListAt("actions"), type).With(keys);

    /// <summary>Adds a child action whose "object" is the node.</summary>
    public ActionBuilder Action(string type, NodeBuilder target, object? keys = null) =>
        Action(type, keys).With("object", target);
}
