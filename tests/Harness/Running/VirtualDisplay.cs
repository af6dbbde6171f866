using System.Diagnostics;
using System.Text;

namespace Harness;

/// <summary>An X server of a test's own, without a window manager, and the tools that work on it.</summary>
public sealed class VirtualDisplay : IDisposable
{
    readonly Process server;

    /// <param name="options">Further options of Xvfb.</param>
    public VirtualDisplay(params string[] options)
    {
        // Square, so that a window also fits after it has been turned.
        string[] arguments = ["-displayfd", "1", "-screen", "0", "2048x2048x24", "-noreset", .. options];
        server = Process.Start(Redirected("Xvfb", arguments))!;
        server.BeginErrorReadLine();
        Name =
            $":{server.StandardOutput.ReadLine() ?? throw new InvalidOperationException("Xvfb did not start.")}";
    }

    /// <summary>The value for <c>DISPLAY</c>.</summary>
    public string Name { get; }

    /// <summary>Runs xdotool, and returns what it printed.</summary>
    public string Xdotool(params string[] arguments) =>
        Encoding.UTF8.GetString(Run("xdotool", arguments)).Trim();

    /// <summary>Runs xdotool on a window, and returns what it printed; null when the window has gone.</summary>
    public string? XdotoolOnWindow(params string[] arguments) =>
        RunOnWindow("xdotool", arguments) is { } output ? Encoding.UTF8.GetString(output).Trim() : null;

    /// <returns>
    /// Null when the window has gone, as a short-lived one that a toolkit opens at start-up does, or when it changed
    /// its size between the tool's look at it and its copy of it, as a window that turns does.
    /// </returns>
    public Screenshot? Capture(string window)
    {
        if (RunOnWindow("xwd", ["-silent", "-id", window], orChanged: "BadMatch") is not { } dump)
            return null;
        var layout = new ScreenDump(dump);
        var (width, height) = (layout.Width, layout.Height);
        var pixels = new Color32[width * height];
        for (var i = 0; i < pixels.Length; i++)
        {
            var at = layout.OffsetOf(i % width, i / width);
            pixels[i] = new(dump[at + 2], dump[at + 1], dump[at], 255);
        }
        return new(width, height, pixels);
    }

    /// <summary>Asks the server to end, so that it removes its socket.</summary>
    public void Dispose()
    {
        server.Send(Signal.Terminate);
        server.WaitForExit();
        server.Dispose();
    }

    static ProcessStartInfo Redirected(string tool, string[] arguments) =>
        new(tool, arguments) { RedirectStandardOutput = true, RedirectStandardError = true };

    byte[] Run(string tool, string[] arguments) =>
        RunOnWindow(tool, arguments) ?? throw new InvalidOperationException($"{tool}: the window has gone.");

    /// <summary>What the tool printed; null when the window that it was given has gone.</summary>
    /// <param name="orChanged">The error by which the tool says that the window is no longer as it found it.</param>
    byte[]? RunOnWindow(string tool, string[] arguments, string? orChanged = null)
    {
        var start = Redirected(tool, arguments);
        start.Environment["DISPLAY"] = Name;
        start.Environment["LC_ALL"] = "C.UTF-8";
        using var process = Process.Start(start)!;
        using var output = new MemoryStream();
        process.StandardOutput.BaseStream.CopyTo(output);
        var complaint = process.StandardError.ReadToEnd();
        if (complaint.Contains("BadWindow") || orChanged is not null && complaint.Contains(orChanged))
            return null;
        if (complaint != "")
            Assert.Fail($"{tool}: {complaint}");
        return output.ToArray();
    }
}
