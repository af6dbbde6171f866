namespace VavaVerevu.Actions;

/// <summary>A won maze completes these, started or not, instead of closing its popup.</summary>
public sealed class MazeOnCompleteAction : BaseAction;
