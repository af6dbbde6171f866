using System.Diagnostics.CodeAnalysis;

namespace Engine;

/// <summary>Something that lives until it is destroyed: a scene object, a behaviour or an asset.</summary>
public abstract class EngineObject
{
    bool doomed;

    public bool IsDestroyed { get; private set; }

    /// <summary>Takes effect at the end of the frame. Asking again does no harm.</summary>
    public void Destroy()
    {
        if (doomed || IsDestroyed)
            return;

        doomed = true;
        World.Current.Doom(this);
    }

    internal void DestroyNow()
    {
        if (IsDestroyed)
            return;

        doomed = true;
        TearDown();
        IsDestroyed = true;
    }

    private protected abstract void TearDown();
}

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
