namespace FlipBook;

/// <summary>Holds the meshes, materials and pictures that a builder has made, until their object is destroyed.</summary>
sealed class AssetKeeper : Behaviour
{
    readonly List<Asset> assets = [];

    public T Keep<T>(T asset)
        where T : Asset
    {
        assets.Add(asset);
        return asset;
    }

    protected override void OnDestroy() => assets.ForEach(asset => asset.Destroy());
}
