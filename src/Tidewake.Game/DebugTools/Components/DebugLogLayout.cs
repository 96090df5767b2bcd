using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.DebugTools;

/// <summary>The log panel, down the left of a story and clear of its message box.</summary>
internal static class DebugLogLayout
{
    public static DebugLogView Build()
    {
        var log = new DebugLogView { logTextView = Paragraph().OfSize(TextSize.Small) };
        log.autoScroll = CheckBox("Debug_Log_Follow");
        log.autoScroll.SetSilently(true);
        Panel(
                Row(
                        Space.Small,
                        Heading("Debug_Log_Title"),
                        Spacer(),
                        log.autoScroll,
                        IconButton("close", log.OnHidden).Named("CloseLog")
                    )
                    .GrowHigh(0),
                log.scrollRect = Scroll(Column(Space.None, log.logTextView)).Grow()
            )
            .Named("DebugLog")
            .Sized(560, 440)
            .At(Alignment.UpperLeft, Space.Margin, Space.Margin)
            .With(log)
            .Hidden();
        return log;
    }
}
