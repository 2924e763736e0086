using System.Runtime.InteropServices;

namespace Vornwise.Desktop;

/// <summary>Turns Ctrl+C, a closed terminal and SIGTERM into a request to stop, so that progress is saved first.</summary>
internal sealed class StopSignals : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    private volatile bool haveCome;

    public StopSignals() => registrations = Array.ConvertAll(
        [PosixSignal.SIGINT, PosixSignal.SIGHUP, PosixSignal.SIGTERM],
        signal => PosixSignalRegistration.Create(signal, context => haveCome = context.Cancel = true));

    public bool HaveCome => haveCome;

    public void Dispose() => Array.ForEach(registrations, registration => registration.Dispose());
}
