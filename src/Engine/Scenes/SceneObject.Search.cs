namespace Engine;

public sealed partial class SceneObject
{
    /// <summary>The first active object of that name anywhere.</summary>
    public static SceneObject? Find(string name) =>
        World
            .Current.Roots.SelectMany(root => root.Object.Subtree())
            .FirstOrDefault(candidate => candidate.Name == name);

    /// <summary>The behaviours of a class or interface on all active objects.</summary>
    public static List<T> FindAll<T>()
        where T : class => [.. World.Current.Roots.SelectMany(root => root.Object.GetAllBelow<T>())];

    /// <summary>The first behaviour of a class or interface on this object.</summary>
    public T? Get<T>()
        where T : class
    {
        foreach (var behaviour in behaviours)
        {
            if (behaviour is T match)
                return match;
        }
        return null;
    }

    public T GetOrAdd<T>()
        where T : Behaviour, new() => Get<T>() ?? Add<T>();

    /// <summary>The nearest one on this object or an ancestor.</summary>
    public T? GetAbove<T>()
        where T : class => Get<T>() ?? Transform.Parent?.Object.GetAbove<T>();

    /// <summary>The first one on this object or below it.</summary>
    public T? GetBelow<T>(bool includeInactive = false)
        where T : class =>
        Subtree(includeInactive).Select(each => each.Get<T>()).OfType<T>().FirstOrDefault();

    /// <summary>All on this object and below it, parents before children.</summary>
    public List<T> GetAllBelow<T>(bool includeInactive = false)
        where T : class => [.. Subtree(includeInactive).SelectMany(each => each.behaviours).OfType<T>()];

    /// <summary>This object and those below it, depth first.</summary>
    public IEnumerable<SceneObject> Subtree(bool includeInactive = false)
    {
        var ahead = new Stack<SceneObject>([this]);
        while (ahead.TryPop(out var next))
        {
            if (!includeInactive && !next.IsActiveInHierarchy)
                continue;

            yield return next;
            for (var i = next.Transform.Children.Length - 1; i >= 0; i--)
                ahead.Push(next.Transform.Children[i].Object);
        }
    }
}
