/*
 * Greets the player on the card menu and leads on to three others. Each gain of focus picks the
 * picture and the voice line anew, and the tap handlers go through GoTo, which plays the sound and
 * replaces the menu with its history saved.
 */
using Tidewake.Game.Boot;

namespace Tidewake.Game.Collection;

/// <summary>The way to raising, forming and browsing cards.</summary>
public sealed class MainUI_CardController : ASceneMenuController
{
    public ActorStandImage standImage { get; set; } = null!;
    public Button charaEnehancementButton { get; set; } = null!;
    public Button deckFormationButton { get; set; } = null!;
    public Button cardListButton { get; set; } = null!;

    /// <summary>The tutorial points at it.</summary>
    public Button CharacterEnhancementButton => charaEnehancementButton;

    public override void OnGainFocus()
    {
        base.OnGainFocus();
        standImage.ShowOrHide(UserData.GetInstance.GetFavoriteCardAtRandom());
        // A single new card among the player's cards is enough to choose the CardTop_New line;
        // with no cards at all Exists gives false and the plain line is chosen.
        var hasNew = UserData.GetInstance.UserCardContainer.cards.Exists(card => card.IsNew);
        SystemVoiceManager.GetInstance.PlayNaviVoice(
            hasNew ? DefineMaster.VoiceOutgameType.CardTop_New : DefineMaster.VoiceOutgameType.CardTop
        );
        TutorialManager.TryLaunchMenuTutorial(TutorialManager.TutorialMenuBitflags.Card);
    }

    public void OnTap_CharaEnehancement() => GoTo(Menu.CardEnhancementList);

    public void OnTap_DeckFormation() =>
        GoTo(Menu.DeckFormation, new DeckFormationUIMenuModel { supportMember = null, isQuestTransition = false });

    public void OnTap_CardList() => GoTo(Menu.CardList);

    private static void GoTo(Menu menu, IUIMenuModel? model = null)
    {
        SoundManager.PlaySE(Constants.CommonSEs.UIMenu_Next);
        UIMenuManager.GetInstance.ReplaceMenu(menu, model, saveHistory: true, isSameHierarch: false);
    }
}
