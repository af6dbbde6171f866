namespace Engine.UI;

/// <summary>One step of drawing a canvas: a graphic with what it inherits from the tree above it.</summary>
readonly record struct CanvasItem(Graphic Graphic, int SortingOrder, float Alpha, bool BlocksRaycasts)
{
    /// <summary>The innermost mask that clips the graphic.</summary>
    public Mask? Clip { get; init; }

    public Stencil Stencil { get; init; }

    /// <summary>The step opens or closes a mask in the graphic's shape, and shows nothing.</summary>
    public bool IsMaskEdge => Stencil.Mode is StencilMode.Increment or StencilMode.Decrement;

    public DrawCall? ToDrawCall()
    {
        if (Graphic.MeshAt(Alpha) is not { } mesh || !(IsMaskEdge || Graphic.ShowsAt(Alpha)))
            return null;

        var material = IsMaskEdge ? Canvases.Current.MaskMaterial : Graphic.DrawnMaterial;
        return new(mesh, 0, material, Graphic.Transform.LocalToWorld)
        {
            MainTexture = Graphic.MainTexture.OrNull(),
            State = material.Shader.State with { Stencil = Stencil },
        };
    }
}
