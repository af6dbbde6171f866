namespace Engine.UI;

/// <summary>A behaviour that knows how much room its object needs.</summary>
interface ILayoutContent
{
    /// <param name="axis">0 for the width, 1 for the height. Widths are settled before heights are asked for.</param>
    LayoutSize Measure(int axis);
}
