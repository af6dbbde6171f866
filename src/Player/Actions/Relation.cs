namespace VavaVerevu.Actions;

/// <summary>A wire from an exit of one action to an in point of another, anywhere in the book.</summary>
public sealed class Relation(DataTable record)
{
    public readonly int actionId = record.Get("action", 0);
    public readonly string inPoint = record.Get("in", "");
    public readonly string? exitPoint = record["out"] as string;
}
