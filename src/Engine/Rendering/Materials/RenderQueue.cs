namespace Engine;

/// <summary>Landmarks among the queue numbers of shaders and materials; lower queues are drawn first.</summary>
public static class RenderQueue
{
    public const int OPAQUE = 2000;

    /// <summary>Queues up to this one are drawn before all others, whatever their sorting order.</summary>
    public const int LAST_OPAQUE = 2500;

    public const int TRANSPARENT = 3000;
}
