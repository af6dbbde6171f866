namespace Engine;

/// <summary>How a <see cref="Transfer"/> ended: with an error or with content.</summary>
sealed record Reply(int Status, string? Error, Content? Content = null);
