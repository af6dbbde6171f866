namespace PictureBook;

/// <summary>The settings cannot be used. The message is one line for the user.</summary>
public sealed class SettingsException(string message) : Exception(message.ReplaceLineEndings(" "));
