using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Harness;

/// <summary>Signals another process, as a terminal or a service manager would.</summary>
public static class Signals
{
    const nint IGNORED = 1;
    const nint BY_DEFAULT = 0;

    public static void Send(this Process process, Signal signal) => Assert.Equal(0, Kill(process.Id, signal));

    /// <summary>
    /// A shell starts a job in the background with interrupts ignored, and a program started from it inherits that
    /// and rightly keeps to it. The programs that a test starts must hear an interrupt all the same.
    /// </summary>
    public static void LetChildrenBeInterrupted()
    {
        // Room for the C library's record of a handler, whose first field is the handler itself.
        var current = new nint[32];
        if (SigAction(Signal.Interrupt, 0, current) == 0 && current[0] == IGNORED)
            SetHandler(Signal.Interrupt, BY_DEFAULT);
    }

    [DllImport("libc", EntryPoint = "kill")]
    static extern int Kill(int process, Signal signal);

    [DllImport("libc", EntryPoint = "sigaction")]
    static extern int SigAction(Signal signal, nint action, [Out] nint[] previous);

    [DllImport("libc", EntryPoint = "signal")]
    static extern nint SetHandler(Signal signal, nint handler);
}
