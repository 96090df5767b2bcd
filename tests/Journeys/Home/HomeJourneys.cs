/*
 * Walks through what the home screen does by itself and through its settings: the greetings of a
 * new day, the turn of midnight, and the sound and voice choices. Time is moved by hand.
 * Player.Calendar sets the server's date and GameLoop.Step runs the game's own time, so a long
 * jump must move both by the same amount. Greetings queue one behind another, and a journey has to
 * answer each before the next can appear. Checks pair what is shown with what the server has
 * saved.
 */
using Tidewake.Game.Home;
using Tidewake.Server;

namespace Tidewake.Journeys;

public static class HomeJourneys
{
    [Journey(Tour = true)]
    public static void The_day_begins_with_bonuses_then_the_news_then_a_talking_keeper(Player player)
    {
        // The bonuses come in a fixed order, and the taps below follow it: milestone, daily,
        // newcomer, the keeper's birthday, then the player's own.
        EnterOnMarensBirthday(player);

        player.Sees("You received Pearls ×30!");
        player.Picture("home-bonus-reward");
        player.Tap("OK");
        player.Sees("Day 3 milestone");
        player.Picture("home-bonus-milestone");
        player.Tap("Continue");
        player.WaitForNo<TotalLoginBonusOverlayContent>();
        player.Picture("home-bonus-daily");
        player.Tap("Next");
        // Escape answers the reward dialog first, and only then skips the view as its skip button does.
        var newcomer = player.WaitFor<StartDashLoginBonusView>();
        player.WaitUntil(() => DialogManager.HasAnyDialogOpen(), what: "the newcomer's reward");
        player.Picture("home-bonus-newcomer");
        // Good news is never written in the danger colour.
        var note = player.Find<Text>(text => text.Content.Contains("present box"))!;
        Assert.NotEqual(Palette.Coral, note.Color);
        player.Back();
        player.WaitUntil(() => !DialogManager.HasAnyDialogOpen(), what: "the reward has closed");
        // A few frames are let pass so that a second effect of the same key press would show. One
        // press must close the reward alone and leave the view behind it standing.
        player.Frames(5);
        Assert.True(newcomer.Object.ActiveInHierarchy);
        player.Back();
        player.WaitUntil(() => !newcomer.Object.ActiveInHierarchy, what: "the newcomer's view skipped");
        Collect<ActorBirthDayBonusView>(player, "home-bonus-keeper-birthday");
        Collect<UserBirthDayBonusView>(player, "home-bonus-own-birthday");
        // The box was emptied when the account was seeded, so the five presents all come from this
        // greeting.
        Assert.Equal(5, player.Saved(account => account.Presents.Waiting.Count));

        player.WaitFor<DialogWebViewController>();
        player.Back();
        player.Sees("Happy birthday! I lit the good lamp for you.");
        player.Picture("home-birthday");
        player.Tap("HomeCharacter");
        player.Sees("A cake? For me? I am on duty... one slice.");
        // Left alone after the tapped line, the keeper must go on to an idle one. Below, a loading
        // lock that was taken and not released would leave the count above 0.
        player.WaitUntil(() =>
            SystemVoiceManager.GetInstance!.CurrentVoiceData?.voice_type == (int)DefineMaster.VoiceHomeType.Wait
        );
        Assert.Equal(0, WorldManager.GetInstance.LoadingLockCount);
    }

