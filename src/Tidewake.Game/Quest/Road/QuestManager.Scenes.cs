using Tidewake.Game.Battle;

namespace Tidewake.Game.Quest;

// Handing the player over to a story, a battle or a menu, and waiting to get them back.
public sealed partial class QuestManager
{
    private bool isEndWaitingOfOutGame;

    /// <summary>For a result menu, when the player has seen enough.</summary>
    public void GotoNext() => isEndWaitingOfOutGame = false;

    private static IEnumerator PlayStory_IE(string advPath)
    {
        var hasEnded = false;
        SendADV(advPath, _ => hasEnded = true);
        yield return Wait.Until(() => hasEnded);
    }

    private IEnumerator ShowMenu_IE(Menu menu, bool useLoading)
    {
        SendOutGame(menu, useLoading);
        yield return Wait.Until(() => !isEndWaitingOfOutGame);
        // A quick tap can come while the scene is still being uncovered, when the next change would be refused.
        yield return Wait.Until(() => WorldManager.GetInstance.IsReady);
    }

    private static void SendADV(string advPath, Action<string> endCallback)
    {
        Session.SelectedADVId = advPath;
        Session.ScenarioEndCallback += endCallback;
        SoundManager.FadeOutBGM();
        WorldManager.LoadLevel(Constants.Scene_ADV, useLoadingScene: true);
    }

    private static void SendBattle(Action<BattlePhaseManager.Results> endCallback)
    {
        Session.BattleEndCallback += endCallback;
        SoundManager.FadeOutBGM();
        WorldManager.LoadLevel(Constants.Scene_Battle, useLoadingScene: true);
    }

    private void SendOutGame(Menu menu, bool useLoading)
    {
        isEndWaitingOfOutGame = true;
        Session.OpenMenu = menu;
        UIMenuManager.GetInstance.CloseAllMenus();
        WorldManager.LoadLevel(Constants.Scene_Main, useLoading);
    }
}
