namespace VavaVerevu;

public sealed partial class AssetsManager
{
    /// <summary>The handle of one registration.</summary>
    public abstract class BaseCallback(int scope, Resource resource)
    {
        public readonly int scope = scope;
        public readonly Resource resource = resource;

        /// <summary>Delivers the resource's content, or null when it has none.</summary>
        public abstract void Invoke();
    }

    /// <summary>Content of another kind than the one asked for is not delivered.</summary>
    sealed class Callback<T>(int scope, Resource resource, Action<T?> callback)
        : BaseCallback(scope, resource)
        where T : class
    {
        public override void Invoke()
        {
            if (resource.content is null or T)
                callback((T?)resource.content);
        }
    }
}
