/*
 * Makes a component from its type name in book data and records it on its owner in the same step.
 * Create looks the name up in the table and runs the function found there with the owner. Putting
 * the component on an object and initializing it are left to the caller.
 */
namespace VavaVerevu.Components;

/// <summary>The component types of book data, each with the slots of its owner that it fills.</summary>
static class ComponentFactory
{
    /// <summary>
    /// The table holds functions, not components, so each lookup that succeeds runs one afresh.
    /// Chained assignments run from right to left: "button" puts one new object into
    /// buttonComponent and then the same object into meshComponent. Many types share meshComponent,
    /// so the last one created for an owner holds it: "mesh" after "button" replaces the button
    /// there, while buttonComponent still has it. The names are case-sensitive, and a name entered
    /// twice would silently keep only its later function.
    /// </summary>
    static readonly Dictionary<string, Func<BaseBehaviour, BaseComponent>> constructors = new()
    {
        ["anchor"] = _ => new AnchorComponent(),
        ["audio"] = owner => owner.audioComponent = new AudioComponent(),
        ["button"] = owner => owner.meshComponent = owner.buttonComponent = new ButtonComponent(),
        ["camera"] = owner => owner.cameraComponent = owner.CreateCameraComponent(),
        ["curvepath"] = owner => owner.curvePathComponent = new CurvePathComponent(),
        ["dialogue"] = owner => owner.dialogueComponent = new DialogueComponent(),
        ["dynamic_text"] = owner =>
            owner.meshComponent = owner.dynamicTextComponent = new DynamicTextComponent(),
        ["frame_animation"] = owner =>
            owner.meshComponent = owner.frameAnimationComponent = new FrameAnimationComponent(),
        ["glow_mesh"] = owner => owner.meshComponent = new GlowMeshComponent(),
        ["karaoke"] = owner => owner.karaokeComponent = new KaraokeComponent(),
        ["mask"] = owner => owner.meshComponent = owner.maskComponent = new MaskComponent(),
        ["maze_component"] = owner => owner.mazeComponent = new MazeComponent(),
        ["mesh"] = owner => owner.meshComponent = new MeshComponent(),
        ["pages_panel"] = owner => owner.meshComponent = new PagesPanelComponent(),
        ["particles"] = owner => owner.meshComponent = owner.particlesComponent = new ParticlesComponent(),
        ["scroll"] = owner => owner.meshComponent = new ScrollComponent(),
        ["scroll_button"] = _ => new ScrollButtonComponent(),
        ["tapzone"] = owner => owner.meshComponent = owner.tapZoneComponent = new TapZoneComponent(),
        ["ui_text"] = owner => owner.meshComponent = new UITextComponent(),
        ["video"] = owner => owner.meshComponent = new VideoComponent(),
    };

    /// <summary>A new component, not yet on an object; none for an unknown type.</summary>
    public static BaseComponent? Create(string type, BaseBehaviour owner) =>
        constructors.GetValueOrDefault(type)?.Invoke(owner);
}
