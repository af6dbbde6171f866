/// <summary>A row whose children glide to their new places.</summary>
public sealed class AnimatedHorizontalLayoutGroup() : AnimatedHorizontalOrVerticalLayoutGroup(lineAxis: 0);
