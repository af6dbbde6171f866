namespace Engine;

/// <summary>Work off the main thread. Results are delivered at the start of a frame, in the order they were asked for.</summary>
public static class Workers
{
    /// <summary>Ends when all that <see cref="Run"/> has started is ready for delivery.</summary>
    public static Task Computed =>
        Jobs.Count == 0
            ? Task.CompletedTask
            : Task.WhenAll(Jobs.Where(job => job.IsLocal).Select(job => job.Task)).ContinueWith(_ => { });

    /// <summary>Whether anything has yet to be delivered.</summary>
    public static bool IsBusy => Jobs.Count > 0;

    static List<Job> Jobs => World.Current.Service<List<Job>>();

    /// <summary>Reads or computes on a worker. The work must not touch the world; if it throws, that is logged.</summary>
    public static void Run<T>(Func<T> work, Action<T> deliver) => Add(Task.Run(work), deliver, isLocal: true);

    /// <summary>Delivers the result of something that waits for the outside, such as a server's reply.</summary>
    public static void Await<T>(Task<T> task, Action<T> deliver) => Add(task, deliver, isLocal: false);

    internal static void Deliver()
    {
        var jobs = Jobs;

        // Jobs that a delivery starts lie beyond the count, and wait for the next frame.
        for (int i = 0, count = jobs.Count; i < count; )
        {
            var job = jobs[i];
            if (!job.Task.IsCompleted)
            {
                i++;
                continue;
            }

            jobs.RemoveAt(i);
            count--;
            try
            {
                job.Deliver();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    static void Add<T>(Task<T> task, Action<T> deliver, bool isLocal) =>
        Jobs.Add(new(task, () => deliver(task.GetAwaiter().GetResult()), isLocal));

    sealed record Job(Task Task, Action Deliver, bool IsLocal);
}
