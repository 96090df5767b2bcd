/*
 * Runs the menu in which the favourite deck is edited: its name, its cards and the place that
 * counts as the best. Activation draws the places, the name and the plates from the stored record.
 * The dialog then works on temporaryPos alone, and only its confirming button writes that into the
 * record and sends the deck. Renaming, and the sending on the way out, come from
 * AShowcaseDeckController, which calls SetName and LaunchAPI here.
 */
using static Tidewake.Game.UI.DialogCustomConfig;

namespace Tidewake.Game.Collection;

/// <summary>Edits the cards shown on the profile, and which of them is the best favourite.</summary>
public sealed class MainUI_FavoriteDeckFormationController : AShowcaseDeckController
{
    private const string BestTitleKey = "Deck_FavoriteDeckFormation_BestFavorite_Title";
    private const int Places = 6;
    private const int CaptionHeight = 22;
    private const int CautionHeight = 54;
    private const int NoticeHeight = 100;

    /// <summary>The best favourite's place while it is being chosen.</summary>
    private int? temporaryPos;

    public FavoriteDeckAPIController favoriteDeckAPI { get; set; } = null!;
    public BestFavoriteContent bestFavoriteContent { get; set; } = null!;
    public FavoriteDeckView FavoriteDeck { get; set; } = null!;
    public Button BestFavoriteChangeDialogButton { get; set; } = null!;

    protected override Menu SelectionMenu => Menu.FavoriteDeckCardSelection;
    protected override int NameLimit => OutgameConfigDataMaster.Config!.favorite_deck_name_max;
    protected override APIBehaviour API => favoriteDeckAPI;

    private static UserFavoriteDeckWrapper? userFavoriteDeck =>
        UserData.GetInstance.UserFavoriteDeckContainer.GetFavoriteDeck();

    /// <summary>
    /// Index 0 holds place 1. A missing deck gives six nulls rather than an empty array, so the
    /// check below treats it like a deck without cards.
    /// </summary>
    private static UserCardWrapper?[] Members =>
        [.. Enumerable.Range(1, Places).Select(place => userFavoriteDeck?.GetMember(place))];

    public static bool FavoriteDeckMemberAllNullCheck() => Members.All(card => card is null);

    public override void OnMenuActivate()
    {
        base.OnMenuActivate();
        ShowDeck();
        deckName.Content = userFavoriteDeck?.name ?? "";
        ShowStoredBest();
    }

    private void ShowDeck() =>
        FavoriteDeck.SetModel(
            new()
            {
                userFavoriteDeck = userFavoriteDeck ?? new(),
                onTap_DeckMember = OnTap_DeckMember,
                onLongPress_DeckMember = slot => SlotActions.OpenDetails(slot, ShowDeck),
            }
        );

    protected override void OnStart()
    {
        base.OnStart();
        BestFavoriteChangeDialogButton.Clicked.Add(OnTap_BestFavoriteChangeDialogButton);
    }

    /// <summary>
    /// Null when no deck is stored. The base's task then yields that null and no request is made.
    /// </summary>
    protected override TaskHandle? LaunchAPI() => userFavoriteDeck is { } deck ? favoriteDeckAPI.LaunchAPI(deck) : null;

    protected override void SetName(string name) => userFavoriteDeck?.name = name;

    private void OnTap_BestFavoriteChangeDialogButton()
    {
        var dialog = FramedDialog.Titled(BestTitleKey);
        // With no card in any place there is nothing to pick, so a notice with one button opens
        // instead of the choice.
        if (FavoriteDeckMemberAllNullCheck())
        {
            dialog
                .TextContentWithLocalize("Deck_FavoriteDeckFormation_BestFavorite_Text", NoticeHeight)
                .OKButton(null, null)
                .Open();
            return;
        }

        var choice = new BestFavoriteModel
        {
            members = Members,
            currentPlace = temporaryPos,
            OnValueChanged = OnValueChanged_BestFavorite,
            OnRemoveBestFavorited = OnRemove_BestFavorite,
        };
        dialog
            .CloseButtonAction(true, ShowStoredBest)
            .TextContentWithLocalize("Deck_FavoriteDeckFormation_BestFavorite_Caption", CaptionHeight)
            .CreateElementContent(bestFavoriteContent, choice)
            .TextContentWithLocalize(
                "Deck_FavoriteDeckFormation_BestFavorite_Caution",
                CautionHeight,
                TextType.Annotation
            )
            .YESNOButton(null, null, OnTap_BesetFavoriteChangeDialogOKButton, ShowStoredBest)
            .Open();
    }

    // The place that is given up reports too, possibly after the new one.
    private void OnValueChanged_BestFavorite(int place, bool isOn)
    {
        // Only turning on counts. Going from place 2 to 5 may report (5, true) and then (2,
        // false), and the second must not disturb the 5.
        if (isOn)
            temporaryPos = place;
    }

    /// <summary>
    /// None is kept as place 0, which matches no toggle and no plate because places start at 1.
    /// </summary>
    private void OnRemove_BestFavorite(bool isOn) => OnValueChanged_BestFavorite(0, isOn);

    private void OnTap_BesetFavoriteChangeDialogOKButton()
    {
        // Written before ShowStoredBest, which reads the record back and would otherwise return
        // temporaryPos to the old place.
        userFavoriteDeck?.favorite_position = temporaryPos;
        Send();
        ShowStoredBest();
        if (userFavoriteDeck?.GetBestFavoriteMember().CardStatusModel is { } card)
            SystemVoiceManager.GetInstance.PlaySystemVoiceFromCharacterID(
                DefineMaster.VoiceOutgameType.FavoriteCard,
                card.MasterCharacterID
            );
    }

    /// <summary>
    /// Also drops an unconfirmed pick: with 3 stored and 5 picked, declining brings temporaryPos
    /// back to 3 and lights plate 3.
    /// </summary>
    private void ShowStoredBest()
    {
        temporaryPos = userFavoriteDeck?.favorite_position;
        FavoriteDeck.SetBestFavoriteIcon(temporaryPos);
    }
}
