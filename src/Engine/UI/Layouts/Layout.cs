/*
 * Keeps a queue of rectangles whose layout is out of date and works it off in Flush. MarkDirty
 * climbs from a changed rectangle to its outermost layout group and queues that one, once. Flush
 * fits the canvases, lets the groups notice changed children, then runs rounds in which every
 * active root is arranged from the top down. The queue and its flags live in Work, a service of
 * the current world.
 */
namespace Engine.UI;

/// <summary>Measures rectangles, and has the layout groups and size fitters that are out of date run again.</summary>
public static class Layout
{
    /// <summary>A layout that keeps upsetting itself goes on in the next frame.</summary>
    const int MAX_ROUNDS = 8;

    static Work Current => World.Current.Service<Work>();

    /// <inheritdoc cref="ILayoutContent.Measure"/>
    public static LayoutSize Measure(UIRect rect, int axis)
    {
        LayoutSize size = default;
        foreach (var behaviour in rect.Object.Behaviours)
        {
            if (behaviour is ILayoutContent content && behaviour.Enabled)
                size = LayoutSize.Max(size, content.Measure(axis));
        }

        // Comes after the behaviours, so that a value set on the element replaces the measured one
        // even when it is smaller.
        if (rect.Object.Get<LayoutElement>() is { Enabled: true } element)
            size = element.Override(size, axis);
        return size with { Preferred = Math.Max(size.Min, size.Preferred) };
    }

    /// <summary>Brings every size and place up to date now, which otherwise happens just before drawing.</summary>
    public static void Flush()
    {
        var work = Current;
        // A call from within a running layout returns at once, before sizes are up to date.
        if (work.running)
            return;

        work.running = true;
        try
        {
            World.Current.Service<Canvases>().FitAll();
            // RefreshChildren may queue work here but must not register or remove a group, as that
            // would change the list being walked.
            foreach (var group in work.groups)
                group.RefreshChildren();
            for (var round = 0; round < MAX_ROUNDS && work.due.Count > 0; round++)
                RunRound(work);
        }
        finally
        {
            (work.running, work.root) = (false, null);
        }
    }

    /// <summary>Has the outermost layout that depends on this rectangle run again.</summary>
    internal static void MarkDirty(UIRect rect)
    {
        while (
            rect.Parent?.Object.Get<LayoutGroup>() is { IsActiveAndEnabled: true } group && !IsIgnored(rect)
        )
            rect = group.Rect;

        var work = Current;
        // Arranging resizes rectangles, which report back here; the root now running is skipped,
        // or it would queue itself every round.
        if (rect != work.root && work.marked.Add(rect))
            work.due.Enqueue(rect);
    }

    internal static bool IsIgnored(UIRect child) =>
        child.Object.Get<LayoutElement>() is { Enabled: true, IgnoreLayout: true };

    internal static void Register(LayoutGroup group) => Current.groups.Add(group);

    internal static void Unregister(LayoutGroup group) => Current.groups.Remove(group);

    static void RunRound(Work work)
    {
        // The count is taken beforehand, so what is queued during this round waits for the next.
        for (var left = work.due.Count; left > 0; left--)
        {
            var root = work.root = work.due.Dequeue();
            // Unmarked before it runs, so that later changes can queue it again.
            work.marked.Remove(root);
            if (!root.Object.IsActiveInHierarchy)
                continue;

            // The whole tree gets its widths before any heights, because the height of wrapped
            // text depends on its width.
            Arrange(root, axis: 0);
            Arrange(root, axis: 1);
        }
    }

    static void Arrange(UIRect rect, int axis)
    {
        // The fitter goes first, since the group divides up the size that it sets.
        if (rect.Object.Get<SizeFitter>() is { IsActiveAndEnabled: true } fitter)
            fitter.Fit(axis);
        if (rect.Object.Get<LayoutGroup>() is not { IsActiveAndEnabled: true } group)
            return;

        group.Arrange(axis);
        foreach (var child in group.Children)
            Arrange(child, axis);
    }

    sealed class Work
    {
        public readonly List<LayoutGroup> groups = [];
        public readonly Queue<UIRect> due = [];
        public readonly HashSet<UIRect> marked = [];
        public UIRect? root;
        public bool running;
    }
}
