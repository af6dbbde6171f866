using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Harness;

/// <summary>Signals another process, as a terminal or a service manager would.</summary>
public static class Signals
{
    public static void Send(this Process process, Signal signal) => Assert.Equal(0, Kill(process.Id, signal));

    [DllImport("libc", EntryPoint = "kill")]
    static extern int Kill(int process, Signal signal);
}
