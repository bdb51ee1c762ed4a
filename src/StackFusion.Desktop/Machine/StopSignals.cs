using System.Runtime.InteropServices;

namespace StackFusion.Desktop.Machine;

/// <summary>Turns Ctrl+C and the system's request to stop into an orderly quit, which saves the settings.</summary>
internal sealed class StopSignals(Action quit) : IDisposable
{
    private readonly List<PosixSignalRegistration> _registrations =
    [
        .. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM }.Select(signal => PosixSignalRegistration.Create(
            signal,
            context =>
            {
                context.Cancel = true;
                quit();
            })),
    ];

    public void Dispose() => _registrations.ForEach(registration => registration.Dispose());
}
