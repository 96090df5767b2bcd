using Tidewake.Game.Home;

namespace Tidewake.Journeys;

public static class RestJourneys
{
    [Journey]
    public static void The_crew_pages_wrap_around_and_only_met_keepers_open(Player player)
    {
        player.StartAtHome();
        player.TapTo("FrontMenu_Portal_Crew", Menu.Rest);
        var rest = player.WaitFor<MainUI_InteractController>();
        var met = CharacterDataMaster
            .GetCharacters()
            .Count(chara => UserData.GetInstance.UserCardContainer.ObtainedCharacter(chara.id));
        player.Sees($"Keepers met: {met} / {CharacterDataMaster.GetCharacters().Count}");
        Assert.Equal((1, 3), (rest.pageNum, rest.teamIdMax));
        player.Picture("rest-menu");

        player.Tap("Interact_Previous");
        Assert.Equal(3, rest.pageNum);
        player.Picture("rest-sliding", settle: 0.2f);
        player.Tap("Interact_Next");
        Assert.Equal(1, rest.pageNum);

        // A second turn cuts the first slide short, and its outgoing page goes at once.
        player.Tap("Interact_Next");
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
        player.WaitUntil(() =>
            UIMenuManager.GetInstance.CurrentMenu?.MenuType == Menu.CharacterDetails || player.IsShowing("shipyard")
        );
    }
}
