namespace Engine;

/// <summary>The machine that the app runs on: what it says of itself, and what it does on request.</summary>
public interface IDevice
{
    /// <summary>Random, and the same on every start. Throws when it can be neither read nor stored.</summary>
    string Id { get; }

    string OperatingSystem { get; }

    /// <summary>In MB.</summary>
    int MemorySize { get; }

    string GraphicsName { get; }

    /// <summary>In MB; 0 when the driver does not tell.</summary>
    int GraphicsMemorySize { get; }

    /// <summary>Ten times the version of the shading language, such as 33.</summary>
    int ShaderLevel { get; }

    /// <summary>Whether any network is up; a server may be out of reach all the same.</summary>
    bool IsOnline { get; }

    /// <summary>Holds off the screen saver, or leaves it to the system again.</summary>
    void KeepAwake(bool awake);

    void CopyToClipboard(string text);

    /// <summary>Takes only what <see cref="Application.OpenUrl"/> has let through.</summary>
    void OpenInBrowser(string url);

    /// <summary>Swaps the screen's width and height, where it can.</summary>
    void TurnScreen();
}
