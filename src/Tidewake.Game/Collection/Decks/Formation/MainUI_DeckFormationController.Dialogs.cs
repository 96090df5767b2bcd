using static Tidewake.Game.UI.DialogCustomConfig;

namespace Tidewake.Game.Collection;

// Emptying a deck, and the choices of automatic formation.
public sealed partial class MainUI_DeckFormationController
{
    private const int QuestionHeight = 66;
    private const int NoteHeight = 54;
    private const int ExplanationHeight = 100;

    private readonly AttributeSelectModel attributeCardSelectModel = new(ListType.Card);
    private readonly StatusPriorityModel statusSelectModel = new();
    private readonly AttributeSelectModel attributeStillSelectModel = new(ListType.Still);
    private readonly StillEffectSelectModel stillEffectSelectModel = new();

    public TargetSelectContent dialogParts_TargetSelectContent { get; set; } = null!;
    public AttributeSelectContent dialogParts_AttributeContent { get; set; } = null!;
    public StatusPriorityContent dialogParts_StatusPriorityContent { get; set; } = null!;
    public StillEffectSelectContent dialogParts_StillEffectContent { get; set; } = null!;

    private static void KeepLastChoice<T>(ASelectModel<T> choice)
        where T : struct, Enum =>
        choice.onValueChanged = (value, isOn) =>
        {
            if (!isOn)
                return;
            choice.bitFlag.BitFlags = 0;
            choice.bitFlag.EnableFlagFromType(value);
        };

    private static void AskFormationChoices(
        string titleKey,
        Action form,
        params (DialogElementView Row, IDialogElementModel Model)[] rows
    )
    {
        DialogManager.CloseDialog_Custom();
        var dialog = FramedDialog.Titled(titleKey).FrameSizeType(FrameType.L_Size);
        foreach (var (row, choice) in rows)
            dialog.CreateElementContent(row, choice);
        dialog.YESNOButton(null, null, form, null).Open();
    }

    private void OnTapDialogYESButton_AutoMember()
    {
        if (!FormMembers())
            SayNothingFits("Deck_Dialog_AutoNoCard");
        ShowDeck();
    }

    private void OnTapDialogYESButton_AutoStill()
    {
        if (!FormStills())
            SayNothingFits("Deck_Dialog_AutoNoStill");
        ShowDeck();
    }

    // Both kinds of automatic formation at once, with the preferences last chosen for each.
    private void OnTap_BatchFormationButton() =>
        FramedDialog
            .Titled("Deck_Dialog_BatchTitle")
            .TextContent(AboutDeck("Deck_Dialog_BatchContent"), ExplanationHeight)
            .YESNOButton(
                null,
                null,
                () =>
                {
                    var formed = FormMembers();
                    if (!FormStills() && !formed)
                        SayNothingFits("Deck_Dialog_AutoNoCard");
                    ShowDeck();
                },
                null
            )
            .Open();

    /// <summary>
    /// The strongest of the player's cards of the chosen attribute, by the chosen value, take the party's own
    /// positions in order; a keeper comes a second time only when there are too few keepers to go round.
    /// </summary>
    private bool FormMembers()
    {
        var priority = (StatusPriorityType)statusSelectModel.value;
        var ranked = UserData
            .GetInstance.UserCardContainer.cards.Where(card =>
                attributeCardSelectModel.bitFlag.Passes(card.AttributeType)
            )
            .OrderByDescending(card => ValueOf(card, priority))
            .ThenBy(card => card.mst_card_id)
            .ToList();
        var keepers = new HashSet<int>();
        var firsts = ranked.Where(card => keepers.Add(card.MasterCharacterID)).ToList();
        var chosen = firsts.Concat(ranked.Except(firsts)).Take(UserCardDeckModel.SlotCount).ToList();
        if (chosen.Count == 0)
            return false;

        var deck = currentDeckModel;
        deck.RemoveDeckMember();
        var positions = Enumerable.Range(1, UserCardDeckModel.SlotCount + 1).Where(at => at != deck.SupportPosition);
        foreach (var (position, card) in positions.Zip(chosen))
            deck.SetDeckMember(position, card.id);
        deck.MarkModified();
        return true;
    }

