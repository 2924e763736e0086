using System.Runtime.InteropServices;

namespace Vornwise.Desktop;

/// <summary>Turns Ctrl+C, a closed terminal and SIGTERM into a request to stop, so that progress is saved first.</summary>
public sealed class StopSignals(Action stop) : IDisposable
{
    readonly PosixSignalRegistration[] registrations =
        [On(PosixSignal.SIGINT, stop), On(PosixSignal.SIGHUP, stop), On(PosixSignal.SIGTERM, stop)];

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    static PosixSignalRegistration On(PosixSignal signal, Action stop) =>
        PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            stop();
        });
}
