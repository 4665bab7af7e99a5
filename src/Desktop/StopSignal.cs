using System.Runtime.InteropServices;

namespace Dalmoria.Desktop;

/// <summary>Turns Ctrl+C and SIGTERM into a request that the main loop answers with the quit steps.</summary>
internal sealed class StopSignal : IDisposable
{
    readonly PosixSignalRegistration[] m_registrations;
    volatile string? m_received;

    public StopSignal()
    {
        var registrations = new List<PosixSignalRegistration>();
        foreach (var signal in (PosixSignal[])[PosixSignal.SIGINT, PosixSignal.SIGTERM])
        {
            try
            {
                registrations.Add(PosixSignalRegistration.Create(signal, OnSignal));
            }
            catch (PlatformNotSupportedException)
            {
                // Not every system knows every signal; the window's close button still quits.
            }
        }
        m_registrations = registrations.ToArray();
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
