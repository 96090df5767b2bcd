/*
 * Builds the deck menu as a hub with three doors, each bound to a tap handler of the controller.
 * The controller is added first because the arguments of AddHub store the standing image and the
 * main door on it as they are evaluated.
 */
namespace Tidewake.Game.Collection;

/// <summary>The deck menu's scene.</summary>
public sealed class DeckMenuLayout() : MenuLayout(Menu.Deck)
{
    protected override void Build(MenuScene scene)
    {
        var menu = scene.AddController<MainUI_DeckController>();
        scene.AddHub(
            Menu.Deck,
            menu,
            menu.standImage = HubLayout.Host(),
            menu.DeckEditButton = HubLayout.Door(
                "deck",
                "Deck_Menu_Party",
                "Deck_Menu_PartyHint",
                menu.OnTapDeckFormation,
                isMain: true
            ),
            HubLayout.Door("friends", "Deck_Menu_Support", "Deck_Menu_SupportHint", menu.OnTapSupportDeckFormation),
            HubLayout.Door(
                "heart",
                "Deck_Menu_Favorite",
                "Deck_Menu_FavoriteHint",
                menu.OnTapMyRecommendedDeckFormation
            )
        );
    }
}
