namespace BookMaker.Building;

/// <summary>A node and its components. Sizes are world units: a page is 29 high, and 51.56 wide at 16:9.</summary>
public sealed class NodeBuilder(BookBuilder book, DataList siblings, string name)
    : ObjectBuilder(book, siblings, name)
{
    /// <summary>Adds a component of any type, or more keys to the one that the node has.</summary>
    /// <param name="keys">Anonymous objects or tables, such as those of <see cref="Meshes"/>, merged in order.</param>
    public NodeBuilder Component(string type, params object?[] keys)
    {
        var component = Record.TableAt("components").TableAt(type);
        foreach (var more in keys)
            component.With(more);
        return this;
    }

    /// <summary>Shows a picture on a rectangle centred on the node.</summary>
    public NodeBuilder Sprite(string picture, float width, float height, object? keys = null) =>
        Component("mesh", Meshes.Sprite(picture, width, height), keys);

    /// <summary>Shows a rectangle of one colour, which needs no picture.</summary>
    public NodeBuilder Box(Color32 color, float width, float height, object? keys = null) =>
        Component("mesh", Meshes.Quad(width, height), new { color }, keys);

    /// <summary>Makes the node one of the player's buttons.</summary>
    /// <param name="type">What a click does: "NEXT", "PREV", "SETTINGS" and so on.</param>
    /// <param name="activePicture">The look while pressed or switched off.</param>
    public NodeBuilder Button(
        string type,
        string picture,
        float width,
        float height,
        object? keys = null,
        string? activePicture = null
    ) =>
        Component(
            "button",
            new { ui_type = type, normal = Meshes.Sprite(picture, width, height) },
            activePicture is null ? null : new { active = Meshes.Sprite(activePicture, width, height) },
            keys
        );
}
