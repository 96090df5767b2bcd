/*
 * Starts the party's resonance on a press and keeps the button and its animation in step with the
 * battle. Phase, subject and command events set isInInteractiveState; point changes leave it
 * alone. All of them but the deactivation end in Refresh, which combines that flag with the
 * party's availability and passes the result to the animator.
 */
namespace Tidewake.Game.Battle;

/// <summary>The button that starts the party's resonance, open between commands while the gauge is full.</summary>
public sealed class ResonateButtonController : Component
{
    /// <summary>
    /// The layout's animator is built from these four names, so the controller and the transitions
    /// have to share them.
    /// </summary>
    public const string STATE_Press = "PRESS";
    public const string BOOL_IsResonanceAvailable = "IsResonanceAvailable";
    public const string BOOL_IsInteractable = "IsInteractable";
    public const string TRIGGER_Reset = "Reset";

    private bool isInInteractiveState;

    public Button Button { get; set; } = null!;
    public Animator Animator { get; set; } = null!;

    private static PlayerManager Party => PlayerManager.GetInstance;
    private static BattleStateManager State => BattleStateManager.GetInstance;

    public void OnPressButton()
    {
        if (!Party.IsResonanceAvailable)
            return;
        Party.ActivateResonance();
        // Jumps straight to the press clip, without waiting for any transition's condition.
        Animator.Play(STATE_Press);
    }

    protected override void OnEnabled()
    {
        Party.OnResonanceChange += Refresh;
        Party.OnResonanceDeactivate += OnResonanceDeactivate;
        BattleWaveManager.GetInstance.OnChangePhase += OnChangePhase;
        State.OnExecuteAction += Close;
        State.OnSubjectChange += OpenWhilePlayersWait;
        State.OnResetAction += OpenWhilePlayersWait;
    }

    protected override void OnStart() => Refresh();

    /// <summary>
    /// Each manager is tested by itself, because one may be gone while another still holds these
    /// handlers.
    /// </summary>
    protected override void OnDisabled()
    {
        if (PlayerManager.HasInstance)
        {
            Party.OnResonanceChange -= Refresh;
            Party.OnResonanceDeactivate -= OnResonanceDeactivate;
        }
        if (BattleWaveManager.HasInstance)
            BattleWaveManager.GetInstance.OnChangePhase -= OnChangePhase;
        if (!BattleStateManager.HasInstance)
            return;
        State.OnExecuteAction -= Close;
        State.OnSubjectChange -= OpenWhilePlayersWait;
        State.OnResetAction -= OpenWhilePlayersWait;
    }

    private void OnResonanceDeactivate() => Animator.SetTrigger(TRIGGER_Reset);

    /// <summary>
    /// The argument is ignored in favour of the manager's own answer, so any phase outside the
    /// player's turn closes the button.
    /// </summary>
    private void OnChangePhase(BattleWaveManager.States state) =>
        SetInteractiveState(BattleWaveManager.GetInstance.IsInPlayerTurn);

    /// <summary>
    /// Only ever opens. After the last player's command nobody is waiting, so a change of subject
    /// leaves the button closed.
    /// </summary>
    private void OpenWhilePlayersWait()
    {
        if (BattleWaveManager.GetInstance.IsInPlayerTurn && Party.HasWaitingPlayers())
            SetInteractiveState(true);
    }

    private void Close() => SetInteractiveState(false);

    private void SetInteractiveState(bool isInteractive)
    {
        isInInteractiveState = isInteractive;
        Refresh();
    }

    /// <summary>
    /// Interactable implies available. A full gauge during a command therefore gives true and
    /// false, and the lamp glows without inviting a press.
    /// </summary>
    private void Refresh()
    {
        Button.Interactable = Party.IsResonanceAvailable && isInInteractiveState;
        Animator.SetBool(BOOL_IsResonanceAvailable, Party.IsResonanceAvailable);
        Animator.SetBool(BOOL_IsInteractable, Button.Interactable);
    }
}