    /// <summary>The stills of the chosen attribute with the chosen effect, highest grade first, fill the slots.</summary>
    private bool FormStills()
    {
        var wanted = stillEffectSelectModel.bitFlag;
        var chosen = UserData
            .GetInstance.UserStillContainer.stills.Where(still =>
                attributeStillSelectModel.bitFlag.Passes(still.AttributeType)
                && (
                    wanted.BitFlags == 0
                    || wanted.CheckFlagFromType([
                        still.Skill1_StillEffectType,
                        still.Skill2_StillEffectType,
                        still.Skill3_StillEffectType,
                    ])
                )
            )
            .OrderByDescending(still => still.Grade)
            .ThenBy(still => still.StillId)
            .Take(UserStillDeckModel.SlotCount)
            .ToList();
        if (chosen.Count == 0)
            return false;

        var deck = currentDeckModel;
        deck.RemoveDeckStills();
        foreach (var (slot, still) in chosen.Index())
            deck.SetDeckStill(slot + 1, still.id);
        deck.MarkModified();
        return true;
    }

    private static void SayNothingFits(string key) =>
        DialogManager.OpenDialog_OKWithLocalize("Deck_Dialog_AutoFormationTitle", key, null);

    private static int ValueOf(UserCardWrapper card, StatusPriorityType priority) =>
        priority switch
        {
            StatusPriorityType.HP => card.HP,
            StatusPriorityType.ATK => card.Attack,
            StatusPriorityType.DEF => card.Defense,
            _ => card.HP + card.Attack + card.Defense,
        };

    private string AboutDeck(string key) => Localization.Format(key, currentDeckModel.name ?? "");

    private void OnTap_ResetButton()
    {
        var targets = new TargetSelectModel
        {
            onTap_CardButton = () =>
                ConfirmReset("Deck_Dialog_ResetCharacterTitle", "Deck_Dialog_ResetCharacterContent_1", cards: true),
            onTap_SnapButton = () =>
                ConfirmReset("Deck_Dialog_ResetStill", "Deck_Dialog_ResetStillContent_1", stills: true),
            onTap_PartyButton = () =>
                ConfirmReset("Deck_Dialog_ResetParty", "Deck_Dialog_ResetPartyContent", cards: true, stills: true),
        };
        FramedDialog
            .Titled("Deck_Dialog_ResetTitle")
            .TextContent(AboutDeck("Deck_Dialog_ResetContent"), QuestionHeight)
            .CreateElementContent(dialogParts_TargetSelectContent, targets)
            .CancelButton(null, null)
            .Open();
    }

    private void ConfirmReset(string titleKey, string questionKey, bool cards = false, bool stills = false)
    {
        DialogManager.CloseDialog_Custom();
        var dialog = FramedDialog.Titled(titleKey).TextContent(AboutDeck(questionKey), QuestionHeight);
        if (cards)
            dialog.TextContentWithLocalize("Deck_Dialog_ResetCharacterContent_2", NoteHeight, TextType.Annotation);
        if (stills)
            dialog.TextContentWithLocalize("Deck_Dialog_ResetStillContent_2", NoteHeight, TextType.Annotation);
        dialog.YESNOButton(null, null, () => Reset(cards, stills), null).Open();
    }

    private void Reset(bool cards, bool stills)
    {
        var deck = currentDeckModel;
        if (cards)
            deck.RemoveDeckMember();
        if (stills)
            deck.RemoveDeckStills();
        deck.MarkModified();
        ShowDeck();
    }

    private void BindAutomaticFormation()
    {
        KeepLastChoice(attributeCardSelectModel);
        KeepLastChoice(attributeStillSelectModel);
        KeepLastChoice(stillEffectSelectModel);
        statusSelectModel.onValueChanged = (status, isOn) =>
        {
            if (!isOn)
                return;
            statusSelectModel.value = (int)status;
            statusSelectModel.bitFlag.BitFlags = StatusPriorityBitFlag.GetBitFlag(status);
        };
    }

    private void OnTap_AutomaticFormationButton()
    {
        var targets = new TargetSelectModel
        {
            onTap_CardButton = () =>
                AskFormationChoices(
                    "Deck_Dialog_AutoMemberTitle",
                    OnTapDialogYESButton_AutoMember,
                    (dialogParts_AttributeContent, attributeCardSelectModel),
                    (dialogParts_StatusPriorityContent, statusSelectModel)
                ),
            onTap_SnapButton = () =>
                AskFormationChoices(
                    "Deck_Dialog_AutoStillTitle",
                    OnTapDialogYESButton_AutoStill,
                    (dialogParts_AttributeContent, attributeStillSelectModel),
                    (dialogParts_StillEffectContent, stillEffectSelectModel)
                ),
        };
        FramedDialog
            .Titled("Deck_Dialog_AutoFormationTitle")
            .TextContent(AboutDeck("Deck_Dialog_AutoFormationContent"), ExplanationHeight)
            .CreateElementContent(dialogParts_TargetSelectContent, targets)
            .CancelButton(null, null)
            .Open();
    }
}
