namespace Engine;

/// <summary>A texture, mesh, material or sound: made on the main thread, and held until its owner destroys it.</summary>
public abstract class Asset : EngineObject
{
    readonly HashSet<Asset> live = World.Current.Service<Census>().live;

    protected Asset() => live.Add(this);

    public string Name { get; set; } = "";

    /// <summary>How many assets of a kind exist now; a figure that keeps growing is a leak.</summary>
    public static int LiveCount<T>()
        where T : Asset => World.Current.Service<Census>().live.Count(asset => asset is T);

    public override string ToString() => $"{GetType().Name} {Name}";

    /// <summary>Gives back the memory and whatever the asset holds in a device.</summary>
    protected virtual void Release() { }

    private protected sealed override void TearDown()
    {
        live.Remove(this);
        Release();
    }

    sealed class Census : IDisposable
    {
        public readonly HashSet<Asset> live = [];

        public void Dispose()
        {
            foreach (var asset in live.ToArray())
                asset.DestroyNow();
        }
    }
}
