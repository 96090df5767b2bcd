/*
 * Runs the dialogs that empty a deck or gather choices for automatic formation. Both start with a
 * question that offers targets, and a tap on a target closes that dialog and opens the next.
 * Resetting goes from OnTap_ResetButton through ConfirmReset to Reset, which changes the current
 * deck. The formation choices live in four models whose handlers are set by
 * BindAutomaticFormation, so it has to run before those dialogs are used.
 */
using static Tidewake.Game.UI.DialogCustomConfig;

namespace Tidewake.Game.Collection;

// Emptying a deck, and the choices of automatic formation.
public sealed partial class MainUI_DeckFormationController
{
    private const int QuestionHeight = 66;
    private const int NoteHeight = 54;
    private const int ExplanationHeight = 100;

    /// <summary>
    /// These models belong to the controller, not to a dialog, so a choice outlasts the dialog in
    /// which it was made. Cards and stills have separate attribute models, though both are shown
    /// through the same row template.
    /// </summary>
    private readonly AttributeSelectModel attributeCardSelectModel = new(ListType.Card);
    private readonly StatusPriorityModel statusSelectModel = new();
    private readonly AttributeSelectModel attributeStillSelectModel = new(ListType.Still);
    private readonly StillEffectSelectModel stillEffectSelectModel = new();

    public TargetSelectContent dialogParts_TargetSelectContent { get; set; } = null!;
    public AttributeSelectContent dialogParts_AttributeContent { get; set; } = null!;
    public StatusPriorityContent dialogParts_StatusPriorityContent { get; set; } = null!;
    public StillEffectSelectContent dialogParts_StillEffectContent { get; set; } = null!;

    /// <summary>
    /// Makes a set of flags act as a single choice. Turning on one value and then another clears
    /// the flags and leaves the second alone.
    /// </summary>
    private static void KeepLastChoice<T>(ASelectModel<T> choice)
        where T : struct, Enum =>
        choice.onValueChanged = (value, isOn) =>
        {
            // Turning a value off is ignored, so the last choice stays, and the result is the same
            // whether the old value's off event comes before or after the new value's on event.
            if (!isOn)
                return;
            choice.bitFlag.BitFlags = 0;
            choice.bitFlag.EnableFlagFromType(value);
        };

    // Nothing acts on these choices: confirming leaves the deck as it is.
    private static void AskFormationChoices(
        string titleKey,
        params (DialogElementView Row, IDialogElementModel Model)[] rows
    )
    {
        // This is reached from a button in the target dialog, which has to go before the next one
        // opens.
        DialogManager.CloseDialog_Custom();
        var dialog = FramedDialog.Titled(titleKey).FrameSizeType(FrameType.L_Size);
        // Rows appear in the order in which the caller lists them.
        foreach (var (row, choice) in rows)
            dialog.CreateElementContent(row, choice);
        dialog.YESNOButton(null, null, null, null).Open();
    }

    // The questions are read for tags, and the deck's name is shown as the player typed it.
    private string AboutDeck(string key) =>
        Localization.Format(key, TextMarkup.Escape(WrittenWords.DeckName(currentDeckModel.name)));

    private void OnTap_ResetButton()
    {
        // The three targets differ in their texts and in the two flags, which travel through
        // ConfirmReset to Reset. The party target sets both flags.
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

    /// <summary>
    /// Each flag adds its own note below the question, cards first, so resetting the whole party
    /// shows both. A flag left out is false, and that part of the deck is not touched.
    /// </summary>
    private void ConfirmReset(string titleKey, string questionKey, bool cards = false, bool stills = false)
    {
        DialogManager.CloseDialog_Custom();
        var dialog = FramedDialog.Titled(titleKey).TextContent(AboutDeck(questionKey), QuestionHeight);
        if (cards)
            dialog.TextContentWithLocalize("Deck_Dialog_ResetCharacterContent_2", NoteHeight, TextType.Annotation);
        if (stills)
            dialog.TextContentWithLocalize("Deck_Dialog_ResetStillContent_2", NoteHeight, TextType.Annotation);
        // The deck is changed in this callback alone, so opening or refusing the question leaves
        // it as it was.
        dialog.YESNOButton(null, null, () => Reset(cards, stills), null).Open();
    }

    private void Reset(bool cards, bool stills)
    {
        var deck = currentDeckModel;
        if (cards)
            deck.RemoveDeckMember();
        if (stills)
            deck.RemoveDeckStills();
        // DeckView saves a deck on being hidden only if it is marked as modified, so this mark is
        // what gets the emptied deck saved. ShowDeck comes last to draw the deck after the
        // removals.
        deck.MarkModified();
        ShowDeck();
    }

    /// <summary>
    /// Handlers are assigned, not added, so calling this again does not double them.
    /// </summary>
    private void BindAutomaticFormation()
    {
        KeepLastChoice(attributeCardSelectModel);
        KeepLastChoice(attributeStillSelectModel);
        KeepLastChoice(stillEffectSelectModel);
        // Status priority needs its own handler because it keeps the choice twice, as a number and
        // as flags from StatusPriorityBitFlag. The two must change together.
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
        // Only cards and stills have a handler here; onTap_PartyButton is left unset. Cards ask
        // for attribute and status priority, stills for attribute and still effect.
        var targets = new TargetSelectModel
        {
            onTap_CardButton = () =>
                AskFormationChoices(
                    "Deck_Dialog_AutoMemberTitle",
                    (dialogParts_AttributeContent, attributeCardSelectModel),
                    (dialogParts_StatusPriorityContent, statusSelectModel)
                ),
            onTap_SnapButton = () =>
                AskFormationChoices(
                    "Deck_Dialog_AutoStillTitle",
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
