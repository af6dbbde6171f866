namespace VavaVerevu.Components;

/// <summary>
/// Shows an object and all below it in a second place. It draws the model's own meshes and materials, so whatever
/// the book does to the model's look happens to both.
/// </summary>
sealed class Lookalike(SceneObject model, bool followsPosition) : Behaviour
{
    readonly MeshRenderer? modelRenderer = model.Get<MeshRenderer>();
    MeshRenderer? renderer;

    /// <summary>A new sibling of the model, for the caller to place.</summary>
    public static SceneObject Of(SceneObject model) =>
        Copy(model, model.Transform.Parent, followsPosition: false);

    protected override void OnCreate()
    {
        if (modelRenderer is not null)
            renderer = Object.Add<MeshRenderer>();
        Imitate();
    }

    protected override void OnLateUpdate() => Imitate();

    static SceneObject Copy(SceneObject model, Transform? parent, bool followsPosition)
    {
        var copy = new SceneObject($"{model.Name} (copy)", parent) { Layer = model.Layer };
        copy.Add(new Lookalike(model, followsPosition));
        foreach (var child in model.Transform.Children)
            Copy(child.Object, copy.Transform, followsPosition: true);
        return copy;
    }

    void Imitate()
    {
        if (followsPosition)
            Transform.LocalPosition = model.Transform.LocalPosition;
        Transform.LocalRotation = model.Transform.LocalRotation;
        Transform.LocalScale = model.Transform.LocalScale;

        if (renderer is null || modelRenderer is null)
            return;

        renderer.Enabled = modelRenderer.IsActiveAndEnabled;
        renderer.Mesh = modelRenderer.Mesh;
        renderer.Materials = modelRenderer.Materials;
        renderer.SortingOrder = modelRenderer.SortingOrder;
    }
}
