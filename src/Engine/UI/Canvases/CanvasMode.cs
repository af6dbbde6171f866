namespace Engine.UI;

/// <summary>Where a root <see cref="Canvas"/> lies.</summary>
public enum CanvasMode
{
    /// <summary>It fills the screen, over all cameras.</summary>
    Overlay,

    /// <summary>It fills the view of its camera, which draws it. Without a camera it is an overlay.</summary>
    Camera,

    /// <summary>It stays where it is put, and every camera that sees its layer draws it.</summary>
    World,
}
