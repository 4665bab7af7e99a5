using System.Runtime.InteropServices;

namespace Dalmoria.Desktop;

/// <summary>Turns Ctrl+C and SIGTERM into a request that the main loop answers with the quit steps.</summary>
internal sealed class StopSignal : IDisposable
{
    readonly PosixSignalRegistration[] m_registrations;
    volatile string? m_received;

    public StopSignal()
    {
        m_registrations =
        [
            PosixSignalRegistration.Create(PosixSignal.SIGINT, OnSignal),
            PosixSignalRegistration.Create(PosixSignal.SIGTERM, OnSignal),
        ];
    }

    /// <summary>The signal received, or null.</summary>
    public string? Received => m_received;

    void OnSignal(PosixSignalContext context)
    {
        // Keep the process alive: the main thread ends it after the quit steps.
        context.Cancel = true;
        m_received = context.Signal.ToString();
    }

    public void Dispose()
    {
        foreach (var r in m_registrations) r.Dispose();
    }
}
