/*
 * Signal handlers and callers of Make share one flag that is never cleared, and whoever polls
 * IsMade does the quitting.
 */
using System.Runtime.InteropServices;

namespace Cubefall.Desktop;

/// <summary>Turns the signals that would end the process at once into a quit between two frames.</summary>
internal sealed class QuitRequest : IDisposable
{
    private readonly PosixSignalRegistration[] registrations;
    /// <summary>
    /// Volatile because signal handlers run on another thread than the one that polls.
    /// </summary>
    private volatile bool isMade;

    public QuitRequest() =>
        registrations = [Catch(PosixSignal.SIGINT), Catch(PosixSignal.SIGTERM), Catch(PosixSignal.SIGHUP)];

    public bool IsMade => isMade;

    public void Make() => isMade = true;

    public void Dispose()
    {
        foreach (var registration in registrations)
            registration.Dispose();
    }

    private PosixSignalRegistration Catch(PosixSignal signal) =>
        PosixSignalRegistration.Create(
            signal,
            context =>
            {
                // Without this the runtime would still end the process once the handler returns.
                context.Cancel = true;
                Make();
            }
        );
}
