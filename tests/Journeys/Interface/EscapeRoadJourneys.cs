using Tidewake.Game.Boot;
using Tidewake.Game.Home;
using Tidewake.Game.Quest;
using Tidewake.Server;

namespace Tidewake.Journeys;

/// <summary>
/// Escape on every dialog that the main road opens: each one with a way out takes it, as a tap on its close or cancel
/// button would, and each one without stays where it is.
/// </summary>
public static class EscapeRoadJourneys
{
    // What the key does to each dialog met on the way, by its kind and the text key of its title. None of them is
    // without a way out: the download that has none is a screen of its own.
    private static readonly (string Kind, string Title, bool Closes)[] Expected =
    [
        (nameof(DialogTextDownloadController), "Dialog_TOS_Title", true),
        // The name and birthday, and then their confirmation.
        (nameof(DialogCustomController), "BirthdayDialog_Title", true),
        (nameof(DialogCustomController), "Bundle_AlertTitle", true),
        (nameof(DialogWebViewController), "Webview_Title", true),
        (nameof(DialogCustomController), "Dialog_ButtleResult_RankUpTitle", true),
        (nameof(DialogItemDetailesController), "Dialog_ItemDetails_Title", true),
        (nameof(DialogFriendFollowController), "Dialog_FriendFollow_Title", true),
        (nameof(DialogCustomController), "Dialog_NewCharacterGet_Title", true),
        (nameof(DialogCustomController), "Dialog_StillGet_Title", true),
    ];

    [Journey]
    public static void Escape_answers_each_dialog_of_a_new_players_way_in_or_leaves_one_without_a_way_out(Player player)
    {
        player.StartGame();
        player.Sees("Splash_Studio");
        player.Back();
        player.WaitForScene(Constants.Scene_Top);
        // The title has no way out of its own: the key leaves it as it is.
        player.Back();
        player.Frames(10);
        Assert.True(player.CanTap("Top_TapToStart"));
        Assert.False(DialogManager.HasAnyDialogOpen());

        player.Tap("Top_TapToStart");
        player.Sees("Dialog_TOS_Title");
        Escape(player);
        Assert.Equal(0, player.Requests("user/register"));
        player.TapTheTitle();
        player.Tap("Dialog_SCTL_OK");
        player.WaitFor<EnterBirthdayContent>();
        Escape(player);
        player.TapTheTitle();
        player.EnterProfile("Robin");
        player.WaitFor<BirthdayConfirmationContent>();
        Escape(player);
        player.Tap(player.WaitFor<EnterBirthdayContent>().okButton);
        player.Tap(player.WaitFor<BirthdayConfirmationContent>().okButton);

        player.Sees("Bundle_AlertTitle");
        player.Picture("escape-download-size");
        Escape(player);
        player.TapTheTitle();
        player.AcceptDownload();
        // The download has no way out: the key leaves it going.
        var download = player.WaitFor<AssetBundleBatchDownloader>(download => download.CurrentBundle > 0);
        player.Back();
        player.WaitUntil(() => download.OrNone() is not { } going || going.CurrentBundle > 1, what: "it downloads on");
        Assert.All(DialogManager.OpenedDialogs, dialog => Assert.IsType<DialogLoadingIconController>(dialog));
        player.WaitForScene(Constants.Scene_Main);
    }

