namespace VavaVerevu.Actions;

/// <summary>Fires "In" when the maze's hero reaches an entity that is there to be solved.</summary>
public sealed class MazeOnSolveAction : MazeHookAction;
