using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tidewake.Desktop;

/// <summary>Runs the game in a window in real time, until the player or the system asks it to stop.</summary>
public sealed class FrameRunner(GameWindow window)
{
    public const string FirstFrameNotice = "The first frame is on screen.";

    // After a longer stall, such as a laptop's sleep, the game picks up where it was, while its real-time clock, which
    // the timers of the day and of stamina follow, catches up with the time that passed.
    private const double LongestFrame = 1.0 / 3;

    // Input is gathered this often between frames, which keeps quick clicks and keys in their order.
    private const double PollSeconds = 0.004;

    private readonly Stopwatch clock = new();
    private volatile bool interrupted;

    private double Now => clock.Elapsed.TotalSeconds;

    public void Run()
    {
        using var onInterrupt = PosixSignalRegistration.Create(PosixSignal.SIGINT, Interrupt);
        using var onTerminate = PosixSignalRegistration.Create(PosixSignal.SIGTERM, Interrupt);
        using var onHangUp = PosixSignalRegistration.Create(PosixSignal.SIGHUP, Interrupt);
        GameLoop.On(FramePhase.Drawing, window.Draw);
        GameLoop.Step();
        Log.Info(FirstFrameNotice);

        clock.Start();
        var (last, due, lastDate) = (0.0, 0.0, Clock.UtcNow);
        while (!window.CloseRequested && !Application.QuitRequested && !interrupted)
        {
            due = Math.Max(due + GameLoop.FrameSeconds, Now);
            GatherInputUntil(due);
            var (now, date) = (Now, Clock.UtcNow);
            GameLoop.Step((float)Math.Min(now - last, LongestFrame), Passed(now - last, date - lastDate));
            (last, lastDate) = (now, date);
        }
    }

    // The stopwatch stands still while the machine sleeps, and the calendar may be set back, so the larger one counts.
    private static double Passed(double measured, TimeSpan byCalendar) => Math.Max(measured, byCalendar.TotalSeconds);

    private void GatherInputUntil(double due)
    {
        window.PumpInput();
        while (due - Now is > 0.001 and var left)
        {
            Thread.Sleep(TimeSpan.FromSeconds(Math.Min(left, PollSeconds)));
            window.PumpInput();
        }
    }

    private void Interrupt(PosixSignalContext signal)
    {
        // A second request is left to the system, for a game that hangs.
        signal.Cancel = !interrupted;
        interrupted = true;
    }
}
