using System.Runtime.InteropServices;

namespace Letterfall.Desktop.Hosting;

/// <summary>Catches SIGINT and SIGTERM, which would end the process on the spot, so that the game can quit in order.</summary>
public sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool received;

    public QuitSignals() => registrations =
    [
        PosixSignalRegistration.Create(PosixSignal.SIGINT, Catch),
        PosixSignalRegistration.Create(PosixSignal.SIGTERM, Catch),
    ];

    public bool Received => received;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());

    private void Catch(PosixSignalContext context) => context.Cancel = received = true;
}
