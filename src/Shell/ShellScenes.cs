using PlayerTest;

namespace VudaZiduz;

/// <summary>The way into the app.</summary>
public static class ShellScenes
{
    /// <summary>Builds the scene that the settings ask for. It sets to work on the next frame.</summary>
    public static void Open(ShellSettings settings)
    {
        Logger.DebugMode = settings.Debug;
        if (settings.Scene == FirstScene.Developer)
            PlayerTestBuilder.Create(settings);
        else
            SingleStoreBuilder.Create(settings);
    }
}
