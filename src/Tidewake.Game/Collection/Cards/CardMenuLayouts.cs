/*
 * Builds two scenes: the card menu's hub and the card grid. Each Build adds its controller first,
 * because the controls are assigned to its properties and some take its tap handlers, and then
 * hands the controller and the controls to the scene. The grid's one controller serves three menus
 * and tells them apart by MenuType.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Collection;

/// <summary>The card menu's scene: a keeper beside the ways to raise, form and browse.</summary>
public sealed class CardMenuLayout() : MenuLayout(Menu.Card)
{
    protected override void Build(MenuScene scene)
    {
        var menu = scene.AddController<MainUI_CardController>();
        scene.AddHub(
            Menu.Card,
            menu,
            menu.standImage = HubLayout.Host(),
            menu.charaEnehancementButton = HubLayout.Door(
                "star",
                "Card_Menu_Enhance",
                "Card_Menu_EnhanceHint",
                menu.OnTap_CharaEnehancement,
                isMain: true
            ),
            menu.deckFormationButton = HubLayout.Door(
                "deck",
                "Card_Menu_Decks",
                "Card_Menu_DecksHint",
                menu.OnTap_DeckFormation
            ),
            menu.cardListButton = HubLayout.Door("cards", "Card_Menu_List", "Card_Menu_ListHint", menu.OnTap_CardList)
        );
    }
}

/// <summary>One grid of cards for browsing, for choosing one to raise, and for choosing the profile's icon.</summary>
public sealed class CardListLayout() : MenuLayout(Menu.CardList)
{
    private const int Columns = 10;

    protected override void Build(MenuScene scene)
    {
        var menu = scene.AddController<MainUI_CardListController>();
        var icon = CardCells.Icon(Constants.IconSizeM.X, isButton: false).At(Alignment.MiddleCenter);
        // Kept as a template and not placed in the menu: OpenIconDialog copies this row into its
        // dialog and sizes the icon there.
        menu.cardIconTemplate = RectTransform.Create("IconRow").High(Constants.IconSizeM.Y).Holding(icon).Object;
        // CollectionLists.Cards takes this row, so it has to exist before the AddMenu call;
        // OnMenuActivate writes the count into its label.
        var count = Row(
            Space.Small,
            Icon("cards").Tinted(Palette.SeaGlass),
            menu.cardPossessionAmountText = Label().Bold(),
            Caption("Deck_HoldHint")
        );
        scene.AddMenu(
            [Menu.CardList, Menu.CardEnhancementList, Menu.CardIconSelectList],
            menu,
            menu.cardListView = CollectionLists.Cards(Columns, count)
        );
    }
}
