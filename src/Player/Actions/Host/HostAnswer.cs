namespace VavaVerevu.Actions;

/// <summary>How the actions that ask the host tell a yes from a no.</summary>
static class HostAnswer
{
    /// <summary>Fires "Valid" with 1, or "Invalid" with 0.</summary>
    public static void CatchResult(this BaseAction action, bool yes) =>
        action.InvokeRelations(yes ? "Valid" : "Invalid", yes ? 1 : 0);
}
