namespace Engine;

/// <summary>A line of laid-out text: its characters, up to but without <paramref name="End"/>, and its box.</summary>
public readonly record struct TextLine(int Start, int End, Rect Box);
