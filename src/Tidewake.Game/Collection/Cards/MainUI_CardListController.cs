/*
 * Lists the player's cards and decides by MenuType what a tap does. OnMenuActivate rebuilds the
 * whole list through CreateCardListModel, which gives each icon its card and this controller's
 * handlers. A tap then opens the boards, asks about the profile icon or shows the details, while a
 * long press shows the details whatever the menu. The details dialog is given ListViewUpdate,
 * which runs OnMenuActivate again so that the list matches the player's data.
 */
namespace Tidewake.Game.Collection;

/// <summary>
/// The player's cards, under three menus: browsing shows a card's details, the enhancement list opens its boards,
/// and the icon list makes it the profile's icon.
/// </summary>
public sealed class MainUI_CardListController : ASceneMenuController
{
    /// <summary>
    /// Reused by each CreateCardListModel call, which clears it first; without that a refresh would
    /// list the cards twice.
    /// </summary>
    private readonly List<IElementModel> cardIconModels = [];

    public CardListView cardListView { get; set; } = null!;
    public Text cardPossessionAmountText { get; set; } = null!;

    /// <summary>Carries the card icon that the icon dialog shows.</summary>
    public SceneObject cardIconTemplate { get; set; } = null!;

    /// <summary>The tutorial points into it.</summary>
    public CardListView CardListView => cardListView;

    public override void OnMenuActivate()
    {
        base.OnMenuActivate();
        cardListView.SetModel(CreateCardListModel());
        cardPossessionAmountText.Content = Localization.Count(
            "Card_CardPossessionAmount",
            UserData.GetInstance.UserCardContainer.cards.Count
        );
    }

    public CardListModel CreateCardListModel()
    {
        cardIconModels.Clear();
        // Fetched once, before the loop, and matched against each record's own ID.
        var inDecks = UserData.GetInstance.UserDeckContainer.AllDeckMembers(isStill: false);
        // Only under CardIconSelectList is isSelectable false; the icons still get their tap
        // handler there, which opens the icon dialog.
        foreach (var card in UserData.GetInstance.UserCardContainer.cards)
            cardIconModels.Add(
                new CardListIconModel
                {
                    cardModel = card,
                    isDeckMember = inDecks.Contains(card.ID),
                    onTap = OnTapCardIcon,
                    onLongPress = OnLongPressCardIcon,
                    statusDiaplayObservable = cardListView.StatusDisplayObservable,
                    isSelectable = MenuType != Menu.CardIconSelectList,
                }
            );
        return new CardListModel { cardIconModels = cardIconModels };
    }

    public void OnTapCardIcon(UserCardWrapper? card)
    {
        if (card is null)
            return;
        switch (MenuType)
        {
            case Menu.CardEnhancementList:
                UIMenuManager.GetInstance.ReplaceMenu(
                    Menu.CardEnhancement,
                    new CardEnhancementUIMenuModel { userCard = card }
                );
                break;
            case Menu.CardIconSelectList:
                OpenIconDialog(card);
                break;
            default:
                DialogManager.OpenDialog_OverlayCardDetails(card, ListViewUpdate);
                break;
        }
    }

    public void OnLongPressCardIcon(UserCardWrapper? card)
    {
        if (card is not null)
            DialogManager.OpenDialog_OverlayCardDetails(card, ListViewUpdate);
    }

    public void ListViewUpdate() => OnMenuActivate();

    private void OpenIconDialog(UserCardWrapper card)
    {
        // The dialog gets a copy, so the template remains for the next opening. The search
        // includes inactive objects, so the icon is found even if the copy is not active.
        var row = cardIconTemplate.Copy();
        var icon = row.GetInChildren<CardListIconView>(includeInactive: true)!;
        icon.SetModel(new CardListIconModel { cardModel = card });
        var config = DialogCustomConfig
            .CreateCustomDialog()
            .TitleNameWithLocalize("MyProfile_Dialog_IconSetting_Title")
            .TextContentWithLocalize("MyProfile_Dialog_IconSetting_Info", 50, DialogCustomConfig.TextType.Normal)
            .SpaceContent(30)
            .FrameSizeType(DialogCustomConfig.FrameType.S_Size)
            .CloseButton(true)
            .InsertObjectContent(row)
            .YESNOButtonWithLocalize("Generic_Button_YES", "Generic_Button_NO", () => SetIcon(card), null);
        config.Setup();
        DialogManager.OpenDialog_Custom(config);
        // The size is set last, once Setup and the opening have dealt with the row.
        icon.Get<RectTransform>()!.SizeDelta = Constants.IconSizeM;
    }

    private static void SetIcon(UserCardWrapper card)
    {
        // Runs on YES only. With the icon chosen the list has done its work, so it goes back a
        // menu.
        UserData.GetInstance.UserProfileContainer.profile.SetIconCardID(card.ID);
        UIMenuManager.GetInstance.Back();
    }
}
