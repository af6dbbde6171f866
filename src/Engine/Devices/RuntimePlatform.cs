namespace Engine;

/// <summary>The kinds of system that stores and servers tell apart.</summary>
public enum RuntimePlatform
{
    Desktop,
    Android,
    IOS,
}
