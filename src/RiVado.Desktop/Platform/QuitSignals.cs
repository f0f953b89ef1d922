using System.Runtime.InteropServices;

namespace RiVado.Desktop.Platform;

/// <summary>
/// Turns SIGTERM, SIGINT (Ctrl+C) and SIGQUIT into a request that the loop sees at its next frame,
/// since SIGTERM would otherwise end the process without a quit event.
/// </summary>
public sealed class QuitSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> registrations = [];
    private int requested;

    public QuitSignals()
    {
        foreach (var signal in new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGQUIT })
        {
            registrations.Add(PosixSignalRegistration.Create(signal, OnSignal));
        }
    }

    public bool Requested => Volatile.Read(ref requested) != 0;

    public void Request() => Interlocked.Exchange(ref requested, 1);

    public void Dispose()
    {
        foreach (var r in registrations)
        {
            r.Dispose();
        }

        registrations.Clear();
    }

    private void OnSignal(PosixSignalContext context)
    {
        // A second signal while the first is still being handled ends the process the usual way.
        context.Cancel = !Requested;
        Request();
    }
}
