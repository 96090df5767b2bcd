using Tidewake.Game.Boot;
using Tidewake.Game.UI.FrontUI;
using SavedAccount = Tidewake.Server.Player;

namespace Tidewake.Journeys;

/// <summary>
/// A restless player: taps whatever can be tapped, drags, presses Escape and waits, by chance. Every run must end
/// with no error logged, no loading icon left up and a way back home. TIDEWAKE_RANDOM_ACTS asks for longer runs,
/// TIDEWAKE_RANDOM_SEED for other dice.
/// </summary>
public static class RandomPlayJourneys
{
    private const int UsualActs = 300;

    // The loading icon may stand this long while a download or a battle start runs, and no longer.
    private const float LongestLoad = 120;

    [Journey(Patience = 7200)]
    public static void A_new_player_tapping_at_random_always_finds_home(Player player) =>
        PlayAtRandom(player, null, seed: 11);

    [Journey(Patience = 7200)]
    public static void A_rich_player_tapping_at_random_always_finds_home(Player player) =>
        PlayAtRandom(player, MakeRich, seed: 23);

    private static void MakeRich(SavedAccount account)
    {
        foreach (var card in account.World.Masters["mst_cards"])
            account.Inventory.AddCard(card.Id);
        foreach (var item in account.World.Masters["mst_items"])
            account.Inventory.AddItem(item.Id, 500);
        var lastQuest = account.World.Masters["mst_quests"].Where(quest => quest.Int("quest_type") == 1).Last();
        account.Reach(lastQuest.Id);
    }

    private static void PlayAtRandom(Player player, Action<SavedAccount>? arrange, int seed)
    {
        player.StartAtHome(arrange);
        var acts = int.TryParse(Environment.GetEnvironmentVariable("TIDEWAKE_RANDOM_ACTS"), null, out var asked)
            ? asked
            : UsualActs;
        var dice = new Random(
            int.TryParse(Environment.GetEnvironmentVariable("TIDEWAKE_RANDOM_SEED"), null, out var reseeded)
                ? reseeded
                : seed
        );
        var loadingSince = -1;
        for (var act = 0; act < acts; act++)
        {
            ActAtRandom(player, dice);
            if (IsLoading(player))
            {
                loadingSince = loadingSince < 0 ? act : loadingSince;
                if (act - loadingSince > 40)
                    player.WaitUntil(
                        () => !IsLoading(player),
                        seconds: LongestLoad,
                        what: "the loading icon goes away"
                    );
            }
            else
                loadingSince = -1;
        }
        FindTheWayHome(player);
    }

    private static void ActAtRandom(Player player, Random dice)
    {
        var roll = dice.NextDouble();
        if (roll < 0.6)
        {
            // Aimed now and pressed at once: what shows may change under the pointer, as it does for a person.
            var open = Scenes
                .FindAll<Widget>()
                .Where(widget => widget.IsInteractable)
                .Select(Aim.At)
                .Where(aim => aim.Obstacle is null)
                .ToList();
            if (open.Count > 0)
            {
                player.TapAt(open[dice.Next(open.Count)].Point);
                return;
            }
        }
        if (roll < 0.75)
            player.TapAt(RandomPoint(dice));
        else if (roll < 0.87)
            player.DragAlong(RandomPoint(dice), RandomPoint(dice), fling: dice.Next(2) == 0);
        else if (roll < 0.93)
            player.Back();
        else
            player.Wait((float)dice.NextDouble() * 2);
    }

    private static Vector2 RandomPoint(Random dice) =>
        new((float)dice.NextDouble() * Screen.Size.X, (float)dice.NextDouble() * Screen.Size.Y);

    private static bool IsLoading(Player player) => player.Find<DialogLoadingIconController>() is { LockCount: > 0 };

    private static bool IsHome() =>
        SceneHelper.IsCurrentSceneName(Constants.Scene_Main)
        && UIMenuManager.GetInstance.CurrentMenu.OrNone() is { MenuType: Menu.Home, HasFocus: true }
        && !DialogManager.HasAnyDialogOpen();

    // What a player does to get home from anywhere: answer what is asked, leave what is open, give up a battle.
    private static readonly string[] WaysOut =
    [
        "Generic_Button_OK",
        "OK",
        "Close",
        "Generic_Button_Close",
        // A battle is given up before its pause menu is cancelled, or the way out would only lead back into it.
        "BattlePause_Retire",
        "BattleRetire_OK",
        "Cancel",
        "Generic_Button_No",
        "NO",
        "No",
        "Retire",
        "Generic_Button_Yes",
        "YES",
        "LoginBonus_Next",
        "Generic_Button_Skip",
        "FrontMenu_Portal_Home",
        "Back",
    ];

    // Back at the title, perhaps with the profile cleared from its support panel, so that a new account is made.
    private static void SignInAgain(Player player)
    {
        if (player.CanTap("Dialog_SCTL_OK"))
            player.Tap("Dialog_SCTL_OK");
        else if (player.Find<EnterBirthdayContent>() is { } entry && player.CanTap(entry.nameInputField))
        {
            player.EnterProfile("Robin");
            player.Tap(player.WaitFor<BirthdayConfirmationContent>().okButton);
        }
        else if (player.IsShowing("Bundle_AlertTitle") && player.CanTap("Generic_Button_OK"))
            player.Tap("Generic_Button_OK");
        else if (player.CanTap("Top_TapToStart"))
            player.Tap("Top_TapToStart");
        else
        {
            // A panel or question over the title: its way out, as Escape takes it.
            player.Back();
            player.Wait(1);
        }
    }

    private static void FindTheWayHome(Player player)
    {
        player.WaitUntil(() => !IsLoading(player), seconds: LongestLoad, what: "the loading icon goes away");
        // The last random tap may still be working: a pressed button answers when its press has played.
        player.Wait(1);
        for (var step = 0; step < 200 && !IsHome(); step++)
        {
            if (SceneHelper.IsCurrentSceneName(Constants.Scene_Top))
            {
                SignInAgain(player);
                continue;
            }
            if (TutorialManager.IsInTutorial)
            {
                new Newcomer(player).FollowUntil(() => Newcomer.IsAtHome, "the lessons lead home");
                continue;
            }
            var way = Array.Find(WaysOut, name => player.CanTap(name));
            if (way is not null)
                player.Tap(way);
            else if (player.Find<FrontMenu_SideMenuSceneController>() is not null && player.CanTap("OpenPortal"))
                player.Tap("OpenPortal");
            else if (step % 3 == 2)
                player.TapAt();
            else
                player.Back();
            player.Wait(0.5f);
        }
        player.WaitUntil(IsHome, what: "home, with nothing over it");
    }
}
