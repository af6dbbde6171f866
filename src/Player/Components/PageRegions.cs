namespace VavaVerevu.Components;

/// <summary>
/// The numbered regions of the pictures of a contents or reading page: one for each karaoke component and each
/// button on the scene's own children.
/// </summary>
public static class PageRegions
{
    /// <summary>The page materials' number of the region that is pressed.</summary>
    public const string ACTIVE = "_Active";

    public const int NONE = -1;

    /// <summary>From 1, in child order, a child's karaoke before its button. Any other component comes after all.</summary>
    public static int NumberOf(BaseComponent component) =>
        1
        + component
            .scene.children.SelectMany(child =>
                new BaseComponent?[] { child.karaokeComponent, child.buttonComponent }
            )
            .OfType<BaseComponent>()
            .TakeWhile(other => other != component)
            .Count();

    /// <summary>The left and the right page; none for other scenes, or without a three-dimensional book.</summary>
    public static Material[] MaterialsOf(Scene scene) =>
        scene
            is { type: Scene.Type.Contents or Scene.Type.ReadPage, LeftPage: { } left, RightPage: { } right }
            ? [left, right]
            : [];
}
