namespace Engine;

/// <summary>A box in its object's own space. It may have no thickness.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set; }

    public Vector3 Size { get; set; } = Vector3.One;

    /// <summary>Whether the <see cref="ITriggerHandler"/>s of the object hear of other boxes that overlap this one.</summary>
    public bool IsTrigger
    {
        get;
        set
        {
            if (field != value)
                TriggerSwitches++;
            field = value;
        }
    }

    /// <summary>Contacts made before either count last changed are forgotten.</summary>
    internal int TriggerSwitches { get; private set; }

    /// <inheritdoc cref="TriggerSwitches"/>
    internal int Disablings { get; private set; }

    internal OrientedBox Shape => new(LocalBounds, Transform);

    private protected override Bounds LocalBounds => new(Center, Vector3.Abs(Size) / 2);

    internal override float DistanceAlong(in Ray ray) => Shape.DistanceAlong(ray);

    protected override void OnDisable()
    {
        base.OnDisable();
        Disablings++;
    }
}
