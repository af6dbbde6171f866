namespace VavaVerevu;

/// <summary>The host's own dialogs and buttons, which lie in front of the book on <see cref="Constants.Layer.Host"/>.</summary>
static class HostControls
{
    /// <summary>
    /// The latest press was theirs, or one of them is moving and has switched the pointer off. Whatever polls the
    /// pointer must ask, or it would be touched through them.
    /// </summary>
    public static bool HavePointer =>
        PointerDispatcher.Current is { Enabled: false } or { LastPressed.Layer: (int)Constants.Layer.Host };
}
