namespace VavaVerevu.Actions;

/// <summary>The exits by which presses and releases say which node they mean.</summary>
static class NodeExits
{
    static readonly string[] exits = ["Object", "Parent1", "Parent2", "Parent3"];

    /// <summary>Fires "Object" with the node, then one exit for each of up to three nodes above it.</summary>
    public static void ReportNode(this BaseAction action, Node? node)
    {
        for (var level = 0; level < exits.Length && node is not null; level++, node = node.parent as Node)
            action.InvokeRelations(exits[level], node);
    }
}
