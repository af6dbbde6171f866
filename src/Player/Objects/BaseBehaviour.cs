namespace VavaVerevu;

/// <summary>An object of a book's tree: the player at the root, then the project, its scenes and their nodes.</summary>
public abstract partial class BaseBehaviour : Behaviour
{
    /// <summary>Scenes, nodes and actions share one space of ids: <see cref="Project.references"/>.</summary>
    public int id;

    public Player player = null!;

    /// <summary>Null only on a player without a book.</summary>
    public Project project = null!;

    /// <summary>A scene itself, or the scene of a node. The player and the project have none.</summary>
    public Scene scene = null!;

    public BaseBehaviour? parent;

    /// <summary>The project's scenes, or the nodes of a scene or node, in the order of the data.</summary>
    public BaseBehaviour[] children = [];

    /// <summary>The object's own record in the project data.</summary>
    public DataTable data = [];

    bool badRotationReported;

    /// <summary>Euler angles in degrees as the book gives them, which are not those of the transform.</summary>
    public Vector3 localRotation
    {
        get;
        set
        {
            field = value;
            if (float.IsFinite(value.X + value.Y + value.Z))
            {
                Transform.LocalEulerAngles = QuaternionExtensions.AuthoredToEngineEuler(
                    value,
                    QuaternionExtensions.RotSeq.xyz
                );
            }
            else if (!badRotationReported)
            {
                // A tween would bring the same fault in every frame.
                badRotationReported = true;
                var place = $"{project.Name} / {scene.Name} / {Name}";
                player.playerStoreBinding.OnCatchError(place, Environment.StackTrace);
            }
        }
    }

    public Vector3 AuthoredPosition => data.Get("position", Vector3.Zero);
    public Vector3 AuthoredScale => data.Get("scale", Vector3.One);
    public Vector3 AuthoredRotation => data.Get("rotation", Vector3.Zero);

    /// <summary>Builds the object's components, then its child nodes.</summary>
    public virtual void Initialize()
    {
        CreateComponents();
        if (data["nodes"] is DataList nodes)
            children = [.. nodes.OfType<DataTable>().Select(CreateChild<Node>)];
    }

    /// <summary>Puts the object and all below it back as the book describes them.</summary>
    public virtual void Reset()
    {
        Transform.LocalPosition = AuthoredPosition;
        Transform.LocalScale = AuthoredScale;
        localRotation = AuthoredRotation;

        foreach (var component in components)
            component.Reset();
        foreach (var child in children)
            child.Reset();

        if (meshComponent is not null)
            player.renderOrderManager.UpdatePosition(meshComponent);
    }

    /// <summary>All descendants, each before its own children.</summary>
    public IEnumerable<BaseBehaviour> ChildrenEnumerator()
    {
        var ahead = new Stack<BaseBehaviour>(Enumerable.Reverse(children));
        while (ahead.TryPop(out var next))
        {
            yield return next;
            for (var i = next.children.Length - 1; i >= 0; i--)
                ahead.Push(next.children[i]);
        }
    }

    /// <summary>Builds a child with its whole subtree, and only then enters it under its id.</summary>
    /// <exception cref="BookBuildException">The record cannot be built; what there was of it is destroyed.</exception>
    protected T CreateChild<T>(DataTable record)
        where T : BaseBehaviour, new()
    {
        var child = new T
        {
            id = record.Get("id", 0),
            parent = this,
            player = player,
            project = project,
            data = record,
        };
        child.scene = child as Scene ?? scene;

        // Nothing in a scene wakes before the switcher shows it.
        var name = record["name"] is string { Length: > 0 } given ? given : typeof(T).Name;
        new SceneObject(name, Transform, active: child is not Scene).Add(child);

        try
        {
            child.Initialize();
        }
        catch (Exception cause)
        {
            child.Object.Destroy();
            throw new BookBuildException(name, cause);
        }

        project?.references[child.id] = child;
        return child;
    }
}
