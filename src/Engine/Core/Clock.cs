namespace Engine;

/// <summary>Time, in seconds. It stands still within a frame.</summary>
public static class Clock
{
    public const float FIXED_STEP = 0.02f;

    /// <summary>The scaled length of the last frame, at most a third of a second.</summary>
    public static float DeltaTime => World.Current.Time.delta;

    public static float UnscaledDeltaTime => World.Current.Time.unscaledDelta;

    /// <summary>Scaled time since the start.</summary>
    public static float Time => (float)World.Current.Time.total;

    /// <summary>Unscaled time since the start.</summary>
    public static float RealTime => (float)World.Current.Time.unscaledTotal;

    public static long Frame => World.Current.Time.frame;

    public static DateTime UtcNow => World.Current.Platform.Calendar.GetUtcNow().UtcDateTime;

    public static DateTime Now => UtcNow.ToLocalTime();
}
