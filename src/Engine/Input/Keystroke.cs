namespace Engine;

/// <summary>One step of typing: a key that went down or repeated, or else typed text.</summary>
public readonly record struct Keystroke(Key Key, string Text);
