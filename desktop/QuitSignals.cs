using System.Runtime.InteropServices;
using SDL;

namespace Tazzle.Desktop;

/// <summary>Makes a request to end the process close the window, so that progress is saved.</summary>
internal sealed class QuitSignals : IDisposable
{
    private static readonly PosixSignal[] Signals = [PosixSignal.SIGTERM, PosixSignal.SIGINT, PosixSignal.SIGHUP];

    private readonly List<PosixSignalRegistration> _registrations;

    public QuitSignals() =>
        _registrations = [.. Signals.Select(signal => PosixSignalRegistration.Create(signal, Quit))];

    public void Dispose() => _registrations.ForEach(registration => registration.Dispose());

    // An event, because that wakes a minimised window too.
    private static unsafe void Quit(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        signal.Cancel = SDL3.SDL_PushEvent(&quit);
    }
}
