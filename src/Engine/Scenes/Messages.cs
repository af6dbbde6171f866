namespace Engine;

/// <summary>Calls on the enabled behaviours of an object that implement a handler interface.</summary>
static class Messages
{
    /// <summary>The nearest object, from this one upward, that has a handler.</summary>
    public static SceneObject? NearestWith<THandler>(this SceneObject? start)
    {
        for (var candidate = start; candidate is not null; candidate = candidate.Transform.Parent?.Object)
        {
            foreach (var behaviour in candidate.Behaviours)
            {
                if (behaviour is THandler && behaviour.IsActiveAndEnabled)
                    return candidate;
            }
        }
        return null;
    }

    /// <summary>A handler that throws is logged. One that is added meanwhile waits for the next message.</summary>
    public static void Tell<THandler, TNews>(
        this SceneObject? target,
        TNews news,
        Action<THandler, TNews> call
    )
    {
        for (int i = 0, count = target?.Behaviours.Length ?? 0; i < count; i++)
        {
            var behaviour = target!.Behaviours[i];
            try
            {
                if (behaviour is THandler handler && behaviour.IsActiveAndEnabled)
                    call(handler, news);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, behaviour);
            }
        }
    }
}
