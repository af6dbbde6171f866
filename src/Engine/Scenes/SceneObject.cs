using System.Runtime.InteropServices;

namespace Engine;

/// <summary>A named place in the scene graph that carries behaviours.</summary>
public sealed partial class SceneObject : EngineObject
{
    readonly List<Behaviour> behaviours = [];
    bool leaving;

    /// <summary>A new object lies at its parent's origin, on layer 0.</summary>
    public SceneObject(string name, Transform? parent = null, bool active = true)
    {
        Name = name;
        IsActive = active;
        IsActiveInHierarchy = active && (parent?.Object.IsActiveInHierarchy ?? true);
        Transform = new(this, parent);
    }

    public string Name { get; set; }

    /// <summary>0 to 31. Cameras and ray casts pick objects by masks of <c>1 &lt;&lt; Layer</c>.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }

    /// <summary>The anchored rectangle of an object of the user interface; see <see cref="AddRect"/>.</summary>
    public UIRect? Rect { get; private set; }

    /// <summary>The object's own switch.</summary>
    public bool IsActive { get; private set; }

    /// <summary>The object and all its ancestors are active.</summary>
    public bool IsActiveInHierarchy { get; private set; }

    /// <summary>In the order they were added.</summary>
    public ReadOnlySpan<Behaviour> Behaviours => CollectionsMarshal.AsSpan(behaviours);

    public T Add<T>()
        where T : Behaviour, new() => Add(new T());

    /// <summary>Adds a behaviour that has been set up beforehand, so that its first hooks see its settings.</summary>
    public T Add<T>(T behaviour)
        where T : Behaviour
    {
        behaviour.AttachTo(this);
        behaviours.Add(behaviour);
        behaviour.Refresh();
        return behaviour;
    }

    /// <summary>The object's rectangle, made now if it has none: 100 by 100, around its present position.</summary>
    public UIRect AddRect() => Rect ??= new(Transform);

    public void SetActive(bool active)
    {
        IsActive = active;
        RefreshActivity();
    }

    /// <summary>The names from the root down to this object.</summary>
    public override string ToString() => Transform.Parent is { } parent ? $"{parent.Object}/{Name}" : Name;

    internal void Forget(Behaviour behaviour) => behaviours.Remove(behaviour);

    /// <summary>The whole subtree changes before any hook runs, so no hook sees it half switched.</summary>
    internal void RefreshActivity()
    {
        if (IsActiveInHierarchy == ShouldBeActive)
            return;

        var spareLists = World.Current.Service<Stack<List<Behaviour>>>();
        var affected = spareLists.TryPop(out var spare) ? spare : [];
        SwitchSubtree(affected);
        foreach (var behaviour in affected)
            behaviour.Refresh();
        affected.Clear();
        spareLists.Push(affected);
    }

    private protected override void TearDown()
    {
        leaving = true;
        RefreshActivity();
        foreach (var behaviour in behaviours.ToArray())
            behaviour.DestroyNow();
        while (Transform.Children is [.., var last])
            last.Object.DestroyNow();
        Transform.Detach();
    }

    bool ShouldBeActive => IsActive && !leaving && (Transform.Parent?.Object.IsActiveInHierarchy ?? true);

    void SwitchSubtree(List<Behaviour> affected)
    {
        if (IsActiveInHierarchy == ShouldBeActive)
            return;

        IsActiveInHierarchy = !IsActiveInHierarchy;
        affected.AddRange(behaviours);
        foreach (var child in Transform.Children)
            child.Object.SwitchSubtree(affected);
    }
}
