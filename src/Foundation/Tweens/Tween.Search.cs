// Targets are compared by identity. A null target selects nothing, and a null tag selects any.
public sealed partial class Tween
{
    public static void Stop(object? target, string? tag = null) =>
        ForTarget(target, tag, static t => t.Stop());

    public static void Stop(string[] tags) => ForTags(tags, static tween => tween.Stop());

    /// <summary>Stops the target's tweens whose class is exactly <typeparamref name="T"/>, all but one.</summary>
    public static void Stop<T>(Base spared, object? target)
        where T : Base =>
        ForTarget(
            target,
            tag: null,
            tween =>
            {
                if (tween != spared && tween.GetType() == typeof(T))
                    tween.Stop();
            }
        );

    public static void StopAll() => Iterate(null, static tween => tween.Stop());

    public static void Finish(object? target, string? tag = null) =>
        ForTarget(target, tag, static t => t.Finish());

    public static void Pause(object? target, string? tag = null) =>
        ForTarget(target, tag, static tween => tween.Pause(), includeStopped: tag is null);

    public static void Pause(string[] tags) => ForTags(tags, static tween => tween.Pause());

    public static void Unpause(object? target, string? tag = null) =>
        ForTarget(target, tag, static tween => tween.Unpause(), includeStopped: tag is null);

    public static void Unpause(string[] tags) => ForTags(tags, static tween => tween.Unpause());

    /// <summary>Visits the target's running tweens; here alone, a null target means all of them.</summary>
    public static void Iterate(object? target, Action<Base>? callback)
    {
        if (callback is null)
            return;

        foreach (var tween in new Walk(target is null ? Listed : ListedFor(target)))
        {
            if (!tween.stop && (target is null || tween.target == target))
                callback(tween);
        }
    }

    /// <summary>Matches by transform, whoever owns the tween, and still counts one that ended in this frame.</summary>
    public static bool IsRunning(object? target, string? tag = null)
    {
        if (TransformOf(target) is not { } transform)
            return false;

        foreach (var tween in new Walk(ListedFor(transform)))
        {
            if (tween.transform == transform && (tag is null || tween.Carries(tag)))
                return true;
        }
        return false;
    }

    public static bool IsRunning(string[] tags)
    {
        foreach (var tween in new Walk(Listed))
        {
            if (!tween.stop && tween.tags.AsSpan().ContainsAny(tags))
                return true;
        }
        return false;
    }

    /// <summary>The listed tweens. One that has ended stays listed until the next frame.</summary>
    public static Base[] GetTweens() => [.. Listed.OfType<Base>()];

    static void ForTarget(object? target, string? tag, Action<Base> action, bool includeStopped = false)
    {
        foreach (var tween in new Walk(ListedFor(target)))
        {
            if (
                tween.target == target
                && (includeStopped || !tween.stop)
                && (tag is null || tween.Carries(tag))
            )
                action(tween);
        }
    }

    static void ForTags(string[] tags, Action<Base> action)
    {
        foreach (var tag in tags)
        {
            foreach (var tween in new Walk(Listed))
            {
                if (!tween.stop && tween.Carries(tag))
                    action(tween);
            }
        }
    }

    /// <summary>Goes through the list by index, so tweens that callbacks start on the way are visited too.</summary>
    struct Walk(List<Base?> tweens)
    {
        int index = -1;

        public readonly Base Current => tweens[index]!;

        public readonly Walk GetEnumerator() => this;

        public bool MoveNext()
        {
            while (++index < tweens.Count)
            {
                if (tweens[index] is not null)
                    return true;
            }
            return false;
        }
    }
}
