using Tidewake.Game.Collection;
using Tidewake.Game.UI.FrontUI;
using static Tidewake.Game.Boot.TutorialUIController;

namespace Tidewake.Game.Boot;

/// <summary>The last step: the player puts a second card into the party and saves it.</summary>
public sealed class Tutorial_DeckEdit : ATutorialMenuController
{
    private static readonly TutorialDialog[] TutorialMessage_001 = [new("Tutorial_DeckEdit_S19")];
    private static readonly TutorialDialog[] TutorialMessage_002 = [new("Tutorial_DeckEdit_S20")];
    private static readonly TutorialDialog[] TutorialMessage_003 = [new("Tutorial_DeckEdit_S21")];
    private static readonly TutorialDialog[] TutorialMessage_004 = [new("Tutorial_DeckEdit_END")];

    // In place of the summon lesson's last page, which a restart has taken away.
    private static readonly TutorialDialog[] ResumeMessage = [new("Tutorial_DeckEdit_Resume")];

    private bool receivedDeckEditSuccess;

    public override TutorialManager.TutorialSteps TutorialStep => TutorialManager.TutorialSteps.DeckEdit;

    protected override IEnumerator DoTutorial_IE()
    {
        yield return WaitScene(TutorialScene);
        Overlay.Activate();
        if (!IsCurrentMenu(Menu.Deck))
        {
            if (IsResumed)
                yield return Overlay.DoExplanation(ResumeMessage, inSight: [PortalEntry(Portal.DeckButton)]);
            yield return LeadThroughPortal(Portal.DeckButton, Menu.Deck);
        }
        yield return WaitForTap(Find<MainUI_DeckController>().DeckEditButton, TapIconOrientation.OnLeft);
        yield return WaitCurrentMenu(Menu.DeckFormation);

        yield return FillPlace(Find<MainUI_DeckFormationController>());
        yield return TutorialManager.SetCurrentStepFinished();
        yield return Overlay.DoExplanation(TutorialMessage_004);
    }

    private static IEnumerator Confirm(MainUI_DeckCardSelectionController selection)
    {
        var chosen = Overlay.SetTransformInForeground(selection.AfterCardView.Transform);
        if (selection.AfterCardView.Transform is RectTransform frame)
            Overlay.ActivateHighlight(frame, sizeOffset: new(40, 40));
        yield return WaitForTap(selection.OKButton);
        Overlay.DeactivateHighlight();
        Overlay.UnsetCanvasFromForeground(chosen, destroy: false);
    }

    private IEnumerator FillPlace(MainUI_DeckFormationController formation)
    {
        // The supporter's place counts as empty, but takes no card here: it would hold the lesson at every start once
        // a quit came between the party's saving and the step's report.
        if (Array.Find(formation.CurrentDeckView.members, IsOpenPlace) is not { } place)
        {
            LogSkipped("the party has no empty place");
            yield break;
        }
        // The page speaks of the place's mark, which stands clear of the rest of the cell.
        yield return Overlay.DoExplanation(
            TutorialMessage_001,
            inSight: [(place.actorBlank ?? place.Object).Transform]
        );
        yield return WaitForTap(place);
        yield return WaitCurrentMenu(Menu.DeckCardSelection);

        var selection = Find<MainUI_DeckCardSelectionController>();
        var list = selection.CardListView.PoolingScrollView;
        yield return Wait.Until(() => list.IsCreated);
        if (FindCell(list, CanJoin) is not { } recruit)
        {
            LogSkipped("no card on show can join the party");
            yield break;
        }
        yield return Overlay.DoExplanation(TutorialMessage_002, inSight: [recruit.Transform]);
        yield return WaitForTap(recruit);
        yield return Overlay.DoExplanation(
            TutorialMessage_003,
            inSight: [selection.AfterCardView.Transform, selection.OKButton.Transform]
        );

        receivedDeckEditSuccess = false;
        formation.OnDeckAPISuccess += DeckFormationController_OnAPISuccess;
        yield return Confirm(selection);
        yield return WaitCurrentMenu(Menu.DeckFormation);
        yield return WaitForTap(Find<FrontMenu_UserInfoSceneController>().BackButton, TapIconOrientation.Under);
        yield return Wait.Until(() => receivedDeckEditSuccess);
        formation.OnDeckAPISuccess -= DeckFormationController_OnAPISuccess;
    }

    private static bool IsOpenPlace(DeckMemberExchangeView cell) =>
        cell.IsEmpty() && cell.model is { cardModel.IsSupporter: false };

    // A second card of a keeper who is already aboard is greyed out.
    private static bool CanJoin(CardListIconModel cell) =>
        cell is { cardModel: not null, isDeckMember: false, isSelectable: true };

    private void DeckFormationController_OnAPISuccess() => receivedDeckEditSuccess = true;
}
