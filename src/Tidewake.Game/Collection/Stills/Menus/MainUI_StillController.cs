/*
 * Runs the hub menu of the stills. On gaining focus it refreshes the standing character, plays a
 * greeting and offers the tutorial; its three tap handlers, which the layout ties to the buttons,
 * lead to the list menus through GoTo.
 */
using Tidewake.Game.Boot;

namespace Tidewake.Game.Collection;

/// <summary>The way to enhancing, dismantling and browsing stills.</summary>
public sealed class MainUI_StillController : ASceneMenuController
{
    public ActorStandImage standImage { get; set; } = null!;
    public Button stillEnehancementButton { get; set; } = null!;
    public Button disassemblyButton { get; set; } = null!;
    public Button stillListButton { get; set; } = null!;

    public override void OnGainFocus()
    {
        base.OnGainFocus();
        standImage.ShowOrHide(UserData.GetInstance.GetFavoriteCardAtRandom());
        // One still flagged as new is enough for the other greeting. This is looked up again at
        // each focus, so the line follows the current stills.
        var hasNew = UserData.GetInstance.UserStillContainer.stills.Exists(still => still.IsNew);
        SystemVoiceManager.GetInstance.PlayNaviVoice(
            hasNew ? DefineMaster.VoiceOutgameType.SnapTop_New : DefineMaster.VoiceOutgameType.SnapTop
        );
        TutorialManager.TryLaunchMenuTutorial(TutorialManager.TutorialMenuBitflags.Still);
    }

    public void OnTap_StillEnehancement() => GoTo(Menu.StillEnhancementList);

    public void OnTap_Disassembly() => GoTo(Menu.StillDisassemblyList);

    public void OnTap_StillList() => GoTo(Menu.StillList);

    private static void GoTo(Menu menu)
    {
        SoundManager.PlaySE(Constants.CommonSEs.UIMenu_Next);
        // Saves the history so that the player can come back to this hub from the list.
        UIMenuManager.GetInstance.ReplaceMenu(menu, null, saveHistory: true, isSameHierarch: false);
    }
}
