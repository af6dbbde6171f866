namespace Engine;

/// <summary>An asset of which the graphics device keeps a copy of its own.</summary>
public abstract class GraphicsAsset : Asset
{
    /// <summary>Set by the device when it first needs the asset, and freed with the asset.</summary>
    public IDisposable? DeviceCopy { get; set; }

    protected override void Release()
    {
        DeviceCopy?.Dispose();
        DeviceCopy = null;
    }
}
