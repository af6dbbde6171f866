using System.Runtime.InteropServices;

namespace Engine;

public sealed partial class Transform
{
    readonly List<Transform> children = [];

    internal Transform(SceneObject owner, Transform? parent)
    {
        Object = owner;
        Parent = parent;
        Siblings.Add(this);
    }

    public Transform? Parent { get; private set; }

    /// <summary>A view of the live list: copy it before moving children away.</summary>
    public ReadOnlySpan<Transform> Children => CollectionsMarshal.AsSpan(children);

    /// <summary>The place among the parent's children. A value beyond either end means that end.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            Siblings.Remove(this);
            Siblings.Insert(Math.Clamp(value, 0, Siblings.Count), this);
        }
    }

    List<Transform> Siblings => Parent?.children ?? World.Current.Roots;

    /// <summary>Whether this is the other transform or lies somewhere below it.</summary>
    public bool IsWithin(Transform other) => this == other || (Parent?.IsWithin(other) ?? false);

    /// <summary>Makes this the parent's last child, staying put either in the world or in its local values.</summary>
    public void SetParent(Transform? parent, bool keepWorldPlacement = true)
    {
        if (parent == Parent)
            return;
        if (parent is not null && parent.IsWithin(this))
            throw new ArgumentException($"{this} cannot be put below itself.", nameof(parent));

        var (world, rotation) = (LocalToWorld, Rotation);
        Detach();
        Parent = parent;
        Siblings.Add(this);
        Invalidate();

        if (keepWorldPlacement)
        {
            Rotation = rotation;
            LocalScale = ScaleAlongOwnAxes(
                parent is null ? world : world * parent.WorldToLocal,
                LocalRotation
            );
            Place(parent?.InverseTransformPoint(world.Translation) ?? world.Translation);
        }
        Object.Rect?.FollowParent(keepWorldPlacement);
        Object.RefreshActivity();
    }

    internal void Detach()
    {
        // From the end, because that is the order in which a subtree is destroyed.
        if (Siblings.LastIndexOf(this) is >= 0 and var index)
            Siblings.RemoveAt(index);
    }
}
