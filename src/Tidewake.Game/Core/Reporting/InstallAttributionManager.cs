/*
 * Turns game milestones into named events with text values and hands them to the static
 * Attribution service, which Initialize starts.
 */
using Tidewake.Game.Boot;

namespace Tidewake.Game.Core;

/// <summary>Reports the milestones of a new player: sign-in, tutorial, every tenth rank and purchases.</summary>
public sealed class InstallAttributionManager : ServiceSingleton<InstallAttributionManager>
{
    /// <summary>The environment variable that holds the attribution service's developer key.</summary>
    public const string DeveloperKeySetting = "TIDEWAKE_ATTRIBUTION_KEY";

    private const int RanksBetweenReports = 10;

    public void Initialize() =>
        Attribution.Start(
            Environment.GetEnvironmentVariable(DeveloperKeySetting) ?? "",
            DeviceInfo.AppIdentifier,
            Name
        );

    public void SendLogin() => Attribution.Send("attr_login");

    public void SendTutorialProgress(TutorialManager.TutorialSteps step)
    {
        // A step without a case of its own is still reported, with the value -1.
        var progress = step switch
        {
            TutorialManager.TutorialSteps.BEGIN => 0,
            TutorialManager.TutorialSteps.Gacha => 50,
            TutorialManager.TutorialSteps.END => 100,
            _ => -1,
        };
        Send("tutorial", ("progress_value", $"{progress}"));
    }

    public void SendUserLevelUp(int user_level)
    {
        // Only the rank passed in is tested: 20 is sent and 25 is not, and a jump from 19 to 21
        // sends nothing for 20.
        if (user_level % RanksBetweenReports == 0)
            Send("attr_level_achieved", ("attr_level", $"{user_level}"));
    }

    public void SendScenarioComplete(string scenario_id) =>
        Send("scenario_completion", ("scenario_complete", scenario_id));

    /// <summary>
    /// The amount is sent as given and the currency is fixed, so callers must pass a sum in yen.
    /// </summary>
    public void SendPurchaseEvent(string revenue) =>
        Send("attr_purchase", ("attr_revenue", revenue), ("attr_currency", "JPY"));

    /// <summary>
    /// Keys must differ within one event, because ToDictionary throws on a duplicate.
    /// </summary>
    private static void Send(string name, params (string Key, string Value)[] values) =>
        Attribution.Send(name, values.ToDictionary());
}
