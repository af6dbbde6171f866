namespace VavaVerevu;

/// <summary>
/// Gives all who ask for the same shader and pictures the same material, and keeps its textures up to date as the
/// asset manager loads and releases them.
/// </summary>
public sealed class MaterialPool : Behaviour
{
    readonly Dictionary<(string Shader, string? MainKey, string? SecondaryKey), Material> materials = [];
    readonly HashSet<(BaseBehaviour User, Material Material)> registeredNodeMaterials = [];

    /// <summary>The shader that a book names; one that does not exist is logged.</summary>
    public static Shader? FindShader(string name)
    {
        var shader = PlayerShaders.Find(name);
        if (shader is null)
            Log.Error("Shader not found: " + name);
        return shader;
    }

    /// <summary>The shared material, still without its pictures; null when there is no such shader.</summary>
    /// <param name="onUpdate">Told whenever a picture comes or goes, unless the node has this material already.</param>
    public Material? Register(
        BaseBehaviour node,
        string? shaderName,
        string? mainKey,
        string? secondaryKey,
        Action<Material>? onUpdate = null
    ) => Share(node, shaderName ?? PlayerShaders.DEFAULT, mainKey, secondaryKey, onUpdate);

    /// <inheritdoc cref="Register(BaseBehaviour, string?, string?, string?, Action{Material}?)"/>
    public Material? Register<T>(
        Node node,
        string? shaderName,
        string? mainKey,
        string? secondaryKey,
        Action<Material, T> onUpdate,
        T userData
    ) => Register(node, shaderName, mainKey, secondaryKey, material => onUpdate(material, userData));

    /// <summary>The shared material for a picture of the scene itself.</summary>
    public Material? Register(
        Scene scene,
        string? shaderName,
        string? mainKey,
        Action<Material>? onUpdate = null
    ) =>
        Share(
            scene,
            string.IsNullOrEmpty(shaderName) ? PlayerShaders.DEFAULT : shaderName,
            mainKey,
            secondaryKey: null,
            onUpdate
        );

    /// <inheritdoc cref="Register(Scene, string?, string?, Action{Material}?)"/>
    public Material? Register<T>(
        Scene scene,
        string? shaderName,
        string? mainKey,
        Action<Material, T> onUpdate,
        T userData
    ) => Register(scene, shaderName, mainKey, material => onUpdate(material, userData));

    public void RemoveAll()
    {
        foreach (var material in materials.Values)
            material.Destroy();
        materials.Clear();
        registeredNodeMaterials.Clear();
    }

    protected override void OnDestroy() => RemoveAll();

    Material? Share(
        BaseBehaviour user,
        string shaderName,
        string? mainKey,
        string? secondaryKey,
        Action<Material>? onUpdate
    )
    {
        if (FindShader(shaderName) is not { } shader)
            return null;

        var key = (shaderName, mainKey, secondaryKey);
        if (!materials.TryGetValue(key, out var material))
            materials[key] = material = new(shader);

        // Every user registers the pictures for itself, so that each scene that shows them keeps them loaded.
        if (!registeredNodeMaterials.Add((user, material)))
            return material;

        var assets = user.player.assetsManager;
        assets.Register<Texture>(user, mainKey, ShowMain);
        assets.Register<Texture>(user, secondaryKey, ShowSecondary);
        return material;

        void ShowMain(Texture? texture)
        {
            material.MainTexture = texture;
            if (string.IsNullOrEmpty(secondaryKey) && material.HasProperty(PlayerShaders.SECOND_TEXTURE))
                material.SetTexture(PlayerShaders.SECOND_TEXTURE, texture);
            onUpdate?.Invoke(material);
        }

        void ShowSecondary(Texture? texture)
        {
            material.SetTexture(PlayerShaders.SECOND_TEXTURE, texture);
            onUpdate?.Invoke(material);
        }
    }
}
