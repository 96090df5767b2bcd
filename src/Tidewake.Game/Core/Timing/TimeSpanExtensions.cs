namespace Tidewake.Game.Core;

/// <summary>The "last seen" text of other players.</summary>
public static class TimeSpanExtensions
{
    public static string TimeAgoToString(this TimeSpan from) =>
        from switch
        {
            { TotalDays: >= 1 } => Localization.Count("LastSeen_Days", (int)from.TotalDays),
            { TotalHours: >= 1 } => Localization.Count("LastSeen_Hours", (int)from.TotalHours),
            { TotalMinutes: >= 1 } => Localization.Count("LastSeen_Minutes", (int)from.TotalMinutes),
            _ => Localization.Get("LastSeen_Online"),
        };
}
