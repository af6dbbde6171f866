using BookMaker.Building;

namespace BookMaker;

/// <summary>Wiring that reads like the story.</summary>
static class Wiring
{
    /// <summary>
    /// Starts others when the action completes, and returns the action. Some actions ignore a "Start" that
    /// carries a value, but all answer "On".
    /// </summary>
    public static ActionBuilder Starts(this ActionBuilder action, params ActionBuilder[] others)
    {
        foreach (var other in others)
            action.On("Complete", other, "On");
        return action;
    }

    /// <summary>Stops others when the action completes, and returns the action.</summary>
    public static ActionBuilder Stops(this ActionBuilder action, params ActionBuilder[] others)
    {
        foreach (var other in others)
            action.On("Complete", other, "Stop");
        return action;
    }

    public static ActionBuilder ToAndFro(this ActionBuilder change) =>
        change.With(new { loop = true, ping_pong = true });
}
