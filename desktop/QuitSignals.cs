using System.Runtime.InteropServices;
using SDL;

namespace Tazzle.Desktop;

/// <summary>Makes a request to end the process close the window, so that progress is saved. A second one is obeyed.</summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    private readonly List<PosixSignalRegistration> _registrations;
    private int _received;

    public QuitSignals() => _registrations = [.. Signals.Select(signal => PosixSignalRegistration.Create(signal, Quit))];

    public void Dispose() => _registrations.ForEach(registration => registration.Dispose());

    // An event, because that wakes a minimised window too.
    private unsafe void Quit(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        signal.Cancel = Interlocked.Increment(ref _received) == 1 && SDL3.SDL_PushEvent(&quit);
    }
}
