using VavaVerevu.Components;

namespace VavaVerevu;

/// <summary>
/// An invisible box that follows a node and tells listeners when the box of a certain other node starts to
/// overlap it, keeps overlapping, or stops.
/// </summary>
public sealed class TriggerCollider : Behaviour, ITriggerHandler
{
    readonly Dictionary<SceneObject, Trigger> triggers = [];
    BoxCollider boxCollider = null!;
    SceneObject parent = null!;
    Mesh? mesh;
    bool isTapZone;

    /// <summary>Switches the box.</summary>
    public new bool Enabled
    {
        get => boxCollider.Enabled;
        set => boxCollider.Enabled = value;
    }

    /// <param name="mesh">The shape to fit; without one, what the node's renderer draws.</param>
    public static TriggerCollider Create(SceneObject parent, Mesh? mesh, bool isTapZone)
    {
        var child = new SceneObject(parent.Name + "_collider", parent.Transform)
        {
            Layer = (int)Constants.Layer.Trigger,
        };
        var collider = child.Add(
            new TriggerCollider
            {
                parent = parent,
                mesh = mesh,
                isTapZone = isTapZone,
            }
        );
        collider.boxCollider = child.Add<BoxCollider>();
        collider.ResetCollider();
        return collider;
    }

    /// <summary>The box around what is drawn, measured from the object but along the axes of the world.</summary>
    public static Bounds CalculateLocalBounds(SceneObject sceneObject, bool countChildBounds)
    {
        var origin = sceneObject.Transform.Position;
        var bounds = new Bounds(origin, Vector3.Zero);
        List<Renderer> renderers =
            countChildBounds ? sceneObject.GetAllBelow<Renderer>()
            : sceneObject.Get<Renderer>() is { } own ? [own]
            : [];
        foreach (var renderer in renderers)
            bounds = bounds.Including(renderer.Bounds.Min).Including(renderer.Bounds.Max);
        return bounds with { Center = bounds.Center - origin };
    }

    /// <summary>Fits the box again, after the mesh has changed.</summary>
    public void ResetCollider()
    {
        var bounds = mesh.Exists() ? mesh.Bounds : CalculateLocalBounds(parent, countChildBounds: false);
        boxCollider.Center = bounds.Center;
        boxCollider.Size = isTapZone ? TapZoneComponent.Size : bounds.Size;
        this.ResetPRS();
    }

    /// <summary>A callback that is listed already is not listed twice.</summary>
    public void AddTrigger(TriggerCollider other, Action? onEnter, Action? onExit, Action? onStay)
    {
        boxCollider.IsTrigger = true;
        if (!triggers.TryGetValue(other.Object, out var trigger))
            triggers[other.Object] = trigger = new();
        trigger.AddEvent(onEnter, onExit, onStay);
    }

    public void RemoveTrigger(TriggerCollider other, Action? onEnter, Action? onExit, Action? onStay)
    {
        if (triggers.TryGetValue(other.Object, out var trigger))
        {
            trigger.RemoveEvent(onEnter, onExit, onStay);
            if (!trigger.IsActive)
                triggers.Remove(other.Object);
        }

        if (triggers.Count == 0)
            boxCollider.IsTrigger = false;
    }

    public void OnTriggerEnter(Collider other) =>
        triggers.GetValueOrDefault(other.Object)?.onTriggerEnter?.Invoke();

    public void OnTriggerStay(Collider other) =>
        triggers.GetValueOrDefault(other.Object)?.onTriggerStay?.Invoke();

    public void OnTriggerExit(Collider other) =>
        triggers.GetValueOrDefault(other.Object)?.onTriggerExit?.Invoke();

    /// <summary>The listeners for one other box.</summary>
    sealed class Trigger
    {
        public Action? onTriggerEnter;
        public Action? onTriggerExit;
        public Action? onTriggerStay;

        public bool IsActive =>
            onTriggerEnter is not null && onTriggerExit is not null && onTriggerStay is not null;

        public void AddEvent(Action? onEnter, Action? onExit, Action? onStay)
        {
            RemoveEvent(onEnter, onExit, onStay);
            onTriggerEnter += onEnter;
            onTriggerExit += onExit;
            onTriggerStay += onStay;
        }

        public void RemoveEvent(Action? onEnter, Action? onExit, Action? onStay)
        {
            onTriggerEnter -= onEnter;
            onTriggerExit -= onExit;
            onTriggerStay -= onStay;
        }
    }
}
