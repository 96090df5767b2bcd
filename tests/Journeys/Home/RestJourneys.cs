/*
 * Tests the crew pages of the Rest menu: turning them, opening a keeper, and refreshing one who
 * was met while the page was out of sight. Both journeys read the page number from the live
 * MainUI_InteractController and look for entries among the active objects of the scene. Page turns
 * slide, so the checks on what is shown wait 0.6 seconds, while the page number is checked right
 * after the tap.
 */
using Tidewake.Game.Home;
using Tidewake.Server;
using ObjectType = Tidewake.Server.ObjectType;

namespace Tidewake.Journeys;

public static class RestJourneys
{
    private const int Pip = 901;

    [Journey]
    public static void The_crew_pages_wrap_around_and_only_met_keepers_open(Player player)
    {
        player.StartAtHome();
        player.TapTo("FrontMenu_Portal_Crew", Menu.Rest);
        var rest = player.WaitFor<MainUI_InteractController>();
        // The keepers whose cards the player holds, and the navigator, who has no card and is met from the start.
        var met = CharacterDataMaster
            .GetCharacters()
            .Count(chara => chara.id == Pip || UserData.GetInstance.UserCardContainer.ObtainedCharacter(chara.id));
        player.Sees($"Keepers met: {met} / {CharacterDataMaster.GetCharacters().Count}");
        Assert.Equal((1, 3), (rest.pageNum, rest.teamIdMax));
        player.Picture("rest-menu");

        // Pages run from 1 to 3 and wrap: back from 1 gives 3, and on from 3 gives 1.
        player.Tap("Interact_Previous");
        Assert.Equal(3, rest.pageNum);
        player.Picture("rest-sliding", settle: 0.2f);
        player.Tap("Interact_Next");
        Assert.Equal(1, rest.pageNum);

        // A second turn cuts the first slide short, and its outgoing page goes at once.
        player.Tap("Interact_Next");
        // Two turns from page 1 pass 2 and end on 3. Without a wait between them the second lands
        // during the first slide, and a page left over would show up as a second InteractTeamView.
        player.Tap("Interact_Next");
        Assert.Equal(3, rest.pageNum);
        player.Wait(0.6f);
        Assert.Single(Scenes.FindAll<InteractTeamView>());

        player.Tap("Interact_Previous");
        player.Wait(0.6f);
        Assert.Equal(2, rest.pageNum);
        player.Picture("rest-page-two");

        var keeper = Scenes
            .FindAll<InteractCharacterEntry>()
            .Find(entry => entry.Object.ActiveInHierarchy && entry.characterButton.Interactable)!;
        player.Tap(keeper.characterButton);
        // Which keeper comes first depends on the cards held, so either the details menu or the
        // shipyard counts as opened.
        player.WaitUntil(() =>
            UIMenuManager.GetInstance.CurrentMenu?.MenuType == Menu.CharacterDetails || player.IsShowing("shipyard")
        );
    }

    [Journey]
    public static void A_keeper_met_while_the_crew_page_waits_is_shown_met_on_coming_back(Player player)
    {
        const int Suki = 105;
        player.StartAtHome(account =>
        {
            // Emptying the box first makes the card the only present waiting, so the first filled
            // entry found below is sure to be it.
            account.Presents.Waiting.Clear();
            account.Presents.Send(new Reward(ObjectType.Card, 10511001), "A keeper at the market.");
        });
        player.TapTo("FrontMenu_Portal_Crew", Menu.Rest);
        var rest = player.WaitFor<MainUI_InteractController>();
        // Back from page 1 wraps to page 3, where Suki's entry is. It must be closed now for its
        // opening later to mean anything.
        player.Tap("Interact_Previous");
        player.Wait(0.6f);
        Assert.False(EntryOf(Suki).characterButton.Interactable);

        player.TapTo("Back", Menu.Home);
        player.TapTo("FrontMenu_Side_Presents", Menu.Present);
        player.Tap("Present_Tab_NoDeadline");
        player.Tap("Receive", player.Find<PresentEntryElementView>(entry => entry.model is not null)!);
        player.Tap("Generic_Button_OK");
        player.TapTo("Back", Menu.Home);

        // The page the player left is the page they come back to, and it knows the new keeper.
        player.TapTo("FrontMenu_Portal_Crew", Menu.Rest);
        Assert.Equal(3, rest.pageNum);
        player.WaitUntil(() => EntryOf(Suki).characterButton.Interactable, what: "Suki can be opened");
        player.Picture("rest-newly-met");
        player.Tap(EntryOf(Suki).characterButton);
        player.WaitForMenu(Menu.CharacterDetails);
    }

    /// <summary>
    /// Searches anew at each call, so a polling caller also sees entries rebuilt since the last
    /// try. Hidden entries and those without a model are passed over; callers must be on the page
    /// that holds the character, as a missing entry is not handled here.
    /// </summary>
    private static InteractCharacterEntry EntryOf(int characterId) =>
        Scenes
            .FindAll<InteractCharacterEntry>()
            .Find(entry => entry.Object.ActiveInHierarchy && entry.model?.characterModel?.id == characterId)!;
}
