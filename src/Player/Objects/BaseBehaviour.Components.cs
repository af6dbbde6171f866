using VavaVerevu.Components;

namespace VavaVerevu;

public abstract partial class BaseBehaviour
{
    /// <summary>In the order they were created.</summary>
    public readonly List<BaseComponent> components = [];

    // One slot for each main kind of component; ComponentFactory fills them, and the last one created wins.
    public MeshComponent? meshComponent;
    public CameraComponent? cameraComponent;
    public FrameAnimationComponent? frameAnimationComponent;
    public ParticlesComponent? particlesComponent;
    public TapZoneComponent? tapZoneComponent;
    public CurvePathComponent? curvePathComponent;
    public MaskComponent? maskComponent;
    public MazeComponent? mazeComponent;
    public AudioComponent? audioComponent;
    public KaraokeComponent? karaokeComponent;
    public ButtonComponent? buttonComponent;
    public DialogueComponent? dialogueComponent;
    public DynamicTextComponent? dynamicTextComponent;

    /// <summary>In a 3D scene the camera's node gets a parent of its own, which the book's camera turns.</summary>
    internal CameraComponent CreateCameraComponent()
    {
        if (scene.type == Scene.Type.Scene3D)
            Transform.SetParent(new SceneObject($"Empty {Name}", Transform.Parent).Transform);
        return new();
    }

    void CreateComponents()
    {
        if (data["components"] is DataTable entries)
        {
            foreach (var (type, value) in entries)
            {
                if (value is not null)
                    CreateComponent($"{type}", value as DataTable ?? []);
            }
            foreach (var component in components)
                component.PostInitialize();
        }
        data.Remove("components");
    }

    void CreateComponent(string type, DataTable componentData)
    {
        if (ComponentFactory.Create(type, this) is not { } component)
        {
            Log.Error($"Unknown component: {type}");
            return;
        }

        component.node = (this as Node)!;
        Object.Add(component);
        try
        {
            component.Initialize(componentData);
        }
        catch (Exception cause)
        {
            throw new BookBuildException($"{type} component", cause);
        }
        components.Add(component);
    }
}
