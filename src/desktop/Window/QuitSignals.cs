using System.Runtime.InteropServices;

namespace RedlineGarage.Desktop;

/// <summary>Turns the signals that would end the process on the spot into the event that closing the window sends.</summary>
internal sealed class QuitSignals : IDisposable
{
    private readonly PosixSignalRegistration[] _registrations =
    [
        PosixSignalRegistration.Create(PosixSignal.SIGINT, AskToQuit),
        PosixSignalRegistration.Create(PosixSignal.SIGTERM, AskToQuit),
        PosixSignalRegistration.Create(PosixSignal.SIGHUP, AskToQuit),
    ];

    public void Dispose() => Array.ForEach(_registrations, registration => registration.Dispose());

    private static unsafe void AskToQuit(PosixSignalContext signal)
    {
        var quit = new SDL_Event { type = (uint)SDL_EventType.SDL_EVENT_QUIT };
        signal.Cancel = SDL_PushEvent(&quit);
    }
}
