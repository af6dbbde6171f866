namespace VavaVerevu.Actions;

/// <summary>
/// Fades each of its nodes, and completes with the last of them. A fade takes its node away from any other of the
/// same kind; one that is stopped counts as done, but never completes its action.
/// </summary>
/// <param name="kindTag">The tag of the fades that cannot share a node.</param>
public abstract class FadeAction(string kindTag) : BaseAction
{
    /// <summary>One for each node, kept from start to start.</summary>
    Fade[] fades = [];

    int unfinished;

    public override void InvokeMethod(string inPoint, object? value)
    {
        if (inPoint == "Time")
            time = GetFloatValue(value) ?? time;
        else
            InvokeMethod(inPoint);
    }

    public override void Start()
    {
        StopPlaying();
        unfinished = targetNodes.Length;
        if (time == 0)
        {
            foreach (var node in targetNodes)
                Jump(node);
        }
        else
        {
            StartFades();
        }

        base.Start();
        if (time == 0 || targetNodes.Length == 0)
            Complete();
    }

    /// <summary>Also stops the fades that other actions of this kind have running on the nodes.</summary>
    public override void StopPlaying()
    {
        foreach (var node in targetNodes)
            Tween.Stop(node, kindTag);
    }

    /// <summary>Changes the node at once.</summary>
    protected abstract void Jump(Node node);

    protected abstract Fade CreateFade(Node node);

    void StartFades()
    {
        if (
            fades.Length != targetNodes.Length
            || (fades is [var first, ..] && first.target != targetNodes[0])
        )
            fades = Array.ConvertAll(targetNodes, CreateCountedFade);

        foreach (var fade in fades)
        {
            // A node may be listed twice.
            Tween.Stop(fade.target, kindTag);
            RestartTween(fade.Time(time));
        }
    }

    Fade CreateCountedFade(Node node)
    {
        var fade = CreateFade(node).Target(node).Ease(Tween.EaseType.linear).Tags(TweenTags(kindTag));
        return fade.OnStop(() => unfinished--)
            .OnComplete(() =>
            {
                fade.Arrive();
                if (--unfinished == 0)
                    Complete();
            });
    }

    /// <summary>The tween of one node. It reads its start values anew for each run.</summary>
    protected abstract class Fade : Tween.Base
    {
        /// <summary>At the natural end, before the action hears of it.</summary>
        public virtual void Arrive() { }
    }
}
