namespace VavaVerevu;

/// <summary>The host's own dialogs and buttons, which lie in front of the book on <see cref="Constants.Layer.Host"/>.</summary>
static class HostControls
{
    /// <summary>The latest press was theirs. Whatever polls the pointer must ask, or it would be touched through them.</summary>
    public static bool HavePointer =>
        PointerDispatcher.Current.LastPressed is { Layer: (int)Constants.Layer.Host };
}
