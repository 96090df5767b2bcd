using System.Text;

namespace Tidewake.Game.DebugTools;

/// <summary>A story's on-screen log: the statements it has run, with the game's warnings and errors between them.</summary>
public sealed class DebugLogView : Component
{
    // Every statement adds a line, and the view is seldom open, so the text is only laid out while it is.
    private readonly StringBuilder lines = new();
    private bool isStale;
    private bool isInitialized;

    public Text logTextView { get; set; } = null!;
    public ScrollView scrollRect { get; set; } = null!;
    public Toggle autoScroll { get; set; } = null!;

    /// <summary>Works once in the view's life.</summary>
    public void AddLogReceiver()
    {
        if (isInitialized)
            return;
        isInitialized = true;
        Log.Written += LogHandle;
    }

    public void RemoveLogReceiver() => Log.Written -= LogHandle;

    public void AddLineText(string text, string color)
    {
        if (lines.Length > 0)
            lines.Append('\n');
        lines.Append("<color={0}>{1}</color>".Fmt(color, text.Replace("\n", "\\n", StringComparison.Ordinal)));
        isStale = true;
    }

    public void ClearText()
    {
        lines.Clear();
        isStale = true;
    }

    public void OnShow() => SetActive(true);

    public void OnHidden() => SetActive(false);

    public void SetActive(bool active) => Object.SetActive(active);

    protected override void OnLateUpdate()
    {
        if (isStale)
            (logTextView.Content, isStale) = (lines.ToString(), false);
        if (autoScroll.IsOn)
            scrollRect.VerticalPosition = 0;
    }

    private void LogHandle(LogEntry entry)
    {
        if (entry.Level == LogLevel.Warning)
            AddLineText(entry.Message, "yellow");
        else if (entry is { Level: LogLevel.Error, Exception: null })
            AddLineText(entry.Message, "red");
    }
}
