/*
 * Opens the menus for party, support and favourite decks, and greets the player with a random
 * favourite card's picture and voice. The three tap handlers share GoTo, which plays the sound and
 * replaces the menu.
 */
using Tidewake.Game.Boot;

namespace Tidewake.Game.Collection;

/// <summary>The way to the three kinds of deck, with one of the player's favourites standing by.</summary>
public sealed class MainUI_DeckController : ASceneMenuController
{
    public ActorStandImage standImage { get; set; } = null!;
    public Button DeckEditButton { get; set; } = null!;

    public override void OnMenuActivate()
    {
        base.OnMenuActivate();
        var card = UserData.GetInstance.GetFavoriteCardAtRandom();
        standImage.ShowOrHide(card);
        // Without a favourite there is no character to speak, so the voice is skipped.
        if (card is not null)
            SystemVoiceManager.GetInstance.PlaySystemVoiceFromCharacterID(
                DefineMaster.VoiceOutgameType.EditMenu,
                card.MasterCharacterID
            );
    }

    public override void OnGainFocus()
    {
        base.OnGainFocus();
        TutorialManager.TryLaunchMenuTutorial(TutorialManager.TutorialMenuBitflags.DeckEdition);
    }

    /// <summary>
    /// The empty model carries no supporter and leaves isQuestTransition false, so the formation
    /// menu hides its quest button.
    /// </summary>
    public void OnTapDeckFormation() => GoTo(Menu.DeckFormation, new DeckFormationUIMenuModel());

    public void OnTapSupportDeckFormation() => GoTo(Menu.SupportDeckFormation);

    public void OnTapMyRecommendedDeckFormation() => GoTo(Menu.FavoriteDeckFormation);

    private static void GoTo(Menu menu, IUIMenuModel? model = null)
    {
        SoundManager.PlaySE(Constants.CommonSEs.UIMenu_Next);
        UIMenuManager.GetInstance.ReplaceMenu(menu, model);
    }
}
