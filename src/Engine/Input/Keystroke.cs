namespace Engine;

/// <summary>One step of typing: a key that went down or repeated, or else text typed or pasted.</summary>
public readonly record struct Keystroke(Key Key, string Text);
