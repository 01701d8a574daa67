using System.Runtime.InteropServices;
using Votaris.Engine;

namespace Votaris.Desktop.Services;

/// <summary>Ctrl+C or a request to terminate ends the game as closing its window does. A second one kills it.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly List<PosixSignalRegistration> registrations;
    private bool asked;

    public QuitSignals(Stage stage)
    {
        PosixSignal[] signals = [PosixSignal.SIGINT, PosixSignal.SIGTERM];
        registrations = [.. signals.Select(signal => PosixSignalRegistration.Create(signal, context =>
        {
            context.Cancel = !Interlocked.Exchange(ref asked, true);
            stage.MainThread.Post(stage.Quit);
        }))];
    }

    public void Dispose() => registrations.ForEach(registration => registration.Dispose());
}
