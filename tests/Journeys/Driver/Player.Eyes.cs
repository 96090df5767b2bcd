using System.Diagnostics;
using System.Text.RegularExpressions;
using Tidewake.Desktop;
using Tidewake.Formats;

namespace Tidewake.Journeys;

// Reading the screen, and taking its picture.
public sealed partial class Player
{
    private const float SettleSeconds = 0.5f;

    private GameWindow? window;

    public bool HasWindow { get; }

    /// <summary>A folder under artifacts/screens/ for this run's pictures, or none.</summary>
    internal string PictureFolder { get; init; } = "";

    /// <summary>Opened at its first use. A journey that uses it says <see cref="JourneyAttribute.NeedsWindow"/>.</summary>
    public GameWindow Window =>
        window ??= HasWindow
            ? GameWindow.Open(Screen.Width, Screen.Height)
            : throw new JourneyFailure("This run has no window.");

    /// <summary>Gives the window a new size while the game plays, as a player who drags its edge or maximizes it.</summary>
    public void Resize(int width, int height)
    {
        Trail.Step($"resize the window to {width}x{height}");
        if (HasWindow)
            Window.Resize(width, height);
        else
            Screen.Resize(width, height);
        Frames(2);
    }

    /// <summary>Every text that is drawn, without tags, in reading order.</summary>
    public List<string> VisibleTexts => [.. Sight.Texts.Select(Sight.Words)];

    /// <summary>Whether a text that holds these words (or the text of this key) is drawn right now.</summary>
    public bool IsShowing(string words, Component? within = null)
    {
        var meaning = Sight.Meaning(words);
        return Scenes
            .FindAll<Text>()
            .Exists(text =>
                (within is null || text.Transform.IsUnder(within.Transform))
                && Sight.Words(text).Contains(meaning)
                && Sight.IsVisible(text)
            );
    }

    /// <summary>Waits for a text that holds these words, or the text of this key.</summary>
    public void Sees(string words, Component? within = null, float? seconds = null) =>
        WaitUntil(() => IsShowing(words, within), seconds, $"\"{words}\" shows");

    /// <summary>
    /// How long the longest frame took, from now until the words show, and the whole wait: the longest the window went
    /// undrawn. Frames then come at the frame rate on the wall clock and do not wait for the network, as on a player's
    /// machine, for up to five minutes: for work that the game does on other threads meanwhile.
    /// </summary>
    public FrameHold LongestFrameUntil(string words)
    {
        Trail.Step($"play on in real time until \"{words}\" shows");
        var (whole, watch, longest, mostWork) = (Stopwatch.StartNew(), new Stopwatch(), TimeSpan.Zero, TimeSpan.Zero);
        var frame = TimeSpan.FromSeconds(GameLoop.FrameSeconds);
        WaitsForNetwork = false;
        try
        {
            while (!IsShowing(words))
            {
                if (whole.Elapsed > TimeSpan.FromMinutes(5))
                    throw new JourneyFailure($"Played five minutes in vain until \"{words}\" shows");
                var workBefore = ThreadWork.SoFar();
                watch.Restart();
                Frames();
                longest = watch.Elapsed > longest ? watch.Elapsed : longest;
                mostWork = ThreadWork.SoFar() - workBefore is var work && work > mostWork ? work : mostWork;
                if (frame - watch.Elapsed is { Ticks: > 0 } rest)
                    Thread.Sleep(rest);
            }
        }
        finally
        {
            WaitsForNetwork = true;
        }
        return new FrameHold(longest, mostWork, whole.Elapsed);
    }

    /// <summary>Waits until no text holds these words.</summary>
    public void SeesNo(string words, Component? within = null, float? seconds = null) =>
        WaitUntil(() => !IsShowing(words, within), seconds, $"\"{words}\" is gone");

    /// <summary>Lets transitions end, then leaves artifacts/screens/NAME.png. Name it <c>area-screen</c>.</summary>
    /// <param name="settle">Seconds to wait first; 0 catches a moment of an animation.</param>
    public void Picture(string name, float settle = SettleSeconds)
    {
        Trail.Step($"picture {name}");
        if (settle > 0 && !Input.PointerHeld)
            InputFeed.MovePointer(-Vector2.One);
        Wait(settle);
        if (HasWindow)
            Window.SavePicture(PicturePath(name));

        foreach (var text in Sight.Texts)
        {
            if (text.RichText && UnfilledPlace().IsMatch(text.Content))
                throw new JourneyFailure(
                    $"{text.Transform.Path} shows a format that was never filled in: {text.Content}"
                );
            if (text.Bounds.Width > text.RectTransform.Size.X + 2 && text.GetInParents<InputField>() is null)
                Trail.Note($"in {name}, \"{Sight.Quoted(text)}\" is wider than {text.Transform.Path}");
            // A picture taken in the middle of an animation may catch words on their way in.
            if (settle > 0 && Sight.IsBelowReadingSize(text))
                throw new JourneyFailure(
                    $"in {name}, \"{Sight.Quoted(text)}\" is drawn at {Sight.ShownSize(text):0.#}, below the smallest text size: {text.Transform.Path}"
                );
        }
        if (settle > 0 && Room.Faults() is { Count: > 0 } faults)
            throw new JourneyFailure($"in {name}, {string.Join("; ", faults)}");
    }

    internal void Explain(Exception failure)
    {
        var calls = (failure.StackTrace ?? "")
            .Split('\n')
            .Where(line => line.Contains(":line ") && !line.Contains("/Driver/") && !line.Contains("/Runner/"));
        Console.WriteLine(
            $"{Trail.FailureMark}{(failure is JourneyFailure ? "" : $"{failure.GetType().Name}: ")}{failure.Message}"
        );
        Console.WriteLine(string.Join('\n', calls.Take(8)));
        Console.WriteLine($"Scene: {Scenes.Active.Name}");
        Console.WriteLine($"Texts: {string.Join(" | ", Sight.Texts.Select(Sight.Quoted))}");
        Console.WriteLine(
            $"Can be tapped: {string.Join(" | ", Sight.InReadingOrder(Scenes.FindAll<Widget>()).Where(CanTap).Select(widget => widget.Name))}"
        );
        foreach (var task in Tasks.Running.Take(25))
            Console.WriteLine($"Task: {task}");
        if (!HasWindow)
            return;

        var path = PicturePath($"failures/{journey.Name}");
        Window.SavePicture(path);
        Console.WriteLine($"Picture: {path}");
    }

    private string PicturePath(string name) =>
        Path.Combine(ContentFolder.FindRepository(), "artifacts", "screens", PictureFolder, $"{name}.png");

    [GeneratedRegex(@"\{\d(:[^}]*)?\}")]
    private static partial Regex UnfilledPlace();
}
