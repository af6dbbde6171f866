using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>A destroyed object stands for "none"; these ask for both at once.</summary>
public static class Existence
{
    public static bool Exists([NotNullWhen(true)] this EngineObject? candidate) =>
        candidate is { IsDestroyed: false };

    public static bool Exists([NotNullWhen(true)] this Transform? candidate) =>
        candidate is { Object.IsDestroyed: false };

    /// <summary>For <c>?.</c> and <c>??</c>: null once the object has been destroyed.</summary>
    public static T? OrNull<T>(this T? candidate)
        where T : EngineObject => candidate.Exists() ? candidate : null;
}
