namespace VavaVerevu.Actions;

/// <summary>A way into the body of its parent: a <see cref="ComponentAction"/> that starts fires its "Start".</summary>
public sealed class ComponentInAction : BaseAction;
