using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using static SDL.SDL3;

namespace Engine.Desktop;

/// <summary>What the app asks of the computer that it runs on. Nothing is looked up before it is needed.</summary>
sealed class DesktopDevice(Window window) : IDevice
{
    // Core OpenGL does not tell the size of the graphics memory; this extension does, in KB.
    const string MEMORY_EXTENSION = "GL_NVX_gpu_memory_info";
    const GLEnum TOTAL_MEMORY = (GLEnum)0x9048;

    public string Id => field ??= ReadOrMakeId(Path.Combine(Folders.Data, "device-id"));

    public string OperatingSystem => RuntimeInformation.OSDescription;

    public int MemorySize => SDL_GetSystemRAM();

    public string GraphicsName => Gl.GetStringS(StringName.Renderer);

    public int GraphicsMemorySize =>
        SDL_GL_ExtensionSupported(MEMORY_EXTENSION) ? Gl.GetInteger(TOTAL_MEMORY) / 1024 : 0;

    public int ShaderLevel => Gl.GetInteger(GLEnum.MajorVersion) * 10 + Gl.GetInteger(GLEnum.MinorVersion);

    /// <summary>Loopback counts, since a server may run on this machine.</summary>
    public bool IsOnline
    {
        get
        {
            try
            {
                return NetworkInterface.GetAllNetworkInterfaces().Any(IsUp);
            }
            catch (NetworkInformationException)
            {
                return false;
            }
        }
    }

    GL Gl => field ??= GL.GetApi(GlWindow.FindFunction);

    public void KeepAwake(bool awake) => _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

    public void CopyToClipboard(string text)
    {
        if (!SDL_SetClipboardText(text))
            Log.Warning($"Could not copy to the clipboard: {SDL_GetError()}");
    }

    /// <summary>SDL hands the address to the system's opener as one argument; no shell reads it.</summary>
    public void OpenInBrowser(string url)
    {
        if (!SDL_OpenURL(url))
            Log.Warning($"Could not open {url}: {SDL_GetError()}");
    }

    public void TurnScreen() => window.Turn();

    // Linux leaves the state of a working loopback interface unknown.
    static bool IsUp(NetworkInterface network) =>
        network.OperationalStatus is OperationalStatus.Up or OperationalStatus.Unknown;

    static string ReadOrMakeId(string path)
    {
        if (File.Exists(path) && Guid.TryParse(File.ReadAllText(path), out var known))
            return known.ToString("N");

        var id = Guid.NewGuid().ToString("N");
        File.WriteAllText(path, id);
        return id;
    }
}
