/*
 * Runs the menu in which the support deck is edited. Each activation draws the places and the name
 * from the stored deck, while renaming and sending go through AShowcaseDeckController, which calls
 * SetName and LaunchAPI here.
 */
namespace Tidewake.Game.Collection;

/// <summary>Edits the cards that other players may borrow.</summary>
public sealed class MainUI_SupportDeckFormationController : AShowcaseDeckController
{
    public SupportDeckAPIController supporDeckAPI { get; set; } = null!;
    public SupportDeckView supportDeck { get; set; } = null!;

    protected override Menu SelectionMenu => Menu.SupportDeckCardSelection;
    protected override int NameLimit => OutgameConfigDataMaster.Config!.support_deck_name_max;
    protected override APIBehaviour API => supporDeckAPI;

    private static UserSupportDeckWrapper? userSupportDeck =>
        UserData.GetInstance.UserSupportDeckContainer.GetSupportDeck();

    public override void OnMenuActivate()
    {
        base.OnMenuActivate();
        ShowDeck();
        deckName.Content = userSupportDeck?.name ?? "";
    }

    /// <summary>
    /// A new wrapper lets the places be drawn when no deck is stored. It is not put into the
    /// container, so LaunchAPI still finds none.
    /// </summary>
    private void ShowDeck() =>
        supportDeck.SetModel(
            new()
            {
                userSupportDeck = userSupportDeck ?? new(),
                onTap_DeckMember = OnTap_DeckMember,
                onLongPress_DeckMember = slot => SlotActions.OpenDetails(slot, ShowDeck),
            }
        );

    protected override TaskHandle? LaunchAPI() => userSupportDeck is { } deck ? supporDeckAPI.LaunchAPI(deck) : null;

    protected override void SetName(string name) => userSupportDeck?.name = name;
}
