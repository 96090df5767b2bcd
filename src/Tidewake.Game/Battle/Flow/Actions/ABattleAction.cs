/*
 * Runs one battle command for one unit as a chain of steps that the caller starts one by one.
 * InitializeAction has to come first: it stores the subject, targets and command that the later
 * steps read, takes the SP price and shows the action's name. ExecuteAction then plays any cut
 * scene and runs the subclass's OnExecuteAction_IE, GetPoints credits the gains, and EndAction
 * hides the name and applies the damage. Damage and the feedback flag live in shared managers, so
 * an initialised action also needs its EndAction.
 */
namespace Tidewake.Game.Battle;

/// <summary>Carries one command out in fixed steps: price, attachments, main step, attack effect, points, end.</summary>
public abstract partial class ABattleAction
{
    public const float DefaultDelayBeforeActionEnd = 0;

    public AEntityContainer Subject { get; private set; } = null!;
    public AEntityContainer SelectedTarget { get; private set; } = null!;
    public List<AEntityContainer> Targets { get; private set; } = [];
    public BattleCommandModel BattleAction { get; private set; } = null!;

    public virtual bool HideActionFeedbacks => false;

    /// <summary>Whether it commits its own damage. Parts of a larger attack leave that to their flow.</summary>
    public virtual bool AutoExecuteDamage => true;
    public virtual float DelayBeforeActionEnd => DefaultDelayBeforeActionEnd;
    public virtual bool HasExecuteAction => true;

    protected static BattleStateManager State => BattleStateManager.GetInstance;
    protected static DamageManager Damage => DamageManager.GetInstance;
    protected EntityController Unit => Subject.Entity;

    private static BattleUIManager Hud => BattleUIManager.GetInstance;
    private static BattleCameraController Camera => BattleCameraController.GetInstance;
    private int Level => Unit.EntityModel.GetCommandLevel(BattleAction.CommandType);

    public static void PayActionPrice(AEntityContainer subject, BattleCommandModel command)
    {
        if (command.SPCost > 0)
            subject.Entity.CharacteristicsController.ConsumeSP(command.SPCost);
    }

    public void InitializeAction(
        AEntityContainer subject,
        AEntityContainer selectedTarget,
        List<AEntityContainer> targets,
        BattleCommandModel command
    )
    {
        (Subject, SelectedTarget, Targets, BattleAction) = (subject, selectedTarget, targets, command);
        // Starts from an empty damage manager, so that the end step applies only this action's
        // hits. An action with AutoExecuteDamage off must not clear, or the second half of a
        // combination would wipe the damage of the first.
        if (AutoExecuteDamage)
            Damage.Clear();
        if (HideActionFeedbacks)
            State.HideActionFeedbacks = true;
        PayActionPrice(subject, command);
        Hud.ActionNameUIController.ShowAction(command, Unit.EntityModel.Name);
    }

    /// <summary>
    /// Null means that there is no main step to wait for, as for a skill without an HP-attack
    /// attachment.
    /// </summary>
    public TaskHandle? ExecuteAction() => HasExecuteAction ? State.StartTask(ExecuteAction_IE()) : null;

    public void GetPoints()
    {
        // With RpGet 10, growth 2 and level 3 this gives 10 + 3 * 2 = 16. Enemy commands leave
        // both values at 0 and so add nothing to the party's gauge.
        var resonance = BattleAction.RpGet + Level * BattleAction.RpGetGrowth;
        if (resonance > 0)
            PlayerManager.GetInstance.AddResonancePoint(resonance);
        if (BattleAction.ChargeGet >= 1)
            Unit.CharacteristicsController.AddCHARGE(BattleAction.ChargeGet);
        // Adds to the bonus that is already there, so repeated use accumulates.
        if (BattleAction.HateUp >= 1)
            Unit.CharacteristicsController.bonus_EXT_HATE += BattleAction.HateUp;
    }

    public TaskHandle EndAction() => State.StartTask(ExecuteEndAction_IE());

    /// <summary>The main step of this kind of action.</summary>
    protected abstract IEnumerator OnExecuteAction_IE();

    private IEnumerator ExecuteAction_IE()
    {
        // Card commands fill only CutSceneID and enemy commands only CutSceneIntroID, so either
        // one is enough.
        if (BattleAction.CutSceneID >= 1 || BattleAction.CutSceneIntroID >= 1)
            yield return PlayCutScenes_IE();
        Hud.BattleEntityUIManager.AskRefreshVisibility();
        yield return OnExecuteAction_IE();
    }

    private IEnumerator PlayCutScenes_IE()
    {
        if (BattleAction.CommandType == BattleCommandModel.CommandTypes.SpecialAttack)
        {
            Unit.VoiceController.LaunchVoice(VoiceBattleDataWrapper.BattleVoices.sp_cut);
            yield return BattleCutInManager.GetInstance.PlaySpecialAtkCutIn(Subject);
        }
        // The lock has to span the whole cut scene and is paired with UnlockCamera below.
        Camera.LockCameraToBVR(Camera.CurrentCameraMode);
        Hud.CutSceneSkipUIController.SetCutsceneSkipActive(true);
        yield return BattleCutSceneManager.GetInstance.ExecuteCommandCutScene(BattleAction, Subject, Targets);
        Hud.CutSceneSkipUIController.SetCutsceneSkipActive(false);
        Camera.UnlockCamera();
    }

    private IEnumerator ExecuteEndAction_IE()
    {
        // Reset before the damage is applied, so the flag is already off while the hits land.
        if (HideActionFeedbacks)
            State.HideActionFeedbacks = false;
        Hud.ActionNameUIController.HideAction();
        if (AutoExecuteDamage)
            yield return Damage.Apply();
        if (DelayBeforeActionEnd > 0)
            yield return Wait.Seconds(DelayBeforeActionEnd);
    }
}
