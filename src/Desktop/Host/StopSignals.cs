using System.Runtime.InteropServices;

namespace Quennoby.Desktop;

/// <summary>
/// What a request to stop from outside does, as a desktop's or a terminal's (SIGTERM, Ctrl-C). While the game starts, it ends
/// the game at once: nothing is the player's to save yet, and the game may be waiting on a display or building its first scene,
/// where it could not heed the request for seconds. Once it plays, the first request closes it after the frame, with the
/// store's final save, as a quit from the menus does; a second ends it at once, in case the game is stuck.
/// </summary>
internal sealed class StopSignals : IDisposable
{
    private readonly LogFile logFile;
    private readonly PosixSignalRegistration terminate, interrupt;
    private volatile bool playing, requested;

    public StopSignals(LogFile logFile)
    {
        this.logFile = logFile;
        terminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Take);
        interrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Take);
    }

    /// <summary>Whether the game has been asked to close.</summary>
    public bool Requested => requested;

    /// <summary>From now on, the first request waits for the frame to end.</summary>
    public void Playing() => playing = true;

    private void Take(PosixSignalContext context)
    {
        // Left uncancelled, the signal ends the process as it would any program's.
        if (!playing) logFile.StoppedBeforePlaying();
        else context.Cancel = !requested;
        requested = true;
    }

    public void Dispose()
    {
        terminate.Dispose();
        interrupt.Dispose();
    }
}
