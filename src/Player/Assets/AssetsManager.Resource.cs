namespace VavaVerevu;

public sealed partial class AssetsManager
{
    /// <summary>One file of the book: what has become of it, and who wants to know.</summary>
    public sealed class Resource(string key, string filename, Type type, Resource? bundle = null)
    {
        public readonly string key = key;
        public readonly string filename = filename;
        public readonly Type type = type;

        /// <summary>The asset bundle that holds the file; null for a loose one.</summary>
        public readonly Resource? bundle = bundle;

        /// <summary>A free label, which the filters of a load are shown.</summary>
        public string? tag;

        /// <summary>
        /// The batches that have listed the resource and not given it back, counted from the start of its load. For
        /// a bundle, its members that are held.
        /// </summary>
        public int referenceCount;

        /// <summary>A texture, a clip, bytes, a data table or an open bundle.</summary>
        public object? content;

        /// <summary>Also without content, when fetching the file again would not help.</summary>
        public bool loaded;
        public bool loading;

        internal readonly List<BaseCallback> callbacks = [];
        internal OpusLoaderInterface? opusLoader;
        internal ImageLoader.WebpImageLoader? webpLoader;

        /// <summary>One user's failure keeps neither the others nor the load from going on.</summary>
        internal void InvokeCallbacks()
        {
            foreach (var callback in callbacks.ToArray())
            {
                try
                {
                    callback.Invoke();
                }
                catch (Exception exception)
                {
                    Log.Exception(exception, filename);
                }
            }
        }

        internal void Release()
        {
            (content as Asset)?.Destroy();
            webpLoader?.Unload();
            opusLoader?.Unload();
            (content, webpLoader, opusLoader) = (null, null, null);
            loaded = loading = false;
            InvokeCallbacks();
        }
    }
}
