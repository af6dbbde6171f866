namespace Engine;

/// <summary>The app as the system sees it.</summary>
public static partial class Application
{
    public static string Version => World.Current.Platform.Version;

    /// <summary>Frames a second. It holds on faster displays too, since spin and inertia count in frames.</summary>
    public static int TargetFrameRate
    {
        get => Current.targetFrameRate;
        set => Current.targetFrameRate = value;
    }

    public static bool IsQuitting => Current.isQuitting;

    static State Current => World.Current.Service<State>();

    /// <summary>Asks the main loop to end after this frame.</summary>
    public static void Quit() => Current.isQuitting = true;

    sealed class State
    {
        public int targetFrameRate = 60;
        public bool isQuitting;
    }
}
