namespace VavaVerevu.Actions;

/// <summary>The action types of book data.</summary>
static class ActionFactory
{
    /// <summary>An author's comment among the actions.</summary>
    const string NOTE = "Note";

    static readonly Dictionary<string, Func<BaseAction>> constructors = new()
    {
        // Flow
        ["Group"] = () => new GroupAction(),
        ["CustomComplete"] = () => new CustomCompleteAction(),
        ["SceneAction"] = () => new SceneAction(),

        // Navigation and the host
        ["Popup"] = () => new PopupAction(),
        ["ChangeLanguage"] = () => new ChangeLocaleAction(),

        // Touch
        ["TapTween"] = () => new TapAction(),
        ["MouseDown"] = () => new MouseDownAction(),
        ["MouseUp"] = () => new MouseUpAction(),
        ["Swipe"] = () => new SwipeAction(),
        ["CheckDirection"] = () => new CheckDirectionAction(),
        ["Intersection"] = () => new IntersectionAction(),
        ["SetColor"] = () => new SetColorAction(),
        ["ChooseColor"] = () => new ChooseColorAction(),

        // The maze
        ["MazeOnCollision"] = () => new MazeOnCollisionAction(),
        ["MazeOnComplete"] = () => new MazeOnCompleteAction(),
        ["MazeOnSolve"] = () => new MazeOnSolveAction(),
    };

    /// <summary>A new action of the record's type; none for a note, or for an unknown type, which is logged.</summary>
    public static BaseAction? Create(DataTable record)
    {
        var type = record.Get("type", "");
        if (constructors.TryGetValue(type, out var construct))
            return construct();

        if (type != NOTE)
            Log.Info($"Action not found: {JSON.JsonEncode(record)}");
        return null;
    }
}
