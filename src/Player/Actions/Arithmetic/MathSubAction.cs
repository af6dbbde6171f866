/*
 * Sends the signed difference through "Value", so 2 and 5 give -3.
 */
namespace VavaVerevu.Actions;

/// <summary>A minus B.</summary>
public sealed class MathSubAction : MathAction
{
    protected override void Conclusion() => InvokeRelations("Value", valueA - valueB);
}
