using System.Runtime.InteropServices;

namespace Velmora.Desktop;

/// <summary>
/// Turns the signals that ask a program to end into a request to close, so that the game ends as its window's close does,
/// with its last save on the disk. A hang-up comes with a logout or a closed terminal, whose standard streams the game
/// may then no longer write to. A quit keeps its core dump.
/// </summary>
internal sealed class CloseSignals : IDisposable
{
    private static readonly PosixSignal[] Handled = [PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP];

    private readonly PosixSignalRegistration[] _registrations;

    public CloseSignals(Action askToClose)
    {
        SturdyConsole.Install();
        _registrations = [.. Handled.Select(signal => PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = true;
            askToClose();
        }))];
    }

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());
}
