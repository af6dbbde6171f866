namespace Pathfinding;

/// <summary>One cell of the grid that a <see cref="GridAStar{TNode, TContext}"/> searches.</summary>
public interface IPathNode<in TContext>
{
    /// <summary>0 when the cell is blocked, otherwise how costly it is to enter: 1 for an ordinary cell.</summary>
    float IsWalkable(TContext context);

    /// <summary>Whether a diagonal step may cut this cell's corner. A four-way search never asks.</summary>
    bool CanPassDiagonally(TContext context);
}
