using VavaVerevu.Components;

namespace VavaVerevu;

/// <summary>
/// Owns every resource of the open book. Nobody else holds one: a user registers a callback for a key, and is told
/// when the content arrives and when it goes. Registrations count under a scope, the id of a scene or of the
/// project, and the keys of a scope are loaded and released together.
/// </summary>
public sealed partial class AssetsManager : Behaviour
{
    public const int NO_SCOPE = -1;

    /// <summary>In the order in which they are tried, which decides between the files of one key.</summary>
    static readonly (string Extension, Type Type)[] assetTypes =
    [
        (".mp3", Type.Audio),
        (".wav", Type.Audio),
        (".ogg", Type.Audio),
        (".opus", Type.ExternalAudio),
        (".png", Type.Image),
        (".jpg", Type.Image),
        (".bor", Type.Binary),
        (".borlzf", Type.LZFCompressedData),
        (".webp", Type.ExternalImage),
    ];

    public Player player = null!;
    public ImageLoader imageLoader = null!;

    readonly Dictionary<string, Resource> resources = [];

    /// <summary>For each scope, how often it has registered each key.</summary>
    readonly Dictionary<int, Dictionary<string, int>> scopeDependencies = [];
    readonly Dictionary<object, List<BaseCallback>> componentDependencies = [];

    /// <summary>The project data or a batch of resources is on its way. The first batch to finish clears it.</summary>
    public bool Loading { get; private set; }

    public static int GetScope(object? component) =>
        component switch
        {
            BaseComponent { node: { } node } => node.scene.id,
            Scene or Project => ((BaseBehaviour)component).id,
            BaseBehaviour { scene: { } scene } => scene.id,
            _ => NO_SCOPE,
        };

    /// <summary>Null when the key matches no file.</summary>
    public Resource? GetResource(string? key)
    {
        if (string.IsNullOrEmpty(key))
            return null;
        if (resources.TryGetValue(key, out var known))
            return known;

        foreach (var (extension, type) in assetTypes)
        {
            var filename = key + extension;
            if (files.Contains(filename))
                return resources[key] = new(key, filename, type);
            if (bundleResources.TryGetValue(filename, out var bundle))
                return resources[key] = new(key, filename, type, bundle);
        }
        return null;
    }

    public bool HasResource(string? key) => GetResource(key) is not null;

    public void SetResourceTag(string? key, string? tag) => GetResource(key)?.tag = tag;

    /// <summary>Loads nothing: the callback is told when the component's scope is loaded, and when it is released.</summary>
    /// <typeparam name="T">A texture, a clip, a byte array or a data table.</typeparam>
    /// <param name="component">A node's component, a node, a scene or the project.</param>
    /// <returns>Null when the key matches no file or the component has no scope.</returns>
    public BaseCallback? Register<T>(object? component, string? key, Action<T?> callback)
        where T : class
    {
        var scope = GetScope(component);
        if (component is null || scope == NO_SCOPE || GetResource(key) is not { } resource)
            return null;

        var handle = new Callback<T>(scope, resource, callback);
        resource.callbacks.Add(handle);

        if (!scopeDependencies.TryGetValue(scope, out var counts))
            scopeDependencies[scope] = counts = [];
        counts[resource.key] = counts.GetValueOrDefault(resource.key) + 1;

        if (!componentDependencies.TryGetValue(component, out var handles))
            componentDependencies[component] = handles = [];
        handles.Add(handle);
        return handle;
    }

    /// <inheritdoc cref="Register{T}"/>
    public BaseCallback? Register<T, TUser>(
        object? component,
        string? key,
        Action<T?, TUser> callback,
        TUser userData
    )
        where T : class => Register<T>(component, key, content => callback(content, userData));

    /// <summary>Ends a registration, or all of a component's, and gives back one reference for each.</summary>
    public void UnRegister(object? handleOrComponent)
    {
        if (handleOrComponent is BaseCallback handle)
            UnRegister(handle);
        else if (
            handleOrComponent is not null
            && componentDependencies.TryGetValue(handleOrComponent, out var all)
        )
            all.ForEach(UnRegister);
    }

    protected override void OnCreate() => imageLoader = Object.Add<ImageLoader>();

    protected override void OnDestroy() => UnloadAll();

    void UnRegister(BaseCallback handle)
    {
        var resource = handle.resource;
        if (!resource.callbacks.Contains(handle))
            return;

        Unload(resource);
        resource.callbacks.Remove(handle);
        if (scopeDependencies.TryGetValue(handle.scope, out var counts) && --counts[resource.key] == 0)
            counts.Remove(resource.key);
    }
}
