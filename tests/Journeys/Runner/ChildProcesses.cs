/*
 * Keeps each process begun through Start in a set until Stop takes it out, so that Dispose, or an
 * interrupt or terminate signal, can end whatever still runs. The signal handlers leave the
 * default action in place, so the runner itself ends after them.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tidewake.Journeys;

/// <summary>The processes the runner has started, none of which outlives it.</summary>
internal sealed class ChildProcesses : IDisposable
{
    private const int TerminateSignal = 15;

    private readonly ConcurrentDictionary<Process, bool> running = [];
    private readonly PosixSignalRegistration[] signals;

    public ChildProcesses() =>
        signals = [
            .. new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM }.Select(signal =>
                PosixSignalRegistration.Create(signal, _ => StopAll())
            ),
        ];

    public Process Start(ProcessStartInfo info)
    {
        var process = Process.Start(info)!;
        running[process] = true;
        return process;
    }

    /// <summary>Asks first, so that an X server clears its socket away.</summary>
    public void Stop(Process? process)
    {
        // Only the caller that removes the entry goes on, so a signal arriving during a normal
        // stop does not stop the process twice.
        if (process is null || !running.TryRemove(process, out _) || process.HasExited)
            return;
        // Kills the whole tree on Windows, when the signal could not be sent, or after two seconds
        // without an exit.
        if (OperatingSystem.IsWindows() || SendSignal(process.Id, TerminateSignal) != 0 || !process.WaitForExit(2000))
            process.Kill(entireProcessTree: true);
    }

    public void Dispose()
    {
        StopAll();
        foreach (var signal in signals)
            signal.Dispose();
    }

    [DllImport("libc", EntryPoint = "kill")]
    private static extern int SendSignal(int processId, int signal);

    private void StopAll()
    {
        foreach (var process in running.Keys)
            Stop(process);
    }
}