    [Journey(Patience = 900)]
    public static void Escape_answers_each_dialog_from_home_to_a_cleared_quest(Player player)
    {
        player.SeedAccount(account =>
        {
            account.Reach(RoadWalk.Quest);
            // Just short of the second rank, so that the quest's experience brings it.
            account.Record.UserStatus.Exp = 60;
            // Back on a new day, to the day's bonus and news.
            account.State<LoginDays>().Last = null;
        });
        GameCache.RemoveStringKey(CacheKeyDefinitions.KeyOfString.UserLastLoginTime);
        player.StartGame();
        player.EnterFromTitle();
        HashSet<string> tried = [];
        var (bonus, held) = (false, false);
        for (var step = 0; !player.IsBackOnTheMap; step++)
        {
            Assert.True(step < 20000, "The main road never led back to the quest map.");
            if (!bonus && player.Find<MainUI_LoginBonusController>() is { } login && player.CanTap(login.tapSkip))
            {
                bonus = true;
                // The key skips the day's view as its skip button does, and then the next, until the bonus is over.
                for (var press = 0; press < 8 && IsOnTop(Menu.LoginBonus); press++)
                {
                    player.Back();
                    player.Wait(1);
                }
                Assert.False(IsOnTop(Menu.LoginBonus));
            }
            // The loading icon comes and goes with each request, and the key is nobody's under it.
            else if (
                DialogManager.FrontDialog() is { } dialog and not DialogLoadingIconController
                && tried.Add(NameOf(dialog))
            )
                Escape(player);
            else if (!held && player.Find<RewardIconView>() is { } drop && !DialogManager.HasAnyDialogOpen())
            {
                held = true;
                player.WaitUntil(() => player.CanTap(drop.objectIcon), what: "the first drop is out");
                player.Wait(3);
                player.Hold(drop.objectIcon, 1.2f);
                player.Sees("Dialog_ItemDetails_Title");
                // The result's "Tap to continue" gives way to the dialog in front of it.
                player.Wait(1);
                player.Picture("escape-result-item");
                Assert.False(player.IsShowing("Quest_TapToContinue"));
            }
            else
                player.TakeAStep();
        }
        Assert.True(bonus && held);
        (string Kind, string Title)[] mustMeet =
        [
            (nameof(DialogWebViewController), "Webview_Title"),
            (nameof(DialogCustomController), "Dialog_ButtleResult_RankUpTitle"),
            (nameof(DialogItemDetailesController), "Dialog_ItemDetails_Title"),
            (nameof(DialogCustomController), "Dialog_NewCharacterGet_Title"),
        ];
        foreach (var (kind, title) in mustMeet)
            Assert.Contains(NameOf(kind, title), tried);
    }

    [Journey(Patience = 900)]
    public static void Escape_closes_the_dialogs_over_a_lesson_quests_results(Player player)
    {
        player.SkipsTutorial = false;
        player.StartAtStep(TutorialManager.TutorialSteps.BattleTutorial_001);
        var newcomer = new Newcomer(player);
        newcomer.FollowUntil(
            () => player.Find<RewardIconView>() is { } drop && player.CanTap(drop.objectIcon),
            "the lesson quest's drops show"
        );
        // The next lesson has begun, and waits with nothing on show until the results are over.
        Assert.True(TutorialManager.IsLessonRunning);
        player.Wait(3);
        player.Hold("RewardIcon", 1.2f);
        player.Sees("Dialog_ItemDetails_Title");
        Escape(player);
        Assert.Equal(Menu.BattleResult, UIMenuManager.GetInstance.CurrentMenu!.MenuType);

        newcomer.FollowUntil(() => player.IsShowing("Dialog_NewCharacterGet_Title"), "the first keeper is presented");
        Assert.True(TutorialManager.IsLessonRunning);
        Escape(player);
    }

    private static bool IsOnTop(Menu menu) => UIMenuManager.GetInstance.CurrentMenu.OrNone()?.MenuType == menu;

    // The dialog's kind, and the first words that it shows, which are its title.
    private static string NameOf(ADialog dialog)
    {
        var title = dialog
            .GetAllInChildren<Text>()
            .FirstOrDefault(text => text.Object.ActiveInHierarchy && !string.IsNullOrWhiteSpace(text.Content));
        return $"{dialog.GetType().Name}: {title?.Content.Trim()}";
    }

    private static string NameOf(string kind, string titleKey) => $"{kind}: {Localization.Get(titleKey).Trim()}";

    /// <summary>Presses Escape on the dialog in front, and sees that it has gone, or stayed for want of a way out.</summary>
    private static void Escape(Player player)
    {
        player.WaitUntil(() => DialogManager.FrontDialog() is not null, what: "a dialog is in front");
        // Until its opening has played, as a tap would wait for it.
        player.Wait(0.5f);
        var dialog = DialogManager.FrontDialog() ?? throw new JourneyFailure("The dialog went by itself.");
        var name = NameOf(dialog);
        var known = Array.FindIndex(Expected, dialog => NameOf(dialog.Kind, dialog.Title) == name);
        Assert.True(known >= 0, $"The journey does not know \"{name}\".");
        var closes = Expected[known].Closes;
        player.Back();
        if (closes)
            player.WaitUntil(
                () => DialogManager.FrontDialog() is not { } front || front != dialog || NameOf(front) != name,
                seconds: 2,
                what: $"\"{name}\" has closed"
            );
        else
        {
            player.Wait(1);
            Assert.True(DialogManager.FrontDialog() == dialog && NameOf(dialog) == name, $"\"{name}\" has stayed");
        }
    }
}
