using KeyFilter = System.Func<string, string?, bool>;

namespace VavaVerevu;

public sealed partial class AssetsManager
{
    const string ADDON_SUFFIX = "-addon";

    public void Load(Project project, Action? onComplete) =>
        LoadIfAny(KeysOf(project), onComplete, filter: null);

    public void Unload(Project project, Action? onComplete)
    {
        Unload(KeysOf(project));
        onComplete?.Invoke();
    }

    /// <inheritdoc cref="SwitchScene" path="/param"/>
    public void Load(
        Scene? scene,
        Action? onComplete,
        KeyFilter? loadCallback = null,
        KeyFilter? unloadCallback = null
    )
    {
        if (scene is not null)
            player.audioManager.RemoveSounds();
        SwitchScene(oldScene: null, scene, onComplete, loadCallback, unloadCallback);
    }

    /// <inheritdoc cref="SwitchScene" path="/param"/>
    public void Unload(
        Scene? scene,
        Action? onComplete,
        KeyFilter? loadCallback = null,
        KeyFilter? unloadCallback = null
    )
    {
        if (scene is not null)
            player.audioManager.RemoveSounds();
        SwitchScene(scene, newScene: null, onComplete, loadCallback, unloadCallback);
    }

    /// <summary>Releases one scene's resources and loads another's. What both use stays loaded throughout.</summary>
    /// <param name="loadCallback">Says by key and tag whether a resource is to be loaded; all are by default.</param>
    /// <param name="unloadCallback">The same for releasing. What it refuses, the caller must release later.</param>
    public void SwitchScene(
        Scene? oldScene,
        Scene? newScene,
        Action? onComplete,
        KeyFilter? loadCallback = null,
        KeyFilter? unloadCallback = null
    )
    {
        var coming = KeysOf(newScene);
        var leaving = KeysOf(oldScene)
            .Where(key => unloadCallback?.Invoke(key, resources[key].tag) ?? true)
            .ToList();
        Unload(leaving.Except(coming));
        LoadSceneAddons(newScene);
        LoadIfAny(coming, ReleaseShared, loadCallback);

        void ReleaseShared()
        {
            Unload(leaving.Intersect(coming));
            onComplete?.Invoke();
        }
    }

    /// <summary>Takes one reference of each key that has been registered, loading those that are not loaded.</summary>
    public void Load(IEnumerable<string> keys, Action? onComplete) =>
        StartRoutine(LoadResources(keys, onComplete));

    /// <summary>Gives back one reference of each key.</summary>
    public void Unload(IEnumerable<string> keys)
    {
        foreach (var key in keys)
        {
            if (resources.TryGetValue(key, out var resource))
                Unload(resource);
        }
    }

    /// <summary>Replaces the add-ons that are loaded by those that the scene names.</summary>
    public void LoadSceneAddons(Scene? scene)
    {
        if (scene is null)
            return;

        UnloadAllAddons();
        foreach (var name in (scene.data["addons"] as DataList ?? []).OfType<string>())
            NamedScenes.Load(name + ADDON_SUFFIX);
    }

    public void UnloadAllAddons()
    {
        foreach (var addon in player.addons)
            addon.Object.Destroy();
        player.addons.Clear();

        foreach (
            var name in NamedScenes.Loaded.Where(name =>
                name.EndsWith(ADDON_SUFFIX, StringComparison.Ordinal)
            )
        )
            NamedScenes.Unload(name);
    }

    /// <summary>A copy, since the callbacks of a load may register more.</summary>
    string[] KeysOf(BaseBehaviour? owner) =>
        scopeDependencies.TryGetValue(GetScope(owner), out var counts) ? [.. counts.Keys] : [];

    void LoadIfAny(string[] keys, Action? onComplete, KeyFilter? filter)
    {
        if (keys.Length > 0)
            StartRoutine(LoadResources(keys, onComplete, filter));
        else
            onComplete?.Invoke();
    }

    /// <summary>Never fails: it completes when nothing is left to wait for, at once if everything is loaded.</summary>
    IEnumerable<Wait> LoadResources(IEnumerable<string> keys, Action? onComplete, KeyFilter? filter = null)
    {
        Loading = true;
        using (var batch = new Batch(this))
        {
            foreach (var key in keys.Distinct())
            {
                if (
                    resources.TryGetValue(key, out var resource)
                    && (filter?.Invoke(key, resource.tag) ?? true)
                )
                    batch.Add(resource);
            }

            for (var pending = !batch.IsEmpty; pending; pending = batch.Advance())
                yield return Wait.NextFrame;
            batch.TakeOutMembers();
        }
        Loading = false;
        onComplete?.Invoke();
    }
}
