/*
 * Queues messages and shows them singly on one text. AddLog reaches the instance through the
 * battle UI manager and addLog starts the display task if none is running; that task empties the
 * queue, including what arrives meanwhile, then hides the panel. IsDisplayed is the flag that
 * keeps a second task from starting.
 */
using static Tidewake.Game.Data.DefineMaster;

namespace Tidewake.Game.Battle;

/// <summary>A one-line log that shows its messages one after another.</summary>
public sealed class BattleLogController : Component
{
    private const float MessageDisplayTime = 1;

    private readonly Queue<BattleLog> BattleLogs = [];
    private readonly Wait messageWait = Wait.Seconds(MessageDisplayTime);

    public enum BattleLogTypes
    {
        /// <summary>Shown only in debug mode.</summary>
        Dev = -1,
        Default,
    }

    public bool IsDisplayed { get; private set; }
    public Tweener VisibilityTweener { get; set; } = null!;
    public Text LogText { get; set; } = null!;
    public Tweener LogTweener { get; set; } = null!;

    public static void AddLog(string message, BattleLogTypes logType = BattleLogTypes.Default) =>
        BattleUIManager.GetInstance.BattleLogController.addLog(CreateLog(message, logType));

    public static BattleLog CreateLog(string message, BattleLogTypes logType) => new(message, logType);

    /// <summary>
    /// A target type not listed gives an empty string, so the caller has to cope with a missing
    /// name.
    /// </summary>
    public static string GetMessageTarget(EntityController from, EntityController target, TargetTypeEnum targetType) =>
        targetType switch
        {
            TargetTypeEnum.Target => target.EntityModel.Name,
            TargetTypeEnum.TargetTeam => GetMessageTeamTarget(target),
            TargetTypeEnum.SelfSingle => from.EntityModel.Name,
            TargetTypeEnum.SelfTeam => GetMessageTeamTarget(from),
            _ => "",
        };

    public static string GetMessageTeamTarget(EntityController? target) =>
        target.OrNone()?.Container.Faction switch
        {
            null => "",
            AEntityContainer.Factions.Players => Localization.Get("BattleUI_Log_NAME_PlayerTeam"),
            _ => Localization.Get("BattleUI_Log_NAME_EnemyTeam"),
        };

    protected override void OnCreated()
    {
        LogTweener.ResetToBeginning();
        VisibilityTweener.ResetToBeginning();
        LogText.Content = "";
    }

    private void addLog(BattleLog log)
    {
        if (log.LogType == BattleLogTypes.Dev && !Debug.isDebugBuild)
            return;
        BattleLogs.Enqueue(log);
        // While the object is inactive a message is only queued; it is shown once a later message
        // arrives with the object active.
        if (!IsDisplayed && Object.ActiveInHierarchy)
            StartTask(DisplayLogs_IE());
    }

    private IEnumerator DisplayLogs_IE()
    {
        IsDisplayed = true;
        VisibilityTweener.PlayForward();
        while (BattleLogs.TryDequeue(out var log))
        {
            LogText.Content = log.Message;
            LogTweener.PlayForward();
            // The second counts from the start of the fade-in. With a fade of 0.15 seconds, a
            // message takes about 1.15 seconds in all.
            yield return messageWait;
            LogTweener.PlayReverse();
            // Waits out the fade, because the next pass replaces the text at once.
            yield return Wait.Seconds(LogTweener.Duration);
        }
        VisibilityTweener.PlayReverse();
        // Nothing yields between the last failed dequeue and this line, so no message can slip in
        // unseen; one that comes during the panel's fade starts a new task.
        IsDisplayed = false;
    }

    public readonly record struct BattleLog(string Message, BattleLogTypes LogType);
}
