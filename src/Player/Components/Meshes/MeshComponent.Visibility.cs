namespace VavaVerevu.Components;

public partial class MeshComponent
{
    protected float opacity = 1;
    protected float defaultOpacity = 1;

    /// <summary>The tint of the vertices. Its alpha is the opacity that was applied last.</summary>
    protected Color32 color;

    /// <summary>The colour of each vertex of the mesh.</summary>
    protected Color32[] colors = [];

    float initialOpacity = 1;
    float initialDefaultOpacity = 1;
    bool internalVisible = true;

    /// <summary>What the node's tree said last.</summary>
    bool rendererEnabled = true;

    public float Opacity
    {
        get => opacity;
        set
        {
            opacity = value;
            node?.UpdateVisibility();
        }
    }

    /// <summary>A second factor, so that two animations can fade a mesh without knowing of each other.</summary>
    public float DefaultOpacity
    {
        get => defaultOpacity;
        set
        {
            defaultOpacity = value;
            node?.UpdateVisibility();
        }
    }

    /// <summary>Writing it sets every vertex, alpha included.</summary>
    public Color32 MeshColor
    {
        get => color;
        set
        {
            color = value;
            Array.Fill(colors, value);
            mesh?.Colors = colors;
        }
    }

    /// <summary>The component's own switch, which leaves the node and its children as they are.</summary>
    public virtual bool Visible
    {
        get => internalVisible;
        set
        {
            if (internalVisible == value)
                return;

            internalVisible = value;
            meshRenderer?.Enabled = rendererEnabled && value;
            SwitchCollider(rendererEnabled && value);
            triggerCollider?.Enabled = value;
        }
    }

    public bool VisibleInHierarchy => node.visible && meshRenderer is { Enabled: true };

    /// <summary>Applies what the node and its ancestors amount to.</summary>
    public void UpdateVisibility(bool visible, float nodeOpacity)
    {
        visible &= nodeOpacity != 0;
        if (meshRenderer is not null)
        {
            rendererEnabled = visible;
            meshRenderer.Enabled = visible && internalVisible;
        }
        SwitchCollider(visible);
        triggerCollider?.Enabled = visible;

        if (mesh is not null)
        {
            var inherited = node?.parent is Node { meshComponent: not null } above ? above.ParentsOpacity : 1;
            SetAlpha(ToAlpha(inherited * opacity * nodeOpacity * defaultOpacity));
        }
    }

    /// <summary>Reads "opacity", "defaultOpacity" and "color".</summary>
    protected void ReadTint(DataTable data)
    {
        opacity = initialOpacity = data.GetFloat("opacity", 1);
        defaultOpacity = initialDefaultOpacity = data.GetFloat("defaultOpacity", 1);
        color = data.Get("color", Color32.White) with { A = ToAlpha(opacity * defaultOpacity) };
    }

    /// <summary>Gives the mesh a colour for each of its vertices. Those that it has gained take the tint.</summary>
    protected void ApplyColors()
    {
        if (mesh is null)
            return;

        var known = colors.Length;
        Array.Resize(ref colors, mesh.VertexCount);
        if (known < colors.Length)
            colors.AsSpan(known).Fill(color);
        mesh.Colors = colors;
    }

    static byte ToAlpha(float opacity) => (byte)(Maths.Clamp01(opacity) * byte.MaxValue);

    void SetAlpha(byte alpha)
    {
        if (alpha == color.A)
            return;

        color = color with { A = alpha };
        foreach (ref var vertex in colors.AsSpan())
            vertex = vertex with { A = alpha };
        mesh!.Colors = colors;
    }
}
