using VavaVerevu.Actions;

namespace Harness;

// The exits of every action that has a name are noted as they fire: "timer.Start timer.Complete=5".
// Actions without a name stay out of the record. For the values, see ScriptValue.
public partial class TestApp
{
    readonly List<string> exits = [];

    /// <summary>The action of that name, in any scene.</summary>
    public BaseAction Action(string name) =>
        Player
            .project.scenes.SelectMany(scene => scene.allSceneActions)
            .FirstOrDefault(each => each.name == name)
        ?? throw new ArgumentException($"The book has no action \"{name}\".");

    /// <summary>The exits fired since the book was opened, or since they were last taken, in order.</summary>
    public string TakeExits()
    {
        var fired = string.Join(' ', exits);
        exits.Clear();
        return fired;
    }

    /// <summary>
    /// Plays steps that are set apart by blanks, and then takes the exits. "timer.Stop" and "timer.On=5" reach in
    /// points as a relation would, "0.5s" lets time pass, "click:ball" clicks a node, "goto:Meadow" goes to a scene,
    /// and "|" puts a bar among the exits, to show which fired before it.
    /// </summary>
    /// <example><code>
    /// Assert.Equal("timer.Start | timer.Complete", app.Play("timer.Start 0.9s | 0.2s"));
    /// </code></example>
    public string Play(string steps)
    {
        foreach (var step in steps.Split(' ', StringSplitOptions.RemoveEmptyEntries))
            PlayStep(step);
        return TakeExits();
    }

    void PlayStep(string step)
    {
        if (step == "|")
            exits.Add(step);
        else if (char.IsDigit(step[0]))
            Run(ScriptValue.Number(step.TrimEnd('s')));
        else if (step.Split(':') is ["click", var node])
            Click(node);
        else if (step.Split(':') is ["goto", var scene])
            GoTo(scene);
        else if (
            step.Split('=', 2) is [var call, .. var value]
            && call.Split('.') is [var action, var inPoint]
        )
        {
            if (value is [var text])
                Action(action).InvokeMethod(inPoint, ScriptValue.Parse(text, Node));
            else
                Action(action).InvokeMethod(inPoint);
        }
        else
            throw new ArgumentException($"\"{step}\" is no step.");
    }

    void NoteExit(BaseAction action, string exit, object? value)
    {
        if (action.name != "")
            exits.Add(
                value is null ? $"{action.name}.{exit}" : $"{action.name}.{exit}={ScriptValue.Format(value)}"
            );
    }
}
