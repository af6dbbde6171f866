namespace Engine.UI;

/// <summary>Lines its children up from top to bottom.</summary>
sealed class ColumnLayoutGroup() : LineLayoutGroup(lineAxis: 1);
