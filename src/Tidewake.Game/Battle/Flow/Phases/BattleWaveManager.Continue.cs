/*
 * Handles a fallen party as three wave states. AskForContinue opens the dialog, whose buttons call
 * SetContinue or SetContinueCancel; TryContinue sends the payment and returns to the question if
 * it fails; Continue revives the party and starts a new turn.
 */
using static Tidewake.Game.Battle.BattleScreenFader;

namespace Tidewake.Game.Battle;

// When the whole party is down, the player may pay to go on.
public sealed partial class BattleWaveManager
{
    private const float ContinueFadeSeconds = 0.5f;
    private const float PauseAfterContinue = 1;

    private bool isWaitingForContinue;

    public BattleContinueAPIController? continueAPIController { get; set; }

    /// <summary>
    /// Free and paid currency count together. They are added as long, so that two large balances
    /// cannot overflow; without a config the answer is no.
    /// </summary>
    private static bool CanPayForContinue =>
        OutgameConfigDataMaster.Config is { } config
        && (long)UserData.GetInstance.PossessionFreeCurrency.num + UserData.GetInstance.PossessionPaidCurrency.num
            >= config.battle_continue_orb_amount;

    public void SetContinue()
    {
        isWaitingForContinue = false;
        SetNextState(States.TryContinue);
    }

    public void SetContinueCancel()
    {
        isWaitingForContinue = false;
        Result = BattlePhaseManager.Results.Lose;
        SetNextState(States.End);
    }

    private IEnumerator AskForContinue()
    {
        SaveManager.GetInstance.DoSaveProcess();
        HandBackToPlayer();
        // Must be set before the branch below: SetContinueCancel may run at once and clear it, and
        // the wait would otherwise never end.
        isWaitingForContinue = true;
        if (CanPayForContinue)
            BattleUIManager.GetInstance.ContinueController.OpenDialog(SetContinue, SetContinueCancel);
        else
            SetContinueCancel();

        yield return Wait.While(() => isWaitingForContinue && !isStopped);
        yield return Wait.While(() => UIMenuManager.HasInstance && UIMenuManager.GetInstance.IsBusy);
    }

    private IEnumerator TryContinue()
    {
        yield return continueAPIController?.LaunchAPI();
        yield return Wait.While(DialogManager.HasAnyDialogOpen);
        // A missing controller counts as a failure.
        SetNextState(continueAPIController is { IsSuccess: true } ? States.Continue : States.AskForContinue);
    }

    private IEnumerator Continue()
    {
        var fader = BattleUIManager.GetInstance.ScreenFader;
        yield return fader.Fade(true, FadeTypes.Linear, ContinueFadeSeconds);
        // Done between the two fades, and before the save, so that the save holds the revived
        // party.
        Party.Respawn();
        Party.GetRandomValidEntity()?.Entity.VoiceController.LaunchVoice(VoiceBattleDataWrapper.BattleVoices.Continue);
        SaveManager.GetInstance.DoSaveProcess();
        yield return fader.Fade(false, FadeTypes.Wipe, ContinueFadeSeconds);
        yield return Wait.Seconds(PauseAfterContinue);
        SetNextState(States.NewTurn);
    }
}
