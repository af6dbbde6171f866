using System.Runtime.CompilerServices;

namespace VavaVerevu.Actions;

/// <summary>
/// Watches the calls that one trigger sets off. They nest, so a book that is wired in a circle would overflow the
/// stack; such a chain is abandoned as a whole, and nothing more fires until its first call has returned.
/// </summary>
sealed class RelationChain
{
    /// <summary>Leaves room for a book that loops through a counter some hundred times.</summary>
    const int MAX_DEPTH = 2000;

    /// <summary>For wiring that stays shallow but doubles at every step, or nests long loops.</summary>
    const int MAX_CALLS = 20_000_000;

    int depth;
    int calls;
    long reportedFrame = -1;

    public bool IsAbandoned { get; private set; }

    /// <summary>Counts one more nested call until the result is disposed.</summary>
    public Link Enter(BaseAction caller)
    {
        depth++;
        calls++;
        var endless =
            depth > MAX_DEPTH || calls > MAX_CALLS || !RuntimeHelpers.TryEnsureSufficientExecutionStack();
        if (endless && !IsAbandoned)
            Abandon(caller);
        return new(this);
    }

    void Abandon(BaseAction caller)
    {
        IsAbandoned = true;

        // One trigger may fire several exits into the same circle.
        if (reportedFrame != Clock.Frame)
            Log.Error(
                $"Abandoned a chain of relations that does not end, at {caller} in {caller.scene.Name}"
            );
        reportedFrame = Clock.Frame;
    }

    void Leave()
    {
        if (--depth == 0)
            (calls, IsAbandoned) = (0, false);
    }

    public readonly ref struct Link(RelationChain chain)
    {
        public void Dispose() => chain.Leave();
    }
}
