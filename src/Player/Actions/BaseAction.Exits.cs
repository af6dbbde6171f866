namespace VavaVerevu.Actions;

// Firing is synchronous, depth first and re-entrant: each call runs to its end, and may lead back here.
public abstract partial class BaseAction
{
    /// <summary>The outgoing wires, in the order they fire.</summary>
    public Relation[] relations = [];

    /// <summary>Told the action's id after each firing of "Complete".</summary>
    public event Action<int>? onComplete;

    /// <summary>The running chain was found to be endless and fires nothing more; a loop may as well end.</summary>
    protected bool IsChainAbandoned => project.Chain.IsAbandoned;

    public bool HasRelation(string exit)
    {
        foreach (var relation in relations)
        {
            if (relation.exitPoint == exit)
                return true;
        }
        return false;
    }

    /// <summary>Fires an exit without a value.</summary>
    public void InvokeRelations(string exit) => Fire(exit, valued: false, null);

    /// <summary>Fires an exit into the targets' valued in points, even when the value is null.</summary>
    public void InvokeRelations(string exit, object? value) => Fire(exit, valued: true, value);

    /// <summary>The wires of one exit, for an action that chooses among them.</summary>
    protected Relation[] RelationsOf(string exit) =>
        Array.FindAll(relations, relation => relation.exitPoint == exit);

    /// <summary>Follows one wire, with the value if there is one. That is no exit, so no listener hears of it.</summary>
    protected void InvokeRelation(Relation relation, object? value)
    {
        using var link = project.Chain.Enter(this);
        Follow(relation, valued: value is not null, value);
    }

    void Fire(string exit, bool valued, object? value)
    {
        // The host, or a tween without the scene's tag, may answer when the book has been closed.
        if (project.IsDestroyed)
            return;

        using var link = project.Chain.Enter(this);
        if (IsChainAbandoned)
            return;

        player.exitTrace?.Invoke(this, exit, value);
        foreach (var relation in relations)
        {
            if (relation.exitPoint == exit)
                Follow(relation, valued, value);
        }

        if (exit == "Complete" && !IsChainAbandoned)
            onComplete?.Invoke(id);
    }

    void Follow(Relation relation, bool valued, object? value)
    {
        if (IsChainAbandoned || project.Find<BaseAction>(relation.actionId) is not { } target)
            return;

        if (valued)
            target.InvokeMethod(relation.inPoint, value);
        else
            target.InvokeMethod(relation.inPoint);
    }
}
