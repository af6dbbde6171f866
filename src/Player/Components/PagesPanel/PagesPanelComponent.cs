namespace VavaVerevu.Components;

/// <summary>A strip of page thumbnails, each a <see cref="Misc.PagesPanelItem"/>.</summary>
public abstract class PagesPanelComponent : MeshComponent;
