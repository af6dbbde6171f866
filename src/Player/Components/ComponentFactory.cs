namespace VavaVerevu.Components;

/// <summary>The component types of book data, each with the slots of its owner that it fills.</summary>
static class ComponentFactory
{
    static readonly Dictionary<string, Func<BaseBehaviour, BaseComponent>> constructors = new()
    {
        ["anchor"] = _ => new AnchorComponent(),
        ["button"] = owner => owner.meshComponent = owner.buttonComponent = new ButtonComponent(),
        ["camera"] = owner => owner.cameraComponent = owner.CreateCameraComponent(),
        ["mesh"] = owner => owner.meshComponent = new MeshComponent(),
    };

    /// <summary>A new component, not yet on an object; none for an unknown type.</summary>
    public static BaseComponent? Create(string type, BaseBehaviour owner) =>
        constructors.GetValueOrDefault(type)?.Invoke(owner);
}
