namespace Tidewake.Game.Scenario;

/// <summary>The eases that scripts can name.</summary>
public static class TweenUtil
{
    public static IReadOnlyDictionary<string, Ease> EaseList { get; } =
        Enum.GetValues<Ease>().ToDictionary(ease => ease.ToString().ToLowerInvariant());

    /// <summary>The names are in lower case; any other spelling is linear.</summary>
    public static Ease GetEase(string? easeName) => EaseList.GetValueOrDefault(easeName ?? "", Ease.Linear);
}
