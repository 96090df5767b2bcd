/*
 * Leads the player from the home menu through the card menu and the enhancement list to one card's
 * growth board, where a real panel is opened at its real cost. DoTutorial_IE does the walking and
 * hands the board's menu to OpenPanel, which teaches the panel and reports the step. Each tap is
 * followed by a wait for the menu or dialog it opens, so the order of the yields is the order of
 * the screens. If the card or the panel cannot be used, the lesson logs that and ends early.
 */
using Tidewake.Game.Collection;
using static Tidewake.Game.Boot.TutorialUIController;

namespace Tidewake.Game.Boot;

/// <summary>The third step, the first at home: the player opens a panel of Maren's growth board.</summary>
public sealed class Tutorial_ActorEnhance : ATutorialMenuController
{
    public const int SourceCardID = 10111001;
    public const int BingoNumber = 1;

    private static readonly TutorialDialog[] TutorialMessage_001 = [new("Tutorial_ActorEnhance_S11")];
    private static readonly TutorialDialog[] TutorialMessage_002 = [new("Tutorial_ActorEnhance_S12")];
    private static readonly TutorialDialog[] TutorialMessage_003 = [new("Tutorial_ActorEnhance_S13")];
    private static readonly TutorialDialog[] TutorialMessage_004 = [new("Tutorial_ActorEnhance_S14")];
    private static readonly TutorialDialog[] TutorialMessage_005 = [new("Tutorial_ActorEnhance_S15")];
    private static readonly TutorialDialog[] TutorialMessage_006 = [new("Tutorial_ActorEnhance_S16")];

    /// <summary>
    /// Raised by the menu's success event and polled by OpenPanel, which lowers it before
    /// subscribing.
    /// </summary>
    private bool receivedSuccessBingo;

    public override TutorialManager.TutorialSteps TutorialStep => TutorialManager.TutorialSteps.ActorEnhance;

    protected override IEnumerator DoTutorial_IE()
    {
        yield return WaitScene(TutorialScene);
        yield return WaitCurrentMenu(Menu.Home);
        Overlay.Activate();
        yield return Overlay.DoExplanation(TutorialMessage_001, inSight: [Portal.CardButton.Transform]);
        yield return WaitForTap(Portal.CardButton, TapIconOrientation.OnLeft);
        yield return WaitCurrentMenu(Menu.Card);
        yield return WaitForTap(Find<MainUI_CardController>().CharacterEnhancementButton, TapIconOrientation.OnLeft);
        yield return WaitCurrentMenu(Menu.CardEnhancementList);

        // The page speaks of the card it points at next, so the list has to have laid its cells out first.
        var list = Find<MainUI_CardListController>().CardListView.PoolingScrollView;
        yield return Wait.Until(() => list.IsCreated);
        var card = FindCell(list, cell => cell.cardModel?.MasterCardID == SourceCardID);
        // A missing card still gets its page, with null in place of a target; the check below then
        // ends the lesson before a tap that could never come.
        yield return Overlay.DoExplanation(TutorialMessage_002, inSight: [card?.Transform]);
        if (card is null)
        {
            LogSkipped($"card {SourceCardID} is not on show");
            yield break;
        }
        yield return WaitForTap(card);
        yield return WaitCurrentMenu(Menu.CardEnhancement);
        yield return OpenPanel(Find<MainUI_CardEnhancementController>());
    }

    private IEnumerator OpenPanel(MainUI_CardEnhancementController menu)
    {
        var panel = menu.CurrentSheetView.GetIconForBingoNumber(BingoNumber);
        // Open already, as after a quit between the panel's request and the step's report.
        if (panel?.Model?.panelState != BingoPanelIconView.PanelStateType.Enhanceable)
        {
            LogSkipped($"panel {BingoNumber} cannot be opened");
            yield return Overlay.DoExplanation(TutorialMessage_006, inSight: [Portal.OpenButton.Transform]);
            yield break;
        }
        yield return Overlay.DoExplanation(TutorialMessage_003, inSight: [panel.Transform]);
        yield return WaitForTap(panel);

        // Lowered and subscribed before the dialog can be confirmed, so that neither an old
        // success nor a quick answer misleads the wait below.
        receivedSuccessBingo = false;
        menu.OnBingoAPISuccess += CardEnhancementController_OnBingoOpen;
        try
        {
            yield return WaitCustomDialog();
            var dialog = DialogManager.GetInstance.CustomDialogController.GetInChildren<EnhancementDialogPartsView>()!;
            yield return Overlay.DoExplanation(TutorialMessage_004, inSight: [dialog.Costs]);
            yield return WaitForTap(dialog.UseMaterialButton!);
            // Waits for the server's success and not just for the tap, so that the step is
            // reported only once the panel is open.
            yield return Wait.Until(() => receivedSuccessBingo);
        }
        finally
        {
            menu.OnBingoAPISuccess -= CardEnhancementController_OnBingoOpen;
        }
        // Reported before the closing pages: with ActorEnhance (3) current, Gacha (4) is stored,
        // and a quit during the pages no longer affects that.
        yield return TutorialManager.SetCurrentStepFinished();

        var status = menu.EnhancementCardView.StatusContainer.Transform;
        if (status is RectTransform rows)
            Overlay.ActivateHighlight(rows, default, new(40, 20));
        yield return Overlay.DoExplanation(TutorialMessage_005, status);
        Overlay.DeactivateHighlight();
        yield return Overlay.DoExplanation(TutorialMessage_006, inSight: [Portal.OpenButton.Transform]);
    }

    private void CardEnhancementController_OnBingoOpen() => receivedSuccessBingo = true;
}
