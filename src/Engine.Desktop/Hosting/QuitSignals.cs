using System.Runtime.InteropServices;

namespace Engine.Desktop;

/// <summary>Turns SIGINT and SIGTERM into a wish that the main loop grants, so that settings are still saved.</summary>
sealed class QuitSignals : IDisposable
{
    readonly PosixSignalRegistration interrupt;
    readonly PosixSignalRegistration terminate;
    volatile bool received;

    public QuitSignals()
    {
        interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal);
        terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal);
    }

    public bool Received => received;

    public void Dispose()
    {
        interrupt.Dispose();
        terminate.Dispose();
    }

    void OnSignal(PosixSignalContext context) => context.Cancel = received = true;
}
