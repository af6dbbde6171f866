namespace BookMaker.Building;

/// <summary>A scene with its nodes and actions.</summary>
public sealed class SceneBuilder(BookBuilder book, DataList siblings, string name)
    : ObjectBuilder(book, siblings, name)
{
    /// <summary>Far enough back to see every depth that the draw order tells apart.</summary>
    const float CAMERA_Z = -200;

    NodeBuilder? camera;

    /// <summary>
    /// The node "camera", made on first use as an orthographic camera looking at the origin. The keys are added
    /// to its component.
    /// </summary>
    public NodeBuilder Camera(object? keys = null) =>
        (camera ??= Node("camera", z: CAMERA_Z)).Component("camera", keys);

    /// <summary>Adds an action of any type: <c>Action("Timer", new { time = 2, autostart = true })</c>.</summary>
    public ActionBuilder Action(string type, object? keys = null) =>
        new ActionBuilder(Book, Record.ListAt("actions"), type).With(keys);

    /// <summary>Adds an action whose "object" is the node.</summary>
    public ActionBuilder Action(string type, NodeBuilder target, object? keys = null) =>
        Action(type, keys).With("object", target);
}
