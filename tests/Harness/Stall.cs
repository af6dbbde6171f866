namespace Harness;

/// <summary>A reply that a <see cref="LoopbackServer"/> is holding back, after so many bytes of its body.</summary>
sealed record Stall(string Url, int BytesSent)
{
    readonly TaskCompletionSource over = new(TaskCreationOptions.RunContinuationsAsynchronously);

    /// <summary>Whether a test world has matched it with one of its requests.</summary>
    public bool IsClaimed { get; set; }

    public Task Over => over.Task;

    public bool IsOver => Over.IsCompleted;

    public void End() => over.TrySetResult();
}
