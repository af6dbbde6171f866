namespace VavaVerevu.Actions;

// There is one tween for each node, and the last of them speaks for all.
public sealed partial class TransformAction
{
    const string TAG = "transform";

    /// <summary>The tweens that are set up for a run; null between runs.</summary>
    Tween.TweenVector3[]? tweens;

    /// <summary>The same tweens, kept for the next run, so that a book which loops by its wiring allocates nothing.</summary>
    Tween.TweenVector3[] kept = [];

    /// <summary>Each node's local value when the tweens were set up.</summary>
    Vector3[] initialVector = [];

    /// <summary>
    /// The tweens of the present run, or else new ones that are not started and fire no exits. The caller may keep
    /// them: later runs use others.
    /// </summary>
    public Tween.Base[] SetupTweens()
    {
        if (tweens is null)
        {
            tweens = BuildTweens();
            tweens.LastOrDefault()?.OnReverse(null).OnRepeat(null).OnComplete(null).OnStop(null);
        }
        kept = [];
        return tweens;
    }

    Tween.TweenVector3[] BuildTweens()
    {
        if (targetNodes.Length == 0 || transformType is not (POSITION or ROTATION or SCALE))
            return [];

        // Before any scale is read, or an offset would keep the squash of the bounce for good.
        if (transformType == SCALE)
        {
            foreach (var node in targetNodes)
                Tween.Finish(node, TapAction.BOUNCE_TAG);
        }

        if (kept.Length != targetNodes.Length || kept[0].target != targetNodes[0])
            CreateTweens();

        for (var i = 0; i < kept.Length; i++)
        {
            initialVector[i] = ValueOf(targetNodes[i]);
            kept[i].To(isOffset ? initialVector[i] + targetVector : targetVector).Time(time);
            if (transformType == POSITION)
                kept[i].SetLocal(isLocal);
            else if (transformType == ROTATION)
                kept[i].From(initialVector[i]);
        }
        return kept;
    }

    void CreateTweens()
    {
        initialVector = new Vector3[targetNodes.Length];
        kept = Array.ConvertAll(
            targetNodes,
            node => CreateTween(node).SetLoop(loop).SetPingPong(pingPong).Ease(easeType).Tags(TweenTags(TAG))
        );

        var last = kept[^1].OnReverse(() => InvokeRelations("Reverse"));
        if (loop)
            last.OnRepeat(OnRepeat);
        else
            last.OnComplete(OnArrival).OnStop(() => playing = false);
    }

    Tween.TweenVector3 CreateTween(Node node) =>
        transformType switch
        {
            POSITION => Tween
                .Move(node, time)
                .OnUpdate(() => player.renderOrderManager.UpdateHierarchy(node)),
            ROTATION => TweenRotate.Rotate(node, time).DisableAngleFixing(),
            _ => Tween.Scale(node, time),
        };

    void DropTweens()
    {
        foreach (var tween in tweens ?? [])
            tween.Stop();
        tweens = null;
    }

    Vector3 ValueOf(Node node) =>
        transformType switch
        {
            POSITION => node.Transform.LocalPosition,
            ROTATION => node.localRotation,
            _ => node.Transform.LocalScale,
        };

    void ResetState()
    {
        for (var i = 0; i < targetNodes.Length; i++)
        {
            if (transformType == POSITION)
                targetNodes[i].Transform.LocalPosition = initialVector[i];
            else if (transformType == ROTATION)
                targetNodes[i].localRotation = initialVector[i];
            else
                targetNodes[i].Transform.LocalScale = initialVector[i];
        }
    }
}