    [Journey]
    public static void A_new_day_brings_notices_and_the_next_bonus_when_home_is_next_opened(Player player)
    {
        // 14:58 UTC is 23:58 in Japan, two minutes before the day turns there. The present lasts
        // 20 hours, so it is still waiting after midnight.
        player.Calendar.Set(new(2027, 3, 15, 14, 58, 0, TimeSpan.Zero));
        player.StartAtHome(account =>
            account.Presents.Send(Reward.Item(ItemIds.Money, 1), "Driftwood", TimeSpan.FromHours(20))
        );
        player.WaitUntil(() => player.Find<MainUI_HomeCharacter>()?.Text.Content is { Length: > 0 });
        player.Picture("home-menu");

        // The gacha and exchange menus do this, and only from then on does the game watch for midnight.
        DailyData.GetInstance.DailyUpdate();
        // The wait of 120 seconds carries the clock over midnight while home is open.
        player.Wait(120);
        player.TapTo("Missions", Menu.Mission);
        player.Tap("Mission_Daily");
        player.Picture("home-missions");
        player.TapTo("Back", Menu.Home);
        player.Tap("Close");
        player.Sees("Presents waiting");
        player.Picture("home-notice");

        // The server's calendar and the game's loop are moved by the same four hours; moving one
        // alone would leave their clocks apart.
        player.Calendar.Advance(TimeSpan.FromHours(4));
        GameLoop.Step(4 * 60 * 60);
        player.Sees("Home_DayTurned_LoginBonusAtHome");
        player.Picture("home-day-turned");
        player.Tap("OK");
        // The notice does not hand out the bonus. Home has to be left and opened again before the
        // daily view appears, and one login day is then counted.
        player.TapTo("Missions", Menu.Mission);
        player.Tap("OpenPortal");
        player.Tap("FrontMenu_Portal_Home");
        player.WaitFor<DailyLoginBonusView>();
        Assert.Equal(1, player.Saved(account => account.State<LoginDays>().Total));
    }

    [Journey]
    public static void After_midnight_home_tells_of_the_knots_that_the_followers_brought(Player player)
    {
        // Five minutes to midnight on the server's clock, nine hours ahead of UTC.
        player.Calendar.Set(new(2027, 3, 15, 14, 55, 0, TimeSpan.Zero));
        player.StartAtHome();
        // The summons, as the exchange does, watch for midnight from the first time they open.
        player.TapTo("FrontMenu_Portal_Gacha", Menu.SpecialGacha);
        // Both figures are read before midnight. The expected gain is followers times the
        // configured rate: 3 followers at 10 knots each would bring 30.
        var (knots, brought) = player.Saved(account =>
            (
                account.Inventory.Count(ItemIds.FriendPoint),
                account.FollowerCount() * account.World.Masters.Config.Int("friendpoint_followers")
            )
        );
        // With nothing to bring, the sums at the end would hold even if no knots were ever given,
        // so an account without followers must fail here.
        Assert.True(brought > 0, "The account has followers.");

        player.Calendar.Advance(TimeSpan.FromMinutes(10));
        GameLoop.Step(10 * 60);
        player.Tap("OpenPortal");
        player.Tap("FrontMenu_Portal_Home");
        // The day's news comes first, and the notice waits for it.
        player.WaitFor<DialogWebViewController>();
        // The wait gives the notice time to come up too early; it should appear only once the news
        // is closed.
        player.Wait(6);
        player.Tap("Close");
        player.Sees($"Your followers tie you knots once a day. You earned {brought} Friendship Knots.");
        player.Picture("home-knots");
        Assert.Equal(knots + brought, player.Saved(account => account.Inventory.Count(ItemIds.FriendPoint)));
        // The game's own count is compared too, as it must follow the server's without a restart.
        Assert.Equal(knots + brought, UserData.GetInstance.PossessionFriendPoint.num);
    }

    [Journey(Tour = true)]
    public static void Music_follows_its_slider_at_once_and_all_volumes_outlast_a_restart(Player player)
    {
        player.StartAtHome();
        var sound = SoundManager.GetInstance;
        DialogManager.OpenDialog_GameSetting(null);
        var settings = player.WaitFor<DialogGameSettingController>();
        if (player.IsFirstLaunch)
        {
            player.Slide(settings.bgmSlider, 0.5f);
            player.Slide(settings.seSlider, 0.25f);
            player.Slide(settings.voiceSlider, 0.75f);
            // The music follows its slider at once, though not on the same scale: 0.5 on the
            // slider gives a volume of 0.25. Effects and voices are still at 1 here, as they wait
            // for OK.
            Assert.Equal(0.25f, MusicPlayer.Volume, 0.01f);
            Assert.Equal((1f, 1f), (sound.ScaledSEVolume, sound.ScaledVoiceVolume));
            player.Picture("home-settings");
            player.Tap("OK");
            player.Restart();
        }
        // Default resets the sliders and Cancel must discard that, so the 50, 25 and 75 kept by
        // the first launch are still in force. They are compared as whole percents, which hides
        // small float errors.
        player.Tap("Default");
        player.Tap("Cancel");
        Assert.Equal(
            [50, 25, 75],
            new[] { sound.ScaledBGMVolume, sound.ScaledSEVolume, sound.ScaledVoiceVolume }.Select(volume =>
                Maths.RoundToInt(volume * 100)
            )
        );
    }

