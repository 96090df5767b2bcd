namespace Tidewake.Game.DebugTools;

/// <summary>The overlay's console: the newest hundred messages of the game's log, newest first.</summary>
public sealed class ConsoleWatcher : ADebugWatcher
{
    public const int LogListSize = 100;

    private const float Dimmed = 0.8f;

    private static readonly List<LogMessage> logMessages = [];

    private readonly GuiStyle rowStyle = new()
    {
        WordWrap = true,
        FontSize = 16,
        Padding = new(4, 2),
    };
    private Vector2 scrollPos;

    public enum LogMessageMode
    {
        None,
        Warning,
        Error,
    }

    /// <summary>One line of the console.</summary>
    public sealed record LogMessage(string Text, LogMessageMode Mode);

    /// <summary>Newest first; shared by every console and kept for the whole run.</summary>
    public static IReadOnlyList<LogMessage> LogMessages => logMessages;

    public override string Title => "CONSOLE";

    /// <summary>On the frame's thread, where the list is drawn: <see cref="Debug"/> brings there what is logged elsewhere.</summary>
    public static void AddLog(string text, LogMessageMode mode)
    {
        logMessages.Insert(0, new LogMessage(text, mode));
        while (logMessages.Count > LogListSize)
            logMessages.RemoveAt(logMessages.Count - 1);
    }

    public static Color getColorFromMode(LogMessageMode mode) =>
        mode switch
        {
            LogMessageMode.Warning => Color.Yellow,
            LogMessageMode.Error => Color.Red,
            _ => Color.White,
        };

    /// <summary>Even rows are dimmed, so that neighbouring messages stand apart.</summary>
    public static Color RowColor(LogMessage message, int row) =>
        getColorFromMode(message.Mode) * (row % 2 == 0 ? Dimmed : 1);

    public override void OnUpdate() => scrollPos = TouchScroll.Apply(scrollPos);

    public override void OnDisplayGUI()
    {
        scrollPos = GuiLayout.BeginScrollView(scrollPos);
        for (var row = 0; row < logMessages.Count; row++)
        {
            rowStyle.TextColor = RowColor(logMessages[row], row);
            GuiLayout.Label(logMessages[row].Text, rowStyle.Copy());
        }
        GuiLayout.EndScrollView();
    }
}
