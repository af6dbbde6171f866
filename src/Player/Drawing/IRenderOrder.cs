namespace VavaVerevu;

/// <summary>Something that takes part in the draw order; see <see cref="RenderOrderManager"/>.</summary>
public interface IRenderOrder
{
    /// <summary>The position that it wants now. Higher is further in front.</summary>
    int VirtualRenderOrder { get; }

    /// <summary>The last wanted position that the manager has accepted.</summary>
    int SortingOrder { get; set; }

    /// <summary>The place that the manager has given it, to be passed on to whatever it draws.</summary>
    int RendererSortingOrder { get; set; }
}
