/*
 * Opens and closes the dialogs of single features through static methods, so that callers need no
 * reference to a controller. Most calls go through Dialogs, which throws while the dialog scene is
 * not loaded, and hand their arguments on to the controller held there. Nullable controllers are
 * skipped when missing, and the openings that pass through Built also log an error. The deck
 * effects, and the closing of the stamina shop, go to the shared custom dialog instead.
 */
using Tidewake.Game.Boot;
using Tidewake.Game.Collection;
using Tidewake.Game.Home;
using Tidewake.Game.Shop;
using static Tidewake.Game.UI.DialogCustomConfig;

namespace Tidewake.Game.UI;

// The dialogs that features bring into the dialog scene, each with a DialogLayout of its own.
public sealed partial class DialogManager
{
    public DialogStorySettingController DialogStorySettingController { get; set; } = null!;
    public DialogVoiceDownloadController DialogVoiceDownloadController { get; set; } = null!;
    /// <summary>
    /// Null leaves both opening and closing without effect and without a log entry, and the
    /// caller's actions are then handed to no one.
    /// </summary>
    public DialogFriendFollowController? DialogFriendFollowController { get; set; }
    public DialogGameSettingController DialogGameSettingController { get; set; } = null!;
    public OverlayCardDetailsController? OverlayCardDetailsController { get; set; }
    public OverlayStillDetailsController? OverlayStillDetailsController { get; set; }
    public TutorialUIController TutorialUIController { get; set; } = null!;
    public StoreSheetController? StoreSheetController { get; set; }

    /// <summary>
    /// Fetched from Templates on each access, to be handed with its model to CreateElementContent.
    /// </summary>
    public static DeckEffectsContent dialogParts_DeckEffectsContent => Templates.Of<DeckEffectsContent>();

    /// <param name="closeAction">Runs when the overlay's close button is tapped.</param>
    public static void OpenDialog_OverlayCardDetails(UserCardWrapper cardData, Action? closeAction = null) =>
        Built(Dialogs.OverlayCardDetailsController)?.OpenDialog(cardData, closeAction);

    public static void CloseDialog_OverlayCardDetails() => Dialogs.OverlayCardDetailsController?.Close();

    public static void OpenDialog_OverlayStillDetails(UserStillWrapper stillData) =>
        Built(Dialogs.OverlayStillDetailsController)?.OpenDialog(stillData);

    public static void CloseDialog_OverlayStillDetails() => Dialogs.OverlayStillDetailsController?.Close();

    /// <param name="isFromQuest">Adds the line that there is not enough stamina.</param>
    public static void OpenDialog_StaminaShop(bool isFromQuest) =>
        Built(StaminaShopManager.TryFindInstance())?.OpenDialog(isFromQuest);

    /// <summary>
    /// Closes whichever custom dialog is showing, since its controller is shared, so call it only
    /// while the stamina shop is up.
    /// </summary>
    public static void CloserDialog_StaminaShop() => CloseDialog_Custom();

    public static void OpenDialog_PayCurrencyShop(Action? tapAction) =>
        CashManager.GetInstance.OpenDialogIfNeeded(tapAction);

    public static void OpenDialog_StorySetting(Action? tapAction) =>
        Dialogs.DialogStorySettingController.OpenDialog(tapAction);

    public static void CloserDialog_StorySetting() => Dialogs.DialogStorySettingController.Close();

    /// <summary>Asks only when the player has not settled the question in the story settings.</summary>
    public static void OpenDialog_VoiceDownload(
        Action? tapCancelAction,
        Action? onTapValidButtonAct,
        Action? onTapInvalidButtonAct
    ) =>
        Built(Dialogs.DialogVoiceDownloadController)
            ?.OpenDialogIfNeeded(tapCancelAction, onTapValidButtonAct, onTapInvalidButtonAct);

    public static void CloserDialog_VoiceDownload() => Dialogs.DialogVoiceDownloadController.Close();

    public static void OpenDialog_FriendFollow(
        Action? tapAction,
        Action? onTapCancelButton,
        APIFriendProfileResponse response
    ) => Dialogs.DialogFriendFollowController?.OpenDialog(tapAction, onTapCancelButton, response);

    public static void CloserDialog_FriendFollow() => Dialogs.DialogFriendFollowController?.Close();

    public static void OpenDialog_GameSetting(Action? tapAction) =>
        Dialogs.DialogGameSettingController.OpenDialog(tapAction);

    public static void CloseDialog_GameSetting() => Dialogs.DialogGameSettingController.Close();

    /// <summary>Always opens: without an effect list it says that the deck holds no still.</summary>
    public static void OpenDeckEffectsContentCustomDialogIfNeeded(DeckEffectsContentModel eModel)
    {
        const int noteHeight = 100;
        var config = CreateCustomDialog()
            .TitleNameWithLocalize("Deck_Dialog_StillEffect_Title")
            .ContentPaddingType(PaddingType.Default)
            .CloseButton(true);
        // Only null brings the note; a list with no entries still goes to the element content.
        if (eModel.afterEffectList is null)
            config.TextContentWithLocalize("Deck_Dialog_StillIsNotSetForDeck", noteHeight);
        else
            config.CreateElementContent(dialogParts_DeckEffectsContent, eModel);
        config.CancelButtonWithLocalize("Generic_Button_Close", null).Setup();
        // May show later than this call: while another custom dialog is open, the config waits in
        // a coroutine until that one has closed.
        OpenDialog_Custom(config);
    }

    /// <summary>
    /// Logs a missing part and returns it unchanged, so that the caller's ?. skips the opening
    /// instead of throwing. T is inferred from the argument, which is how the log names the type,
    /// as in "The dialog scene has no OverlayCardDetailsController."
    /// </summary>
    private static T? Built<T>(T? part)
        where T : Component
    {
        if (part == null)
            Debug.LogError($"The dialog scene has no {typeof(T).Name}.");
        return part;
    }
}
