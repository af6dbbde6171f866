using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Harness;

public enum Signal
{
    Interrupt = 2,
    Terminate = 15,
}

public static class Signals
{
    public static void Send(this Process process, Signal signal) => Assert.Equal(0, Kill(process.Id, signal));

    [DllImport("libc", EntryPoint = "kill")]
    static extern int Kill(int process, Signal signal);
}
