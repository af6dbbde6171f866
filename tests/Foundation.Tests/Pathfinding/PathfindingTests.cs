/*
 * Compares the grid path finder with a simple breadth-first search and checks the priority queue
 * on its own. Random boards hold costs of 0 and 1, where 0 blocks a cell; with equal costs the
 * cheapest path is also the shortest, which makes breadth-first search a valid reference. Exits
 * defines the legal steps for both the reference search and the check of the returned path. A
 * fixed board then covers unequal costs.
 */
using CsCheck;
using Pathfinding;

namespace Foundation.Tests;

public sealed class PathfindingTests
{
    const int WIDTH = 13;
    const int HEIGHT = 9;

    /// <summary>
    /// The node grid is built once and reused for each search, while the costs are passed per call.
    /// Because the samples share this finder, they run with threads: 1.
    /// </summary>
    readonly GridAStar<Cell, float[,]> finder = new(Cells());

    [Fact]
    public void Paths_are_as_short_as_a_breadth_first_search_finds()
    {
        var costs = Values.AnyOf(0f, 1, 1, 1).Array2D[WIDTH, HEIGHT];
        var cells = Gen.Select(Gen.Int[0, WIDTH - 1], Gen.Int[0, HEIGHT - 1], (x, y) => new Cell(x, y));
        Gen.Select(costs, cells, cells)
            .Sample(
                (board, start, end) =>
                {
                    var path = finder.Search(start.X, start.Y, end.X, end.Y, board).ToArray();
                    // Length counts cells, both ends included, so a path from a cell to itself has
                    // length 1. No path means an empty result, which matches null turned into 0.
                    Assert.Equal(ShortestLength(board, start, end) ?? 0, path.Length);
                    if (path.Length == 0)
                        return;

                    Assert.Equal((start, end), (path[0], path[^1]));
                    Assert.All(
                        path.Zip(path.Skip(1)),
                        step => Assert.Contains(step.Second, Exits(board, step.First))
                    );
                },
                iter: 2000,
                threads: 1
            );
    }

    [Fact]
    public void A_costly_cell_is_walked_around()
    {
        // Unset cells stay 0 and are blocked. Going straight costs 9 + 1 = 10 and going round
        // costs 1 + 1 + 1 + 1 = 4, so the path with more cells wins. The start itself costs 0, yet
        // it can be left.
        var board = new float[WIDTH, HEIGHT];
        (board[1, 0], board[2, 0], board[0, 1], board[1, 1], board[2, 1]) = (9, 1, 1, 1, 1);
        Assert.Equal(
            [new(0, 0), new(0, 1), new(1, 1), new(2, 1), new(2, 0)],
            finder.Search(0, 0, 2, 0, board).ToArray()
        );
    }

    [Fact]
    public void The_queue_pops_in_order_after_priorities_change() =>
        Gen.Select(Gen.Int[0, 50], Gen.Int[0, 50])
            .Array[0, 60]
            .Sample(priorities =>
            {
                // The lowest priority comes out first.
                var queue = new PriorityQueue<Job>(Comparer<Job>.Create((a, b) => a.priority - b.priority));
                var jobs = Array.ConvertAll(priorities, pair => new Job { priority = pair.Item1 });
                Array.ForEach(jobs, job => queue.Push(job));
                foreach (var (job, (_, changed)) in jobs.Zip(priorities))
                {
                    // Update follows each single change, so at most one job is out of place in the
                    // queue at a time.
                    job.priority = changed;
                    queue.Update(job);
                }

                // ConvertAll serves as a loop that pops once per job. Priorities are compared
                // instead of jobs, since the order among equals is not fixed.
                Assert.Equal(
                    jobs.Select(job => job.priority).Order(),
                    Array.ConvertAll(jobs, _ => queue.Pop().priority)
                );
                Assert.Null(queue.Peek());
            });

    static Cell[,] Cells()
    {
        var cells = new Cell[WIDTH, HEIGHT];
        // Unrolls the grid row by row: i = 14 gives cell (1, 1). Each cell must sit at the index
        // that matches its own coordinates.
        for (var i = 0; i < cells.Length; i++)
            cells[i % WIDTH, i / WIDTH] = new(i % WIDTH, i / WIDTH);
        return cells;
    }

    /// <summary>
    /// The range test must come before IsWalkable, which indexes the board and would throw outside
    /// it.
    /// </summary>
    static IEnumerable<Cell> Exits(float[,] board, Cell from) =>
        new Cell[]
        {
            new(from.X - 1, from.Y),
            new(from.X + 1, from.Y),
            new(from.X, from.Y - 1),
            new(from.X, from.Y + 1),
        }.Where(cell => cell is { X: >= 0 and < WIDTH, Y: >= 0 and < HEIGHT } && cell.IsWalkable(board) > 0);

    /// <summary>
    /// The start's own cost is not looked at, so a search may begin on a blocked cell but cannot
    /// enter one.
    /// </summary>
    static int? ShortestLength(float[,] board, Cell start, Cell end)
    {
        HashSet<Cell> seen = [start];
        List<Cell> front = [start];
        for (var length = 1; front.Count > 0; length++)
        {
            if (front.Contains(end))
                return length;
            // Add returns false for a cell already seen, so each cell enters the front once and
            // the loop ends when nothing new is reachable.
            front = [.. front.SelectMany(cell => Exits(board, cell)).Where(seen.Add)];
        }
        return null;
    }

    /// <summary>
    /// Being a record gives value equality, which Contains, the set and the path comparisons rely
    /// on.
    /// </summary>
    sealed record Cell(int X, int Y) : IPathNode<float[,]>
    {
        public float IsWalkable(float[,] costs) => costs[X, Y];

        /// <summary>
        /// Rules out diagonal steps, in line with the four neighbours in Exits.
        /// </summary>
        public bool CanPassDiagonally(float[,] costs) => false;
    }

    sealed class Job : IndexedObject
    {
        public int priority;
    }
}
