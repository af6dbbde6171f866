namespace VavaVerevu;

public sealed partial class AssetsManager
{
    /// <summary>Those whose last reference came back during a load, which may yet want them.</summary>
    readonly List<Resource> deferredResourcesToUnload = [];

    /// <summary>Gives back one reference. With the last one the content goes, as soon as nothing is loading.</summary>
    public void Unload(Resource resource)
    {
        if (resource.referenceCount == 1 && (Loading || resource.loading))
        {
            if (!deferredResourcesToUnload.Contains(resource))
                deferredResourcesToUnload.Add(resource);
        }
        else if (
            resource.referenceCount > 0
            && --resource.referenceCount == 0
            && resource.content is not null
        )
        {
            resource.Release();
            if (resource.bundle is { } bundle)
                Unload(bundle);
        }
    }

    /// <summary>Releases everything and forgets the book. Loads that are under way never complete.</summary>
    public void UnloadAll()
    {
        StopAllRoutines();
        Loading = false;
        UnloadAllAddons();

        foreach (var resource in resources.Values.Concat(bundleResources.Values).ToArray())
        {
            resource.referenceCount = 0;
            if (resource.content is not null)
                resource.Release();
            resource.callbacks.Clear();
        }

        imageLoader.UnloadTextures();
        deferredResourcesToUnload.Clear();
        resources.Clear();
        scopeDependencies.Clear();
        componentDependencies.Clear();
        bundleResources.Clear();
        files.Clear();
        MemoryCleanup();
    }

    /// <summary>Assets are freed as they are destroyed; this lets the collector return a closed book's data too.</summary>
    public static void MemoryCleanup() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Optimized, blocking: false);

    protected override void OnUpdate()
    {
        for (var i = deferredResourcesToUnload.Count - 1; i >= 0 && !Loading; i--)
        {
            var resource = deferredResourcesToUnload[i];
            if (resource.loading)
                continue;

            deferredResourcesToUnload.RemoveAt(i);
            Unload(resource);
        }
    }
}
