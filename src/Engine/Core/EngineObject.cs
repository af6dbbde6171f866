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
