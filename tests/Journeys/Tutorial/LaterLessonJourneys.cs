/*
 * Checks the lessons given outside the first chain: the boss fight, taught once, and the help a
 * menu opens on its first visit. Both journeys start at home with an account arranged for the
 * lesson, see it through, then ask for it again and expect nothing. In the boss fight the number
 * of pages turned marks how far the lesson has come, so a page added or dropped there moves the
 * checks between them.
 */
using Tidewake.Game.Battle;
using Tidewake.Game.Boot;

namespace Tidewake.Journeys;

/// <summary>The lessons that come after the chain: the first boss, and each menu's help.</summary>
public static class LaterLessonJourneys
{
    /// <summary>
    /// Id of the quest, used alike to reach it, tap it, enter it and read its clear count.
    /// </summary>
    private const int Dredger = 10100080;

    [Journey(Patience = 600)]
    public static void The_first_boss_is_a_lesson_fought_by_guests_and_only_once(Player player)
    {
        player.StartAtHome(account => account.Reach(Dredger));
        player.OpenQuestMap();
        player.TapQuest(Dredger);
        player.Tap("Generic_Button_YES");
        // Between pages the lesson leaves the fight to the player. Without this flag the newcomer
        // would not choose an attack at an open command menu unless a pointer asked for it.
        var newcomer = new Newcomer(player, "boss") { FightsUnprompted = true };

        newcomer.FollowUntil(() => newcomer.Pages.Count == 3, "EX mode has been explained");
        var boss = Fight.Enemy(0);
        Assert.True(boss.ChargeController.IsInExMode);
        Assert.Equal(3, PlayerManager.GetInstance.Players.Count);
        Assert.False(player.CanTap("Pause") || player.CanTap("Auto"));

        newcomer.FollowUntil(() => newcomer.Pages.Count == 6, "the combination has been explained");
        Assert.True(boss.ChargeController.IsInExMode);
        newcomer.FollowUntil(() => newcomer.Pages.Count == 7, "the break has been explained");
        // Targets holds a path for each pointer obeyed, so this counts six taps on a Special up to
        // the break, which then takes the boss out of EX mode.
        Assert.Equal(6, newcomer.Targets.Count(path => path.EndsWith("/Special", StringComparison.Ordinal)));
        Assert.False(boss.ChargeController.IsInExMode);
        // The next turn's banner and remarks wait until the last page has been read. The turn the guests break the boss
        // in goes with the dice, whose draws shift with the frames that a busy machine's loads take.
        var breakTurn = BattleWaveManager.GetInstance.CurrentTurn;
        player.WaitUntil(() => Newcomer.Overlay.TutorialTapObject.ActiveInHierarchy, what: "the last page shows");
        player.Wait(2);
        Assert.Equal(breakTurn, BattleWaveManager.GetInstance.CurrentTurn);

        newcomer.FollowUntil(() => SceneHelper.IsCurrentSceneName(Constants.Scene_Main), "the results show");
        Assert.Equal(8, newcomer.Pages.Count);
        Assert.Equal(1, player.Saved(account => account.Progress.Quest(Dredger).ClearCount));
        // The clear is saved with the quest; the lesson itself sends no tutorial progress.
        Assert.Equal(0, player.Requests("PUT api/v1/tutorials"));
        newcomer.FollowUntil(() => player.CanTap("OpenPortal"), "the road has led back to the chart");

        // The second fight must start without a tutorial, and Pause, which could not be tapped
        // during the lesson, works again.
        player.EnterBattle(Dredger);
        player.WaitForMenu();
        Assert.Null(TutorialManager.CurrentTutorial);
        Assert.True(player.CanTap("Pause"));
    }

    [Journey]
    public static void A_menu_shows_its_help_on_the_first_visit_and_every_page_exists(Player player)
    {
        // With no flag set, no menu counts as visited, so opening Decks brings up its help.
        player.StartAtHome(account => account.Profile.SceneTutorialBitflag = 0);
        player.Tap("Decks");
        var help = player.WaitFor<DialogSceneHelpController>(dialog => dialog.Pages.Count > 0);
        player.Tap("Close", within: help);
        player.WaitUntil(
            () => player.Saved(account => account.Profile.SceneTutorialBitflag) != 0,
            what: "the visit is saved"
        );
        // Asked after the flag has been saved; a second launch for the same menu must give
        // nothing.
        Assert.Null(TutorialManager.TryLaunchMenuTutorial(TutorialManager.TutorialMenuBitflags.DeckEdition));

        var helps = TutorialManager
            .MenuTypeForMenuBitflags.Values.Select(menu => SceneDataMaster.GetSceneDataFromMenuType(menu).help_model)
            .ToList();
        Assert.All(helps, pages => Assert.False(string.IsNullOrEmpty(pages)));
        // Each menu lists its pages separated by commas, and menus may share them: "a,b" and "b,c"
        // give a, b and c.
        string[] names = [.. helps.SelectMany(pages => pages!.Split(',')).Distinct()];
        help.OpenDialog(names);
        // A page that fails to load leaves the count short, so the wait fails.
        player.WaitUntil(() => help.Pages.Count == names.Length, what: "every page has loaded");
        foreach (var name in names)
        {
            player.Picture($"help-{name}", settle: 0.6f);
            player.Tap(help.NextButton);
        }
    }
}
