namespace Harness;

public partial class TestWorld
{
    /// <summary>Real time after which a download that no server has owned up to stalling is left alone.</summary>
    static readonly TimeSpan longestDownload = TimeSpan.FromSeconds(10);

    readonly Dictionary<Request, Stall> stalled = [];

    /// <summary>Sends a request and runs until it is done.</summary>
    public Request Fetch(string url, ContentKind kind = ContentKind.Bytes)
    {
        var request = Request.Get(url, kind).Send();
        RunUntil(() => request.IsDone, limitSeconds: request.Timeout + 1);
        return request;
    }

    /// <summary>Lets every download get as far as its server will let it.</summary>
    void AwaitServers()
    {
        for (var i = 0; i < Request.Running.Count; i++)
            AwaitServer(Request.Running[i]);
    }

    void AwaitServer(Request request)
    {
        if (!SpinWait.SpinUntil(() => request.Fetching.IsCompleted || HasStalled(request), longestDownload))
            stalled[request] = new(request.Url, BytesSent: 0);
    }

    bool HasStalled(Request request)
    {
        if (stalled.GetValueOrDefault(request) is not { IsOver: false } stall)
        {
            if (LoopbackServer.ClaimStall(request.Url) is not { } claimed)
                return false;
            stall = stalled[request] = claimed;
        }
        return request.DownloadedBytes >= stall.BytesSent;
    }
}
