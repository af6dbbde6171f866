using VavaVerevu.Actions;

namespace VavaVerevu.Tests;

/// <summary>Takes the place of one of a book's actions, and notes the in points that are called.</summary>
sealed class Probe : BaseAction
{
    public List<string> Calls { get; } = [];

    public static Probe Replace(Player player, ActionBuilder action)
    {
        var probe = new Probe();
        player.project.references[action.Id] = probe;
        return probe;
    }

    public override void InvokeMethod(string inPoint) => Calls.Add(inPoint);

    public override void InvokeMethod(string inPoint, object? value) => Calls.Add($"{inPoint}({value})");
}
