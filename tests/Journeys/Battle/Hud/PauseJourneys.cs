using Tidewake.Game.Battle;
using static Tidewake.Journeys.Fight;

namespace Tidewake.Journeys;

public static class PauseJourneys
{
    [Journey(Tour = true)]
    public static void The_pause_menu_resets_its_settings_and_comes_back_from_a_look_at_the_field(Player player)
    {
        player.StartBattle(Quest, [Maren, Isla, Bram, Tobin], beforeBattle: () => UseWaves(Wave(Crab, Buoy)));
        player.WaitForMenu();
        var (pause, sound) = (player.WaitFor<PauseUIController>(), SoundManager.GetInstance);

        // Quiet everything and turn the navigator off, and keep it so.
        player.Tap("Pause");
        player.Tap("minus", pause.Slider_BGM.Transform.Parent);
        player.Tap("minus", pause.Slider_SE.Transform.Parent);
        player.Tap("BattlePause_Off");
        player.Tap("BattlePause_Resume");
        player.WaitUntil(() => !pause.IsPaused);
        Assert.Equal((0f, 0f), (sound.ScaledBGMVolume, sound.ScaledSEVolume));
        Assert.False(PlayerPrefsHelper.GetUseSystemMessage(true));

        // The reset brings the volumes back at once, and the navigator only once it is kept.
        player.Tap("Pause");
        player.Tap("BattlePause_Reset");
        Assert.Equal((1f, 1f, 1f), (pause.Slider_BGM.Value, pause.Slider_SE.Value, pause.Slider_Voice.Value));
        Assert.Equal(1f, sound.ScaledBGMVolume);
        Assert.True(pause.SystemAssist_Flag_ON.ActiveSelf);
        Assert.False(PlayerPrefsHelper.GetUseSystemMessage(true));

        player.Tap("BattlePause_HideMenu");
        player.SeesNo("BattlePause_Resume");
        player.Sees("BattlePause_Return");
        player.Picture("battle-pause-field");
        Assert.Equal(0, Clock.TimeScale);
        player.TapAt();
        player.Sees("BattlePause_Resume");
        player.Picture("battle-pause-reset");

        // Thinking better of retiring answers the question and goes back to the pause menu, with nothing left armed.
        player.Tap("BattlePause_Retire");
        var popup = pause.RetireUIController.Popup;
        Assert.Equal(("Leave battle", "Stay"), (popup.positiveLabel!.Content, popup.negativeLabel!.Content));
        player.Picture("battle-retire-stay");
        player.Tap("BattleRetire_Cancel");
        player.Sees("BattlePause_Resume");
        Assert.Equal((null, null), (popup.onTapPositiveButton, popup.onTapNegativeButton));
        player.Tap("BattlePause_Resume");
        player.WaitUntil(() => !pause.IsPaused);
        Assert.True(PlayerPrefsHelper.GetUseSystemMessage(false));
        Assert.Equal(1, Clock.TimeScale);

        // Pressed while the menu is still easing in, the back key is not lost: it closes the menu once it has come.
        player.Tap("Pause");
        player.Back();
        Assert.True(pause.IsPaused && !pause.PauseMenu.HasFocus, "the press came after the menu had eased in");
        player.WaitUntil(() => !pause.IsPaused, seconds: 2, what: "the early press closes the menu");
        Assert.Equal(1, Clock.TimeScale);
    }
}
