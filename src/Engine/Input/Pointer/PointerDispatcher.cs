namespace Engine;

/// <summary>Turns the pointer's state into events for the objects under it, at the start of each frame.</summary>
public sealed class PointerDispatcher
{
    readonly List<Raycaster> raycasters = [];
    readonly List<PointerHit> hits = [];
    readonly PointerEvent probe = new();
    readonly Gesture gesture = new();

    public static PointerDispatcher Current => World.Current.Service<PointerDispatcher>();

    /// <summary>While off, no events are sent. A gesture that is under way ends, without a click.</summary>
    public bool Enabled { get; set; } = true;

    /// <summary>The object hit by the latest press, if any; a text field keeps the keyboard while it is.</summary>
    public SceneObject? LastPressed { get; private set; }

    /// <summary>The object that handles the drags of the present press, if any does.</summary>
    public SceneObject? Dragged => gesture.Dragged;

    /// <summary>Replaces the results with everything at a screen point, foremost first.</summary>
    public void RaycastAll(Vector2 position, List<PointerHit> results)
    {
        results.Clear();
        probe.Position = position;
        for (var i = 0; i < raycasters.Count; i++)
        {
            var raycaster = raycasters[i];
            try
            {
                raycaster.Raycast(probe, results);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, raycaster);
            }
        }
        SortKeepingTies(results);
    }

    internal void Add(Raycaster raycaster) => raycasters.Add(raycaster);

    internal void Remove(Raycaster raycaster) => raycasters.Remove(raycaster);

    internal void Dispatch()
    {
        if (!Enabled)
        {
            gesture.End(mayClick: false);
            return;
        }

        // A mouse that merely hovers has no counterpart on a touch screen, and costs no ray cast.
        if (!gesture.IsUnderWay && !Input.PointerWentDown)
            return;

        RaycastAll(Input.PointerPosition, hits);
        var hit = hits.Count > 0 ? hits[0] : default;
        if (Input.PointerWentDown)
        {
            LastPressed = hit.Object;
            gesture.Begin(Input.PointerPosition, hit);
        }
        else
        {
            gesture.Move(Input.PointerPosition, hit);
        }

        if (Input.PointerWentUp)
            gesture.End(mayClick: true);
    }

    static void SortKeepingTies(List<PointerHit> results)
    {
        for (var next = 1; next < results.Count; next++)
        {
            for (var i = next; i > 0 && Rank(results[i]).CompareTo(Rank(results[i - 1])) > 0; i--)
                (results[i], results[i - 1]) = (results[i - 1], results[i]);
        }
    }

    static (int Depth, int SortingOrder) Rank(PointerHit hit) =>
        (hit.Raycaster?.Depth ?? 0, hit.SortingOrder);
}
