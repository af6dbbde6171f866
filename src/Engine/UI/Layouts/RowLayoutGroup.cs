namespace Engine.UI;

/// <summary>Lines its children up from left to right.</summary>
sealed class RowLayoutGroup() : LineLayoutGroup(lineAxis: 0);