    [Journey(Tour = true)]
    public static void The_voice_question_is_asked_until_the_story_settings_answer_it(Player player)
    {
        player.StartAtHome();
        // The back key is a no, which stops the quest that asked.
        var declined = false;
        DialogManager.OpenDialog_VoiceDownload(() => declined = true, null, null);
        player.Sees("Story Voices");
        player.Back();
        player.WaitUntil(() => declined && !DialogManager.HasAnyDialogOpen(), what: "the question is declined");

        // The earlier no was an answer for that one time, so the question has to come up again.
        DialogManager.OpenDialog_VoiceDownload(null, null, null);
        player.Sees("Story Voices");
        player.Picture("home-voice-question");
        player.Tap("With voices");
        Assert.True(SessionData.GetInstance.IsADVVoiceValid);

        // A choice kept for a carrier's network, which no desktop is on, is neither offered nor lost.
        const CacheKeyDefinitions.KeyOfInt carrier = CacheKeyDefinitions.KeyOfInt.VoiceInvalidWifi;
        // The value is written straight to the cache, since the settings dialog offers no toggle
        // for it. Saving the other choice as off must then leave this one on.
        GameCache.SetIntValue(carrier, (int)VoiceSettingType.VoiceOn);
        DialogManager.OpenDialog_StorySetting(null);
        player.Tap(player.WaitFor<DialogStorySettingController>().wifiValidToggles[(int)VoiceSettingType.VoiceOff]);
        player.Sees("Settings_StoryVoices");
        Assert.DoesNotContain(player.VisibleTexts, text => text.Contains("Wi-Fi") || text.Contains("mobile"));
        player.Picture("home-story-settings");
        player.Tap("OK");
        player.WaitUntil(() => !DialogManager.HasAnyDialogOpen());
        Assert.Equal((int)VoiceSettingType.VoiceOn, GameCache.GetIntValue(carrier));
        // The settings have now answered, so the call opens no dialog. Voices must also be off,
        // although the earlier answer had turned them on.
        DialogManager.OpenDialog_VoiceDownload(null, null, null);
        Assert.False(DialogManager.HasAnyDialogOpen() || SessionData.GetInstance.IsADVVoiceValid);
    }

    /// <summary>
    /// Answers one bonus view. The reward is closed before the picture is taken so that it does not
    /// cover the view, and Next then makes way for the following greeting.
    /// </summary>
    private static void Collect<TView>(Player player, string picture)
        where TView : Component
    {
        player.WaitFor<TView>();
        player.Tap("OK");
        player.WaitUntil(() => !DialogManager.HasAnyDialogOpen());
        player.Picture(picture);
        player.Tap("Next");
    }

    /// <summary>
    /// Enters from the title on Maren's birthday, which is the player's own too, with the third day's login bonus due
    /// and no presents waiting, so the day greets with every bonus before the news.
    /// </summary>
    internal static void EnterOnMarensBirthday(Player player)
    {
        // 03:00 UTC is noon on 12 April in Japan, and the birthday below shares that month and
        // day.
        player.Calendar.Set(new(2027, 4, 12, 3, 0, 0, TimeSpan.Zero));
        player.SeedAccount(account =>
        {
            account.Profile.Birthday = "2012/04/12";
            account.Presents.Waiting.Clear();
            // Two days already counted and no last login make this entry the third day, which
            // brings the milestone.
            account.State<LoginDays>().Total = 2;
            account.State<LoginDays>().Last = null;
        });
        // The device's own note of the last login is removed as well, and before the game starts,
        // so that no earlier visit counts as today's.
        GameCache.RemoveStringKey(CacheKeyDefinitions.KeyOfString.UserLastLoginTime);
        player.StartGame();
        player.EnterFromTitle();
    }
}
