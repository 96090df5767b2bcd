using System.Collections.Concurrent;
using System.Diagnostics;
using Tidewake.Desktop;
using Tidewake.Formats;

namespace Tidewake.Journeys;

/// <summary>
/// Plays the game as a person would, through raw input and the normal hit test. Time passes only while it acts or
/// waits, and an error in the log that the journey has not announced fails it in that frame.
/// </summary>
public sealed partial class Player
{
    private const float UsualWait = 60;

    private static readonly TimeSpan LongestExchange = TimeSpan.FromSeconds(60);

    // Frames can race ahead of work that runs on another thread.
    private static readonly TimeSpan LeastRealWait = TimeSpan.FromSeconds(2);

    private readonly JourneyInfo journey;
    private readonly List<string> allowedErrors = [];
    private readonly List<string> awaitedErrors = [];
    private readonly List<LogEntry> log = [];
    private readonly Queue<LogEntry> unexpectedErrors = [];
    private readonly ConcurrentQueue<string> serverFaults = [];

    internal Player(JourneyInfo journey, string folder, int launchNumber, bool hasWindow)
    {
        this.journey = journey;
        this.folder = folder;
        (LaunchNumber, HasWindow) = (launchNumber, hasWindow);
        Calendar = new SteppedCalendar(
            launchNumber == 1 ? SteppedCalendar.FirstDay : Recall<DateTimeOffset>(CalendarKey)
        );

        Log.Written += Record;
        Clock.Calendar = Calendar;
        Dice.Seed(journey.Settings.Seed + launchNumber - 1);
        Screen.Resize(journey.Settings.Width, journey.Settings.Height);
        Browser.Launcher = OpenedAddresses.Add;
        SkiaFonts.Install();
        SkiaPictures.Install();
        DeviceStorage.Open(DeviceFolder);
        BuiltIn.Mount(Path.GetDirectoryName(ContentFolder.Find().BuiltInPack)!);
    }

    public SteppedCalendar Calendar { get; }

    /// <summary>What the game has sent to the web browser.</summary>
    public List<Uri> OpenedAddresses { get; } = [];

    public IReadOnlyList<LogEntry> Logged => log;

    /// <summary>
    /// Each web exchange, and each model or picture decoded ahead, lasts one frame on any machine. Switch it off to play
    /// on while an answer is held back.
    /// </summary>
    public bool WaitsForNetwork { get; set; } = true;

    /// <summary>Raised between frames, where a benchmark may draw.</summary>
    public event Action? AfterFrame;

    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
        {
            if (WaitsForNetwork && !Http.WaitForExchanges(LongestExchange))
                throw new JourneyFailure("A web exchange did not end.");
            if (WaitsForNetwork && !DecodingAhead.WaitForWork(LongestExchange))
                throw new JourneyFailure("The decoding of models and pictures ahead did not end.");
            if (!VideoPlayer.WaitForPictures(LongestExchange))
                throw new JourneyFailure("A movie's picture was not decoded in time.");
            if (serverFaults.TryDequeue(out var fault))
                throw new JourneyFailure(fault);

            Calendar.Advance(TimeSpan.FromSeconds(GameLoop.FrameSeconds));
            GameLoop.Step();
            if (unexpectedErrors.TryDequeue(out var error))
                throw new JourneyFailure($"The game logged an error.\n{error}");
            AfterFrame?.Invoke();
        }
    }

    public void Wait(float seconds) => Frames(Maths.CeilToInt(seconds * GameLoop.FramesPerSecond));

    /// <param name="seconds">The game time within which it must come true; by default a minute.</param>
    public void WaitUntil(
        Func<bool> condition,
        float? seconds = null,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = ""
    )
    {
        Trail.Step($"wait until {what}");
        if (!TryWait(condition, seconds))
            throw new JourneyFailure($"Waited {seconds ?? UsualWait} s in vain until {what}");
    }

    /// <summary>Waits for an enabled component of the type on a shown object.</summary>
    public T WaitFor<T>(Func<T, bool>? which = null, float? seconds = null)
        where T : Component
    {
        T? found = null;
        WaitUntil(() => (found = Find(which)) is not null, seconds, $"a {typeof(T).Name} is shown");
        return found!;
    }

    public void WaitForNo<T>(float? seconds = null)
        where T : Component => WaitUntil(() => Find<T>() is null, seconds, $"no {typeof(T).Name} is shown");

    /// <summary>The oldest enabled component of the type on a shown object, if there is one now.</summary>
    public T? Find<T>(Func<T, bool>? which = null)
        where T : Component =>
        Scenes.FindAll<T>().Find(component => component.Enabled && which?.Invoke(component) != false);

    /// <summary>From now on errors that hold these words, the game's or the server's, do not fail the journey.</summary>
    public void AllowError(string words)
    {
        lock (allowedErrors)
            allowedErrors.Add(words);
    }

    /// <summary>The same, but the journey fails if no such error has come by its end.</summary>
    public void ExpectError(string words)
    {
        AllowError(words);
        awaitedErrors.Add(words);
    }

    internal void Finish()
    {
        Frames();
        if (awaitedErrors.Count > 0)
            throw new JourneyFailure($"The expected error \"{awaitedErrors[0]}\" never came.");
    }

    private bool TryWait(Func<bool> condition, float? seconds, float usual = UsualWait)
    {
        var (end, watch) = (Clock.RealSeconds + (seconds ?? usual), Stopwatch.StartNew());
        while (!condition())
        {
            if (Clock.RealSeconds >= end)
            {
                if (seconds is not null || watch.Elapsed > LeastRealWait)
                    return false;
                Thread.Sleep(20);
            }
            Frames();
        }
        return true;
    }

    private void Record(LogEntry entry)
    {
        log.Add(entry);
        Trail.Logged(entry);
        if (entry.Level != LogLevel.Error)
            return;

        awaitedErrors.RemoveAll(entry.Message.Contains);
        lock (allowedErrors)
        {
            if (!allowedErrors.Exists(entry.Message.Contains))
                unexpectedErrors.Enqueue(entry);
        }
    }
}
