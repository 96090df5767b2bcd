/*
 * Keeps one cell for each logged line and scrolls the list to its end. AddMessageLogIfMissing
 * picks the cell's template, fills the copy and records it in the list, which is also what later
 * calls search for duplicates.
 */
namespace Tidewake.Game.Scenario;

/// <summary>The backlog: all that has been said in this story.</summary>
public sealed class MessageLogView : UIView
{
    private readonly List<MessageLogCell> logCells = [];

    public MessageLogCell cellOriginal { get; set; } = null!;
    public MessageLogCell cellNarrativeOriginal { get; set; } = null!;
    public RectTransform scrollViewContent { get; set; } = null!;
    public ScrollView ScrollRect { get; set; } = null!;
    public SceneObject EmptyNote { get; set; } = null!;

    /// <summary>
    /// Both names must be empty strings; a null in either does not match, and the line gets the
    /// ordinary cell.
    /// </summary>
    public static bool IsNarrativeLog(MessageLog log) => log is { PictureName: "", ActorName: "" };

    public void Show(Action? callback) => Open(callback);

    public void AddMessageLogIfMissing(MessageLog log)
    {
        // Makes it harmless to offer the same log twice.
        if (logCells.Exists(cell => cell.MessageLog == log))
            return;
        var cell = (IsNarrativeLog(log) ? cellNarrativeOriginal : cellOriginal).Copy(scrollViewContent);
        cell.Initialize(log);
        logCells.Add(cell);
        EmptyNote.SetActive(false);
    }

    /// <summary>Scrolls to the newest line.</summary>
    public void ResetScrollRect() => StartTask(ResetScrollRect_IE());

    public void ClearLog()
    {
        logCells.ForEach(cell => cell.SetActiveSafe(false));
        // Forgetting the cells lets the same logs be added again.
        logCells.Clear();
    }

    protected override void OnDestroyed() => ClearLog();

    // Once more when the new cells have been laid out.
    private IEnumerator ResetScrollRect_IE()
    {
        ScrollRect.VerticalPosition = 0;
        yield return null;
        ScrollRect.VerticalPosition = 0;
    }
}
