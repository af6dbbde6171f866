/*
 * Plays the machine for a world: a test sets the facts, and the calls that ask something of the
 * device only leave their trace in properties that the test reads back. TurnScreen alone reaches
 * further, into the shared Screen.
 */
namespace Harness;

/// <summary>A machine whose facts a test chooses, and which notes what it was asked to do.</summary>
public sealed class TestDevice : IDevice
{
    public string Id { get; set; } = "test-device";
    public string OperatingSystem { get; set; } = "Test OS";
    public int MemorySize { get; set; } = 4096;
    public string GraphicsName { get; set; } = "Test graphics";
    public int GraphicsMemorySize { get; set; } = 512;
    public int ShaderLevel { get; set; } = 33;
    public bool IsOnline { get; set; } = true;

    public bool IsKeptAwake { get; private set; }
    public string? Clipboard { get; private set; }
    public List<string> OpenedUrls { get; } = [];

    public void KeepAwake(bool awake) => IsKeptAwake = awake;

    public void CopyToClipboard(string text) => Clipboard = text;

    public void OpenInBrowser(string url) => OpenedUrls.Add(url);

    /// <summary>
    /// Both sizes are read before the resize, so 1024 by 768 becomes 768 by 1024.
    /// </summary>
    public void TurnScreen() => Screen.Resize(Screen.Height, Screen.Width);
}
