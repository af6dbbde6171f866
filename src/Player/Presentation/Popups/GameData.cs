using System.Diagnostics.CodeAnalysis;

namespace VavaVerevu.Popups;

/// <summary>How a game refuses its data while it is dealt. The reason goes into the <see cref="GamePopup"/>'s log line.</summary>
static class GameData
{
    public static void Require([DoesNotReturnIf(false)] bool condition, string reason)
    {
        if (!condition)
            throw new InvalidDataException(reason);
    }

    public static void RequireGrid(int columns, int rows, int maxCells) =>
        Require(
            columns > 0 && rows > 0 && (long)columns * rows <= maxCells,
            $"A grid of {columns} by {rows} cells is out of range."
        );

    /// <summary>Books give cells as a typed array or as a plain list; anything else is none.</summary>
    public static int[]? CellNumbers(DataValue? value) =>
        value is DataList list && list.TrueForAll(item => item is int)
            ? [.. list.Cast<int>()]
            : value as int[];
}
