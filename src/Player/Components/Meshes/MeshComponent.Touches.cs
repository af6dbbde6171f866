namespace VavaVerevu.Components;

public partial class MeshComponent
{
    /// <summary>Made when it is first needed.</summary>
    public Collider? meshCollider;

    /// <summary>The shape for touches and overlaps, where that is not the mesh that is drawn.</summary>
    protected Mesh? colliderMesh;

    /// <summary>For overlaps with other meshes; made when it is first needed.</summary>
    protected TriggerCollider? triggerCollider;

    const float BOX_DEPTH = 0.01f;

    int colliderReferenceCount;

    /// <summary>How many users want touches on the mesh. It takes them while there is one and the node is shown.</summary>
    public int ColliderReferenceCount
    {
        get => colliderReferenceCount;
        set
        {
            if (colliderReferenceCount == value)
                return;

            colliderReferenceCount = Math.Max(value, 0);
            SwitchCollider(
                meshRenderer is not { Enabled: false } && node is { visible: true, opacity: not 0 }
            );
        }
    }

    public Scene GetScene() => scene;

    public int GetSortingOrder() => SortingOrder;

    /// <summary>A listener is attached once, but counts as a user of the collider each time it is added.</summary>
    public void AddEvent(PointerEventKind kind, Action<PointerEvent> listener)
    {
        Object.GetOrAdd<PointerTrigger>().Add(kind, listener);
        ColliderReferenceCount++;
    }

    /// <summary>Counts one user less if anyone has ever listened to that kind of event here.</summary>
    public void RemoveEvent(PointerEventKind kind, Action<PointerEvent> listener)
    {
        if (Object.Get<PointerTrigger>()?.Remove(kind, listener) is true)
            ColliderReferenceCount--;
    }

    /// <summary>Listens to the overlap of this mesh with another.</summary>
    public void AddTrigger(MeshComponent? other, Action? enter, Action? exit, Action? stay)
    {
        if (other is not null)
            GetTrigger().AddTrigger(other.GetTrigger(), enter, exit, stay);
    }

    public void RemoveTrigger(MeshComponent? other, Action? enter, Action? exit, Action? stay)
    {
        if (other?.triggerCollider is { } otherTrigger)
            triggerCollider?.RemoveTrigger(otherTrigger, enter, exit, stay);
    }

    /// <summary>Sets <see cref="meshCollider"/>, disabled, unless there is one.</summary>
    protected virtual void CreateCollider() => meshCollider ??= this.AddCollider(colliderMesh ?? mesh);

    /// <summary>Makes the collider a flat box over a rectangle of the node, whatever the shape of the mesh.</summary>
    protected void TakeTouchesIn(Rect area)
    {
        if (meshCollider is not BoxCollider box)
        {
            meshCollider?.Destroy();
            meshCollider = box = Object.Add(new BoxCollider { Enabled = false });
        }
        (box.Center, box.Size) = (new(area.Center, 0), new(area.Size, BOX_DEPTH));
    }

    /// <summary>The trigger of a new overlap listener. It takes the bounds of the mesh.</summary>
    protected virtual TriggerCollider CreateTrigger() =>
        TriggerCollider.Create(Object, colliderMesh ?? mesh, isTapZone: false);

    TriggerCollider GetTrigger() => triggerCollider ??= CreateTrigger();

    void SwitchCollider(bool shown)
    {
        var wanted = shown && colliderReferenceCount > 0;
        if (wanted && meshCollider is null)
            CreateCollider();
        meshCollider?.Enabled = wanted;
    }
}
