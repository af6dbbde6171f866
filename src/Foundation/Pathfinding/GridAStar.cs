namespace Pathfinding;

/// <summary>
/// An A* search over a grid of the caller's nodes, by steps to the four neighbours. It is built once for a grid,
/// and a search allocates nothing.
/// </summary>
public class GridAStar<TNode, TContext>
    where TNode : IPathNode<TContext>
{
    const float SQRT_2 = 1.4142135f;

    /// <summary>The order decides which of several equally short paths is found.</summary>
    static readonly (int X, int Y)[] steps = [(0, -1), (-1, 0), (1, 0), (0, 1)];

    readonly PathNode[,] nodes;
    readonly TNode[] path;
    readonly PriorityQueue<PathNode> open = new(Comparer<PathNode>.Create((a, b) => a.F.CompareTo(b.F)));

    /// <param name="grid">The cells by column, then row; none may be null.</param>
    public GridAStar(TNode[,] grid)
    {
        SearchSpace = grid;
        nodes = new PathNode[Width, Height];
        path = new TNode[grid.Length];
        for (var x = 0; x < Width; x++)
        {
            for (var y = 0; y < Height; y++)
                nodes[x, y] = new(
                    x,
                    y,
                    grid[x, y] ?? throw new ArgumentNullException(nameof(grid), $"Cell ({x}, {y}) is null.")
                );
        }
    }

    internal enum State
    {
        Unseen,
        Open,
        Closed,
    }

    public TNode[,] SearchSpace { get; }
    public int Width => SearchSpace.GetLength(0);
    public int Height => SearchSpace.GetLength(1);

    /// <summary>
    /// The cells from start to end, both included; empty when there is no way. The start may be blocked. The result
    /// is valid until the next search.
    /// </summary>
    public ReadOnlySpan<TNode> Search(int startX, int startY, int endX, int endY, TContext context)
    {
        var (start, end) = (nodes[startX, startY], nodes[endX, endY]);
        foreach (var node in nodes)
            node.state = State.Unseen;
        open.Clear();

        Reach(start, from: null, cost: 0, Heuristic(start, end));
        while (open.Count > 0)
        {
            var current = open.Pop();
            if (current == end)
                return PathTo(end);
            Expand(current, end, context);
        }
        return [];
    }

    /// <summary>The estimate of the cost from one cell to another.</summary>
    protected virtual float Heuristic(PathNode from, PathNode to) => StepsBetween(from, to);

    /// <summary>The length of the step between two cells that share a side or a corner.</summary>
    protected virtual float NeighborDistance(PathNode from, PathNode to) =>
        StepsBetween(from, to) switch
        {
            < 2 and var straight => straight,
            2 => SQRT_2,
            _ => throw new InvalidOperationException("The cells are no neighbours."),
        };

    void Expand(PathNode current, PathNode end, TContext context)
    {
        current.state = State.Closed;
        foreach (var step in steps)
        {
            var (x, y) = (current.X + step.X, current.Y + step.Y);
            if (x < 0 || x >= Width || y < 0 || y >= Height)
                continue;

            var next = nodes[x, y];
            var factor = next.UserContext.IsWalkable(context);
            if (factor == 0 || next.state == State.Closed)
                continue;

            // The factor scales the estimate too, so a costly cell is avoided as if it lay farther away.
            var cost = current.G + NeighborDistance(current, next) * factor;
            if (next.state == State.Unseen || cost < next.G)
                Reach(next, current, cost, Heuristic(next, end) * factor);
        }
    }

    void Reach(PathNode node, PathNode? from, float cost, float estimate)
    {
        (node.cameFrom, node.G, node.F) = (from, cost, cost + estimate);
        if (node.state == State.Open)
            open.Update(node);
        else
            open.Push(node);
        node.state = State.Open;
    }

    static int StepsBetween(PathNode from, PathNode to) => Math.Abs(from.X - to.X) + Math.Abs(from.Y - to.Y);

    ReadOnlySpan<TNode> PathTo(PathNode end)
    {
        var first = path.Length;
        for (var node = end; node != null; node = node.cameFrom)
            path[--first] = node.UserContext;
        return path.AsSpan(first);
    }

    protected sealed class PathNode(int x, int y, TNode userContext) : IndexedObject
    {
        internal State state;
        internal PathNode? cameFrom;

        public int X => x;
        public int Y => y;
        public TNode UserContext => userContext;

        /// <summary>The cost of the best known way from the start.</summary>
        public float G { get; set; }

        /// <summary>That cost plus the estimate to the end.</summary>
        public float F { get; set; }
    }
}
