/*
 * Drives one resonance gauge, either the real points or the previewed ones, and opens or closes
 * the buttons tied to it. Point changes redraw the gauge, while phase and command events decide
 * whether the buttons may be used. A button is open only in the interactive phase and while the
 * party's resonance is available.
 */
namespace Tidewake.Game.Battle;

/// <summary>The party's resonance points. It binds itself.</summary>
public sealed class BattleResonanceGaugeController : ABattleGaugeController
{
    private bool isInInteractivePhase;
    /// <summary>
    /// Kept because a change of subject does not say which phase the battle is in.
    /// </summary>
    private BattleWaveManager.States lastStates;

    /// <summary>Closed after every command. A button with a <see cref="ResonateButtonController"/> does not belong here.</summary>
    public Button[] ResonanceButtons { get; set; } = [];
    public SceneObject? ResonanceChargeContainer { get; set; }
    public SceneObject? InteractiveContainer { get; set; }
    public bool IsPreviewGauge { get; set; }

    public override int CurrValue => IsPreviewGauge ? Party.ResonancePointsPreview : Party.ResonancePoints;
    public override int MaxValue => ConfigMaster.RpMax;

    private static PlayerManager Party => PlayerManager.GetInstance;

    protected override void OnCreated() => Initialize();

    protected override void OnInitialize()
    {
        // A preview gauge listens only to the preview event and just redraws; the real one also
        // rechecks its buttons.
        if (IsPreviewGauge)
            Party.OnResonanceChangePreview += RefreshGauge;
        else
            Party.OnResonanceChange += OnResonanceChange;
        Party.OnResonanceDeactivate += () => ResonanceChargeContainer.SetActiveSafe(true);
        BattleWaveManager.GetInstance.OnChangePhase += OnChangePhase;
        var state = BattleStateManager.GetInstance;
        state.OnSubjectChange += OpenInPlayerTurn;
        state.OnExecuteAction += Close;
        state.OnResetAction += Close;
        // The events report only later changes, so the starting state is set by hand.
        ResonanceChargeContainer.SetActiveSafe(!Party.IsResonanceActivated);
        SetInteractable(false);
    }

    private void OnResonanceChange()
    {
        RefreshGauge();
        // Points can change while a command runs; the gauge then moves, but the buttons stay
        // closed until the next opening.
        if (isInInteractivePhase)
            SetInteractable(Party.IsResonanceAvailable);
    }

    private void OnChangePhase(BattleWaveManager.States state)
    {
        lastStates = state;
        OpenInPlayerTurn();
    }

    private void OpenInPlayerTurn()
    {
        // Outside the player's turn this changes nothing, not even closing what is open; that is
        // left to Close.
        if (lastStates != BattleWaveManager.States.PlayerTurn)
            return;
        isInInteractivePhase = true;
        SetInteractable(Party.IsResonanceAvailable);
    }

    private void Close()
    {
        isInInteractivePhase = false;
        SetInteractable(false);
    }

    private void SetInteractable(bool interactable)
    {
        InteractiveContainer.SetActiveSafe(interactable);
        foreach (var button in ResonanceButtons)
            button.Interactable = interactable;
    }
}
