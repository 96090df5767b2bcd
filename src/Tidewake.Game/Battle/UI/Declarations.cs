/*
 * Gives the battle's flow a HUD to call that draws nothing. Its methods end in PendingHud.Show,
 * which reports the battle HUD as a pending feature and returns null. Callers therefore get a null
 * handle, a false answer or a coroutine that yields null once, and their arguments have no effect.
 * The plain properties and the enums are the only parts that carry values.
 */
namespace Tidewake.Game.Battle;

// What the battle's flow calls of the HUD that is still to be built.
internal static class PendingHud
{
    /// <summary>
    /// The null result lets one call serve as the body of methods that return nothing and of those
    /// that return a handle, so callers must accept a null handle.
    /// </summary>
    public static TaskHandle? Show()
    {
        Pending.Feature("the battle HUD");
        return null;
    }
}

public sealed class BattleUIManager : SimpleSingleton<BattleUIManager>
{
    public CutSceneSkipUIController CutSceneSkipUIController { get; set; } = null!;
    public ActionNameUIController ActionNameUIController { get; set; } = null!;
    public BattleEntityUIManager BattleEntityUIManager { get; set; } = null!;
    public BattleTextManager BattleTextManager { get; set; } = null!;
    public ContinueUIController ContinueController { get; set; } = null!;
    public BattleScreenFader ScreenFader { get; set; } = null!;
    public SystemMessageController SystemMessageController { get; set; } = null!;

    public void SetUIVisible(bool visible, bool resetLocks = false) => PendingHud.Show();

    public void LockUI() => PendingHud.Show();

    public void UnlockUI() => PendingHud.Show();
}

public sealed class ActionNameUIController : Component
{
    public void ShowAction(BattleCommandModel command, string actorName) => PendingHud.Show();

    public void ShowImpulseAction(string actorName) => PendingHud.Show();

    public TaskHandle? HideAction() => PendingHud.Show();
}

public sealed class BattleEntityUIManager : Component
{
    public void AskRefreshVisibility() => PendingHud.Show();
}

public sealed class BattleTextManager : Component
{
    public enum TextTypes
    {
        Miss = 19,
    }

    public void SpawnText(TextTypes type, string text, EntityController entity) => PendingHud.Show();
}

public sealed class ContinueUIController : Component
{
    public void OpenDialog(Action onContinue, Action onRetire) => PendingHud.Show();
}

public sealed class SystemMessageController : Component
{
    /// <summary>
    /// The result of Show is null, so this is false, and each read reports the pending feature
    /// again.
    /// </summary>
    public bool IsActive => PendingHud.Show() != null;
}

public sealed class BattleSystemMessageManager : SimpleSingleton<BattleSystemMessageManager>
{
    public bool IsEnemyPreemptiveAttack { get; set; }

    /// <summary>
    /// Shares the body of the navigation message, so success is false here too.
    /// </summary>
    public TaskHandle? ExecuteTurnFirstMessageProcess(out bool success) =>
        ExecuteCommandNaviMessageProcess(out success);

    public TaskHandle? ExecuteCommandNaviMessageProcess(out bool success)
    {
        // An out parameter has to be assigned before returning. False tells the caller that no
        // message was shown.
        success = false;
        return PendingHud.Show();
    }

    public TaskHandle? ExecutePartyMemberDefeatedMessageProcess(AEntityContainer member) => PendingHud.Show();

    public TaskHandle? ExecutePartyMemberEnterMessageProcess(AEntityContainer member) => PendingHud.Show();
}

public sealed class DropUIManager : SimpleSingleton<DropUIManager>
{
    /// <summary>
    /// False for the same reason as SystemMessageController.IsActive: a null handle is compared
    /// with null.
    /// </summary>
    public bool IsActiveDropUI() => PendingHud.Show() != null;

    public void SetActiveDropUI(bool value) => PendingHud.Show();

    /// <summary>
    /// As an iterator it does nothing until it is enumerated. It then yields null once and does not
    /// wait for the delay.
    /// </summary>
    public IEnumerator SetActiveDropUI(bool value, float delay)
    {
        yield return PendingHud.Show();
    }

    public void SetQuantity(BattleDropManager.DropCounters category, int quantity) => PendingHud.Show();

    public IEnumerator SetQuantity(BattleDropManager.DropCounters category, int quantity, float delay)
    {
        yield return PendingHud.Show();
    }
}

public sealed class EntityUIController : Component
{
    public void Initialize() => PendingHud.Show();
}

public sealed class EntityCharacterMarkerController : Component
{
    public void SetActive(bool active) => PendingHud.Show();
}

public sealed class CommandActionButton : Component
{
    /// <summary>
    /// Can be set only inside this class and may be null, so readers have to allow for a button
    /// without a command.
    /// </summary>
    public BattleCommandModel? BattleAction { get; private set; }
}

public sealed class PauseUIController : Component
{
    /// <summary>
    /// Values run from 0 for None, so END is 5, the number of modes before it.
    /// </summary>
    public enum CheatModes
    {
        None,
        Debug,
        Debug1HP,
        DebugNoDMG,
        DebugPlayerHP1,
        END,
    }
}
