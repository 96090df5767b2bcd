/*
 * Picks a still for one party slot and shows its effect on the deck before anything is written.
 * Activation fills the list and offers the present still as first candidate; taps set
 * afterStillView and afterStillId together. The effects button runs Exchange on a clone of the
 * deck, and OK runs the same Exchange on the real one, so the preview and the result follow one
 * rule.
 */
namespace Tidewake.Game.Collection;

/// <summary>The still slot to fill, and the name of its deck.</summary>
public sealed record DeckStillSelectionUIMenuModel(string selectDeckName, DeckOrganizationModel exchangeStill)
    : IUIMenuModel;

/// <summary>Chooses the still for a slot of a party deck, and previews what it does to the deck's effects.</summary>
public sealed class MainUI_DeckStillSelectionController : ASceneMenuController
{
    private DeckStillSelectionUIMenuModel? model;
    /// <summary>
    /// Id that both the preview and OK use; 0 stands for no still.
    /// </summary>
    private long afterStillId;

    public Text userDeckName { get; set; } = null!;
    public StillStatusPanelView beforeStillView { get; set; } = null!;
    public StillStatusPanelView afterStillView { get; set; } = null!;
    public StillListView stillListView { get; set; } = null!;
    public Button stillEffectButton { get; set; } = null!;
    public Button cancelButton { get; set; } = null!;
    public Button okButton { get; set; } = null!;

    public override void OnMenuCall(IUIMenuModel? iModel)
    {
        base.OnMenuCall(iModel);
        model = iModel as DeckStillSelectionUIMenuModel;
    }

    public override void OnMenuActivate()
    {
        base.OnMenuActivate();
        var removal = new StillListIconModel { elementType = ElementType.First, onTap = _ => OnTapRemoveStillIcon() };
        var stills = UserData.GetInstance.UserStillContainer.stills;
        stillListView.SetModel(new() { stillIconModels = [removal, .. stills.Select(CreateStillIconModel)] });

        if (model is not { exchangeStill: var slot })
            return;
        userDeckName.Content = model.selectDeckName;
        beforeStillView.SetModel(new(slot) { onLongPress = SlotActions.OpenDetails });
        OnTapStillIcon(slot.StillModel);
    }

    protected override void OnStart()
    {
        stillEffectButton.Clicked.Add(OnTapStillEffect);
        cancelButton.Clicked.Add(OnTapCancelButton);
        okButton.Clicked.Add(OnTapOKButton);
    }

    private static UserDeckWrapper DeckOf(DeckOrganizationModel slot) =>
        UserData.GetInstance.UserDeckContainer.GetDeckFromIndex(slot.DeckIndex);

    private static void OnTapCancelButton()
    {
        SoundManager.PlaySE(Constants.CommonSEs.UIMenu_Back);
        UIMenuManager.GetInstance.Back();
    }

    private StillListIconModel CreateStillIconModel(UserStillWrapper still) =>
        new()
        {
            stillModel = still,
            isDeckStill = SessionData.GetInstance.SelectedDeck.CheckStillOverlap(still.ID) != -1,
            onTap = OnTapStillIcon,
            onLongPress = SlotActions.OpenDetails,
        };

    /// <summary>
    /// Shows an empty panel and skips the grade colour that OnTapStillIcon would work out.
    /// </summary>
    private void OnTapRemoveStillIcon()
    {
        afterStillView.SetModel(new());
        afterStillId = 0;
    }

    private void OnTapStillIcon(UserStillWrapper? still)
    {
        if (model is not { exchangeStill: var slot })
            return;
        // The slot is the one to be filled on OK, so the candidate is put into a clone and the
        // slot keeps its present still until then.
        var afterOrganizationModel = slot.Clone();
        afterOrganizationModel.StillModel = still;
        // Grade 5 over a present grade 3 gives 2, hence High; 2 over 4 gives -2, hence Low. No
        // still counts as grade 0, so a still of grade 1 for an empty slot is High.
        var color = ((still?.Grade ?? 0) - (slot.StillModel?.Grade ?? 0)) switch
        {
            > 0 => GradeColorType.High,
            < 0 => GradeColorType.Low,
            _ => GradeColorType.None,
        };
        afterStillView.SetModel(new(afterOrganizationModel, color) { onLongPress = SlotActions.OpenDetails });
        afterStillId = still?.ID ?? 0;
    }

    private void OnTapStillEffect()
    {
        if (model is not { exchangeStill: var slot })
            return;
        var battleDeck = DeckOf(slot);
        var preview = battleDeck.Clone();
        Exchange(preview, slot);
        DialogManager.OpenDeckEffectsContentCustomDialogIfNeeded(
            new() { beforeEffectList = battleDeck.GetDeckEffects(), afterEffectList = preview.GetDeckEffects() }
        );
    }

    private void OnTapOKButton()
    {
        // Without a model nothing is exchanged, but the voice and the way back still run.
        if (model is { exchangeStill: var slot })
            Exchange(DeckOf(slot), slot);
        SystemVoiceManager.GetInstance.PlayNaviVoice(DefineMaster.VoiceOutgameType.EditMenuSnap);
        UIMenuManager.GetInstance.Back();
    }

    /// <summary>
    /// A still already in this deck trades places: with still 5 in slot 1 and still 8 in slot 3,
    /// choosing 8 for slot 1 writes 5 to slot 3, then 8 to slot 1. Choosing one from outside the
    /// deck makes just the second write.
    /// </summary>
    private void Exchange(UserDeckWrapper deck, DeckOrganizationModel slot)
    {
        if (deck.CheckStillOverlap(afterStillId) is not -1 and var formerSlot)
            deck.SetDeckStill(formerSlot, slot.StillModel?.ID ?? 0);
        deck.SetDeckStill(slot.Index, afterStillId);
    }
}
