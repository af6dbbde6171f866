namespace Engine.Desktop;

/// <summary>The machine lacks something that the app cannot do without. The message is one line for the user.</summary>
public sealed class DesktopException(string message) : Exception(message);
