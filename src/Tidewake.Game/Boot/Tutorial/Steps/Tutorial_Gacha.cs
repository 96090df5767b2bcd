using Tidewake.Game.Shop;
using static Tidewake.Game.Boot.TutorialUIController;

namespace Tidewake.Game.Boot;

/// <summary>The fourth step: the player's first summon, one draw at the harbour, through the real confirmation.</summary>
public sealed class Tutorial_Gacha : ATutorialMenuController
{
    public const Menu GachaMenu = Menu.NormalGacha;

    private static readonly TutorialDialog[] TutorialMessage_001 = [new("Tutorial_Gacha_S17")];
    private static readonly TutorialDialog[] TutorialMessage_002 = [new("Tutorial_Gacha_S18")];

    // In place of the enhancement lesson's last page, which a restart has taken away.
    private static readonly TutorialDialog[] ResumeMessage = [new("Tutorial_Gacha_Resume")];

    private bool receivedGachaSuccess;

    public override TutorialManager.TutorialSteps TutorialStep => TutorialManager.TutorialSteps.Gacha;

    protected override IEnumerator DoTutorial_IE()
    {
        yield return WaitScene(TutorialScene);
        Overlay.Activate();
        if (!IsCurrentMenu(GachaMenu))
        {
            if (IsResumed)
                yield return Overlay.DoExplanation(ResumeMessage, inSight: [PortalEntry(Portal.GachaButton)]);
            Portal.SetNextGachaMenu(GachaMenu);
            yield return LeadThroughPortal(Portal.GachaButton, GachaMenu);
        }

        var menu = Find<MainUI_GachaController>();
        var panel = (menu.NormalGachaController as StandardGachaController)?.CurrentGachaView as PaidGachaPanelView;
        yield return Overlay.DoExplanation(TutorialMessage_001, inSight: [panel?.OnShotGachaButton.Transform]);
        if (panel is null)
        {
            LogSkipped("the harbour summon shows no panel that takes pearls");
            yield break;
        }
        yield return WaitForTap(panel.OnShotGachaButton);

        receivedGachaSuccess = false;
        menu.OnGachaAPISuccess += GachaMenuController_OnAPISuccess;
        try
        {
            CurrencyConsumptionGachaContent? confirmation = null;
            yield return Wait.Until(() => (confirmation = OpenConfirmation()) != null);
            // Short of pearls, as after a quit between a draw and its report, the decision is not offered at all.
            if (!confirmation!.ConsumptionButton.Object.ActiveInHierarchy)
            {
                DialogManager.CloseDialog_Custom();
                LogSkipped("the player cannot pay for a draw");
                yield break;
            }
            yield return WaitForTap(confirmation.ConsumptionButton);
            yield return Wait.Until(() => receivedGachaSuccess);
        }
        finally
        {
            menu.OnGachaAPISuccess -= GachaMenuController_OnAPISuccess;
        }
        yield return TutorialManager.SetCurrentStepFinished();

        // The draw and its results play without the overlay.
        Overlay.Deactivate();
        yield return WaitCurrentMenu(Menu.GachaResult);
        // The results hold still for a moment, and a card drawn twice then shows its awakening.
        var results = Find<MainUI_GachaResultController>();
        yield return Wait.While(() => results.IsShowingEffects || DialogManager.HasAnyDialogOpen());
        Overlay.Activate();
        yield return Overlay.DoExplanation(
            TutorialMessage_002,
            inSight: [.. results.gachaResultContent.Children.Where(card => card.Object.ActiveSelf)]
        );
    }

    private static CurrencyConsumptionGachaContent? OpenConfirmation() =>
        DialogManager.GetInstance.CustomDialogController is { IsOpen: true } dialog
            ? dialog.GetInChildren<CurrencyConsumptionGachaContent>()
            : null;

    private void GachaMenuController_OnAPISuccess() => receivedGachaSuccess = true;
}
