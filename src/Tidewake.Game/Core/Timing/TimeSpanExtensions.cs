namespace Tidewake.Game.Core;

/// <summary>The "last seen" text of other players.</summary>
public static class TimeSpanExtensions
{
    public static string TimeAgoToString(this TimeSpan from) =>
        from switch
        {
            { TotalDays: >= 1 } => "{0}日前".Fmt((int)from.TotalDays),
            { TotalHours: >= 1 } => "{0}時間前".Fmt((int)from.TotalHours),
            { TotalMinutes: >= 1 } => "{0}分前".Fmt((int)from.TotalMinutes),
            _ => "ログイン中",
        };
}
