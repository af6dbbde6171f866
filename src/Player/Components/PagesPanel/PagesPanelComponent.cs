namespace VavaVerevu.Components;

/// <summary>A strip of page thumbnails, each a <see cref="Misc.PagesPanelItem"/>.</summary>
public abstract class PagesPanelComponent : MeshComponent
{
    /// <summary>The book's pages have changed since the strip was built.</summary>
    public bool updateRequired;
}
