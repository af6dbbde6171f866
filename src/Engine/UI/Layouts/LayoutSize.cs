namespace Engine.UI;

/// <summary>The room that something asks for along one axis.</summary>
/// <param name="Flexible">Its weight when spare room is shared out; 0 takes none.</param>
public readonly record struct LayoutSize(float Min, float Preferred, float Flexible = 0)
{
    public static LayoutSize operator +(LayoutSize a, LayoutSize b) =>
        new(a.Min + b.Min, a.Preferred + b.Preferred, a.Flexible + b.Flexible);

    public static LayoutSize Max(LayoutSize a, LayoutSize b) =>
        new(Math.Max(a.Min, b.Min), Math.Max(a.Preferred, b.Preferred), Math.Max(a.Flexible, b.Flexible));

    public LayoutSize Grown(float units) => new(Min + units, Preferred + units, Flexible);
}
