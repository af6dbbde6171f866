namespace Engine;

/// <summary>Ready-made object trees that can be loaded by name, beside whatever exists already.</summary>
public static class NamedScenes
{
    /// <summary>The names of those that are loaded now.</summary>
    public static string[] Loaded => [.. Current.roots.Select(root => root.Name).Distinct()];

    static Registry Current => World.Current.Service<Registry>();

    /// <param name="build">Fills the scene's root object, each time the scene is loaded.</param>
    public static void Register(string name, Action<SceneObject> build) => Current.builders[name] = build;

    /// <summary>A name that nobody has registered is logged.</summary>
    public static void Load(string name)
    {
        if (!Current.builders.TryGetValue(name, out var build))
        {
            Log.Error($"There is no scene \"{name}\" to load.");
            return;
        }

        var root = new SceneObject(name);
        Current.roots.Add(root);
        build(root);
    }

    /// <summary>The scene's objects go at the end of the frame.</summary>
    public static void Unload(string name)
    {
        foreach (var root in Current.roots.FindAll(root => root.Name == name))
        {
            Current.roots.Remove(root);
            root.Destroy();
        }
    }

    sealed class Registry
    {
        public readonly Dictionary<string, Action<SceneObject>> builders = [];
        public readonly List<SceneObject> roots = [];
    }
}
