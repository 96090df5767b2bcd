/*
 * Drives the phases from two events: a change of the charge gauges and the start of an enemy turn.
 * A full charge leads to ReadyToEx, where the unit waits until TriggerExMode is called. From then
 * on enemy turns switch it between ExMode and Complete, until an empty EX gauge leads to ExBreak.
 * DoTriggerBreak then adds the stun, and the next enemy turn starts the charging again. Phase and
 * countdown change only through their setters, which raise an event just when the value differs.
 */
namespace Tidewake.Game.Battle;

/// <summary>A boss's cycle: it charges, enters EX mode, strikes on a countdown, and is broken by draining its EX gauge.</summary>
public sealed class EntityChargeController : EntityPart
{
    /// <summary>
    /// Kept so that the aura can be hidden and stopped; null while none is running.
    /// </summary>
    private AFXController? auraFXController;

    public event Action? OnChargePhaseChange;
    public event Action? OnCountdownTurnChange;

    /// <summary>The steps of the cycle.</summary>
    public enum ChargePhases
    {
        Charging,
        ReadyToEx,
        ExMode,
        ExBreak,
        ExBreakExecuted,

        /// <summary>In EX mode, on a turn when the EX attack is due.</summary>
        Complete,
    }

    public ChargePhases CurrentPhase { get; private set; }
    public int CountdownTurn { get; private set; }

    /// <summary>Enemy turns begun since the unit last entered EX mode.</summary>
    public int nowExModeTurn { get; private set; }

    public bool IsInExMode => CurrentPhase is ChargePhases.ExMode or ChargePhases.Complete;

    /// <summary>
    /// Units that are not enemies have no EX interval and get 0.
    /// </summary>
    private int ExTurn => entityController.EntityModel is BattleEnemyModel enemy ? enemy.enemyData.ex_turn : 0;

    public void SetChargePhase(ChargePhases phase)
    {
        if (phase == CurrentPhase)
            return;
        CurrentPhase = phase;
        OnChargePhaseChange?.Invoke();
    }

    public void SetCountdownTurn(int turns)
    {
        if (turns == CountdownTurn)
            return;
        CountdownTurn = turns;
        OnCountdownTurnChange?.Invoke();
    }

    public void SetVisibleState(bool visible) => auraFXController.OrNone()?.SetOpacity(visible ? 1 : 0);

    public void ResetCharge() => ResetChargeToPhase(ChargePhases.Charging);

    public void ResetChargeToPhase(ChargePhases phase)
    {
        SetCountdownTurn(0);
        // The phase changes before the charge is emptied. SetCurrCharge raises OnChargeChanged,
        // and with the unit still in EX mode and its gauge at 0, the handler would start this
        // reset again inside itself.
        SetChargePhase(phase);
        Characteristics.SetCurrCharge(0);
        auraFXController.OrNone()?.Stop();
        auraFXController = null;
    }

    /// <summary>
    /// The returned handle lets a caller wait until the entry cutscene has ended.
    /// </summary>
    public TaskHandle TriggerExMode() => StartTask(TriggerExMode_IE());

    /// <summary>Stuns the broken unit for its next turn.</summary>
    public void DoTriggerBreak()
    {
        var stun = new AttachmentDataWrapper
        {
            attachment_type = (int)DefineMaster.AttachmentTypeEnum.Stun,
            target_type = (int)DefineMaster.TargetTypeEnum.Target,
            turn = 1,
            explain_text = Localization.Get("BattleUI_Attachment_Stun_Explain"),
        };
        DamageManager.GetInstance.DoAttachment(null, entityController, stun, $"ex_break_{stun.attachment_type}", 0);
        // Records that the stun has been given. The next enemy turn treats this phase like ExBreak
        // and returns to Charging.
        SetChargePhase(ChargePhases.ExBreakExecuted);
    }

    protected override void OnStart()
    {
        Characteristics.OnChargeChanged += OnChargeChanged;
        entityController.DeathController.OnDeath += ResetCharge;
        BattleWaveManager.GetInstance.OnChangePhase += OnWavePhaseChange;
        ResetCharge();
    }

    private IEnumerator TriggerExMode_IE()
    {
        // Read before the phase is set, since afterwards it would always be true. A unit already
        // in EX mode only restarts its countdown and skips the entry show.
        var wasInExMode = IsInExMode;
        SetChargePhase(ChargePhases.ExMode);
        SetCountdownTurn(ExTurn);
        nowExModeTurn = 0;
        if (wasInExMode)
            yield break;

        entityController.AnimationController.SetEnterExModeTrigger();
        auraFXController ??= entityController.FXController.LaunchCommonFX(BattleFXManager.CommonFXTypes.ExAura);
        BattleCutInManager.GetInstance.PlayCutIn(BattleCutInManager.BattleCutIns.ExMode);
        yield return entityController.CutsceneController.LaunchCutscene(
            BattleCutSceneManager.CameraCutScene.EnterExMode
        );
    }

    private void OnChargeChanged()
    {
        if (IsInExMode && Characteristics.CurrExGaugeRatio <= 0)
            ResetChargeToPhase(ChargePhases.ExBreak);
        else if (CurrentPhase == ChargePhases.Charging && Characteristics.CurrCHARGERatio >= 1)
        {
            // Raises OnChargeChanged while the phase is still Charging. The nested call finds the
            // gauge already full, sets nothing more and moves on to ReadyToEx, so the
            // SetChargePhase below then has no effect.
            Characteristics.SetCurrExGauge(Characteristics.MaxExGauge);
            SetChargePhase(ChargePhases.ReadyToEx);
        }
    }

    private void OnWavePhaseChange(BattleWaveManager.States state)
    {
        if (state != BattleWaveManager.States.EnemyTurn)
            return;
        switch (CurrentPhase)
        {
            case ChargePhases.ExBreak or ChargePhases.ExBreakExecuted:
                ResetCharge();
                break;
            case ChargePhases.ExMode:
                // The attack is due on the first enemy turn after entry, and later whenever the
                // countdown has run out. With an ExTurn of 3, turn 1 is Complete and turn 2
                // returns to ExMode with a countdown of 2; turns 3 and 4 lower it to 1 and 0, and
                // turn 5 is Complete again.
                if (CountdownTurn < 1 || nowExModeTurn <= 0)
                    SetChargePhase(ChargePhases.Complete);
                SetCountdownTurn(CountdownTurn - 1);
                break;
            case ChargePhases.Complete:
                // Starts from ExTurn - 1 because this enemy turn already counts as the first of
                // the new wait.
                SetCountdownTurn(ExTurn - 1);
                SetChargePhase(ChargePhases.ExMode);
                break;
        }
        // Has to follow the switch, whose test for the first turn needs the old value of 0.
        nowExModeTurn++;
    }
}
