using System.Runtime.CompilerServices;

namespace VavaVerevu.Actions;

/// <summary>
/// Watches the calls that one trigger sets off. They nest, so a book that is wired in a circle would overflow the
/// stack; such a chain is abandoned as a whole. The exits that one action fires in a row within a frame, such as the
/// values of a loop, count as one chain: each on its own would run to the limit again.
/// </summary>
sealed class RelationChain
{
    /// <summary>Leaves room for a book that loops through a counter some hundred times.</summary>
    const int MAX_DEPTH = 2000;

    /// <summary>For wiring that stays shallow but doubles at every step, or nests long loops.</summary>
    const int MAX_CALLS = 20_000_000;

    (BaseAction? Action, long Frame) origin;
    int depth;
    int calls;

    public bool IsAbandoned { get; private set; }

    /// <summary>Counts one more nested call until the result is disposed.</summary>
    public Link Enter(BaseAction caller)
    {
        if (depth == 0 && origin != (caller, Clock.Frame))
            (origin, calls, IsAbandoned) = ((caller, Clock.Frame), 0, false);

        depth++;
        calls++;
        var endless =
            depth > MAX_DEPTH || calls > MAX_CALLS || !RuntimeHelpers.TryEnsureSufficientExecutionStack();
        if (endless && !IsAbandoned)
        {
            IsAbandoned = true;
            Log.Error(
                $"Abandoned a chain of relations that does not end, at {caller} in {caller.scene.Name}"
            );
        }
        return new(this);
    }

    public readonly ref struct Link(RelationChain chain)
    {
        public void Dispose() => chain.depth--;
    }
}
