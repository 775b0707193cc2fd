using System.Runtime.InteropServices;

namespace Mirzo.Desktop;

/// <summary>
/// The signals by which the system asks the game to close: at logout, Ctrl+C, a terminal closed. They are taken before
/// anything else starts, so that one that comes while the window and the fonts are still being made still closes the
/// game in order, instead of ending it there and then.
/// </summary>
public sealed class CloseSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool isAsked;

    public CloseSignals() =>
        registrations = [.. new[] { PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP }.Select(signal => PosixSignalRegistration.Create(signal, Ask))];

    public bool IsAsked => isAsked;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    private void Ask(PosixSignalContext signal)
    {
        signal.Cancel = true;
        isAsked = true;
    }
}
