using System.Collections;
using VavaVerevu.Actions;

namespace VavaVerevu;

public sealed partial class Scene
{
    /// <summary>The actions at every depth, each before its children.</summary>
    public readonly List<BaseAction> allSceneActions = [];

    /// <summary>The top-level actions.</summary>
    public BaseAction[] actions = [];

    readonly Dictionary<System.Type, IList> allSceneActionsWithType = [];

    /// <summary>The scene's actions of exactly that class, at any depth, in the order they were created.</summary>
    public List<T> GetActionsList<T>()
        where T : BaseAction
    {
        if (!allSceneActionsWithType.TryGetValue(typeof(T), out var list))
        {
            list = allSceneActions.Where(action => action.GetType() == typeof(T)).Cast<T>().ToList();
            allSceneActionsWithType[typeof(T)] = list;
        }
        return (List<T>)list;
    }

    internal void PrepareActions()
    {
        foreach (var action in actions)
        {
            try
            {
                action.Prepare();
            }
            catch (Exception cause)
            {
                throw new BookBuildException($"{Name} / {action}", cause);
            }
        }
    }

    /// <summary>Tells the scene's hooks which scene the reader has come to.</summary>
    internal void NotifySceneChange(Scene target) =>
        Each(GetActionsList<SceneAction>(), hook => hook.OnSceneChange(target));

    // Only these few classes are stepped, so that the great majority of actions cost nothing in a frame.
    protected override void OnUpdate()
    {
        StepActions<SwipeAction>();
        StepActions<AudioAction>();
    }

    void StepActions<T>()
        where T : BaseAction
    {
        foreach (var action in GetActionsList<T>())
            action.Update();
    }

    void CreateActions()
    {
        actions = ParseActions(data, null);
        data.Remove("actions");

        // Whoever asked while the scene was being built got only the actions that existed then.
        allSceneActionsWithType.Clear();
    }

    BaseAction[] ParseActions(DataTable owner, BaseAction? parentAction) =>
        owner["actions"] is DataList records
            ?
            [
                .. records
                    .OfType<DataTable>()
                    .Select(record => CreateAction(record, parentAction))
                    .OfType<BaseAction>(),
            ]
            : [];

    BaseAction? CreateAction(DataTable record, BaseAction? parentAction)
    {
        if (ActionFactory.Create(record) is not { } action)
            return null;

        action.id = record.Get("id", 0);
        action.autoStart = record.Get("autostart", false);
        action.parent = parentAction;
        (action.player, action.project, action.scene) = (player, project, this);
        try
        {
            action.Initialize(record);
        }
        catch (Exception cause)
        {
            throw new BookBuildException($"{action}", cause);
        }

        project.references[action.id] = action;
        allSceneActions.Add(action);
        action.actions = ParseActions(record, action);
        return action;
    }
}
