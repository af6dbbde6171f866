/*
 * Holds fetches in a queue and runs up to 51 at once, 21 of them on the network. LoadRemote
 * enqueues each fetch as a routine not yet started, and starts RunQueue unless it is already
 * running. RunQueue starts fetches as places come free; Fetch sends the request, retries it and
 * calls back. The two counters they share must go down once for each time they go up, or places
 * are lost for good.
 */
namespace VudaZiduz;

public sealed partial class AssetsManager
{
    const int MAX_FETCHES = 51;
    const int MAX_NETWORK_FETCHES = 21;
    const int MAX_TRIES = 5;

    /// <summary>Seconds that all the tries of one fetch share, so that a silent server cannot hold up the start.</summary>
    const float PATIENCE = 10;

    readonly Queue<IEnumerable<Wait>> loadQueue = [];
    Routine? loadQueueCoroutine;
    /// <summary>
    /// Counts every started fetch until its callback ends, including those that still wait for a
    /// network place.
    /// </summary>
    int loadingCount;
    int activeLoadingCount;

    /// <summary>Queues a fetch from a path or a web address. The request is disposed of when the callback returns.</summary>
    public void LoadRemote(string path, Action<Request> onComplete)
    {
        loadQueue.Enqueue(Fetch(path, onComplete));
        if (loadQueueCoroutine is not { IsRunning: true })
            loadQueueCoroutine = StartRoutine(RunQueue());
    }

    IEnumerable<Wait> RunQueue()
    {
        do
        {
            // Lets the running fetches go on; without this wait, a full set of them would leave
            // the loop spinning.
            yield return Wait.NextFrame;
            while (loadingCount < MAX_FETCHES && loadQueue.TryDequeue(out var fetch))
            {
                loadingCount++;
                StartRoutine(fetch);
            }
        } while (loadQueue.Count > 0);
    }

    IEnumerable<Wait> Fetch(string path, Action<Request> onComplete)
    {
        var address = Address.Of(path);
        // A path that Address.Of changes is not a network one: it takes no network place and is
        // tried once.
        var loadFromNet = address == path;
        while (loadFromNet && activeLoadingCount >= MAX_NETWORK_FETCHES)
            yield return Wait.NextFrame;

        var connections = loadFromNet ? 1 : 0;
        // Set after the wait for a place, so that waiting costs no patience. A try that fails
        // after 4 seconds leaves 6 to the next.
        var deadline = Clock.RealTime + PATIENCE;
        activeLoadingCount += connections;
        for (var tries = 1; ; tries++)
        {
            using var request = Request.Get(address);
            request.Timeout = deadline - Clock.RealTime;
            request.Send();
            while (!request.IsDone)
                yield return Wait.NextFrame;

            if (loadFromNet && request.Error is not null && tries < MAX_TRIES && Clock.RealTime < deadline)
                continue;

            activeLoadingCount -= connections;
            try
            {
                onComplete(request);
            }
            finally
            {
                // In a finally, so that a callback that throws still frees its place.
                loadingCount--;
            }
            yield break;
        }
    }
}
