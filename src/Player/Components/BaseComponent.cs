namespace VavaVerevu.Components;

/// <summary>A part of a node that gives it a look or a behaviour. It is built while its scene is still inactive.</summary>
public abstract class BaseComponent : Behaviour
{
    /// <summary>Set before <see cref="Initialize"/>. A component that a book puts on a scene itself has none.</summary>
    public Node node = null!;

    HashSet<Asset>? owned;

    // These two are found through the object tree, so they hold even without a node.
    public Scene scene => field ??= Object.GetAbove<Scene>()!;
    public Player player => scene.player;

    /// <summary>Reads the component's table. The node's later components and its children do not exist yet.</summary>
    public virtual void Initialize(DataTable data) { }

    /// <summary>When all the node's components exist, but none of its children.</summary>
    public virtual void PostInitialize() { }

    /// <summary>Each time the scene is about to be shown.</summary>
    public virtual void Reset() { }

    /// <summary>Has a mesh, material or texture destroyed together with the component.</summary>
    public T Own<T>(T asset)
        where T : Asset
    {
        (owned ??= []).Add(asset);
        return asset;
    }

    /// <summary>Makes a component of the same node on an inactive child object, for the caller to initialise and show.</summary>
    protected T CreateChild<T>(string? name = null)
        where T : BaseComponent, new()
    {
        var child = Object.CreateChild<T>(name, active: false);
        child.node = node;
        return child;
    }

    /// <summary>Logs an authoring error under the node's name. The page plays on without the component.</summary>
    protected void ReportBadData(string fault) =>
        Log.Error($"Node \"{node?.Name ?? Name}\" of {scene.Name}: {fault}");

    /// <summary>Overrides must call this.</summary>
    protected override void OnDestroy()
    {
        foreach (var asset in owned ?? [])
            asset.Destroy();
    }
}
