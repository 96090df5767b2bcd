/*
 * Checks what a keeper's profile shows for one who has joined and one who has not, and how the
 * profile's icon is picked from the card list. The first journey reads one controller under two
 * models, then stretches the story to test the panel's limits. The second declines a choice before
 * accepting it, and follows the accepted card from the client's profile to the saved account.
 */
using Tidewake.Game.Collection;
using Tidewake.Game.Home;
using static Tidewake.Journeys.DeckSteps;

namespace Tidewake.Journeys;

/// <summary>The keepers' profiles, and the card list that picks the profile's icon.</summary>
public static class CardMenuJourneys
{
    [Journey]
    public static void A_keepers_profile_shows_what_the_player_knows_of_them(Player player)
    {
        // Keeper 101 must already be in the account, as the result of Find is used unchecked. The
        // 7 comes back below as the text "7".
        player.StartAtHome(account =>
            account.Record.UserCharacters.Find(joined => joined.MstCharacterId == 101)!.TotalBattleCount = 7
        );
        player.TapTo("FrontMenu_Portal_Crew", Menu.Rest);
        var maren = player.WaitFor<InteractCharacterEntry>(entry => entry.model?.characterModel?.id == 101);
        player.Tap(maren.characterButton);
        player.WaitForMenu(Menu.CharacterDetails);
        var menu = player.WaitFor<MainUI_CharacterDetailsController>();
        player.Sees("Maren");
        Assert.Equal("7", menu.battleCountText.Content);
        Assert.False(menu.notReleasedObj.ActiveSelf);
        Assert.NotEqual("", menu.charProfile.Content);
        // The images load in their own time, so the picture is taken after both are in.
        player.WaitUntil(() => menu.teamLogoImage.Texture is not null && menu.actorImage.IsLoadComplete);
        player.Picture("character-details");

        // A keeper who has not joined keeps their story to themselves.
        var stranger = CharacterDataMaster
            .GetCharacters()
            .First(character =>
                !UserData.GetInstance.UserCharacterContainer.IsJoined(character.id) && character.id < 900
            );
        // Puts a new model into the same menu without passing through the crew. The controller
        // found earlier is read again, so the wait needs the stranger's name to tell the new model
        // from the old.
        UIMenuManager.GetInstance.ReplaceMenu(
            Menu.CharacterDetails,
            new CharacterDetailsModel { characterModel = stranger }
        );
        player.WaitUntil(() => menu.notReleasedObj.ActiveSelf && menu.charName.Content == stranger.name);
        Assert.Equal(("", "0"), (menu.charProfile.Content, menu.battleCountText.Content));
        player.Sees("Not yet met");
        player.Picture("character-details-stranger");

        // The panel closes around a short story; a long one keeps the panel on the screen and scrolls instead.
        var scroll = menu.charProfile.GetInParents<ScrollView>()!;
        var panel = scroll.Transform.Parent!.Object.Get<Plate>()!;
        // Measured while the stranger's empty story is shown, which gives the height to compare
        // with.
        var shortPanel = Sight.Box(panel);
        // The sentence has 37 characters, so 80 of them with 79 spaces make 3,039, meant to be
        // more than the panel can show at once.
        menu.charProfile.Content = string.Join(" ", Enumerable.Repeat("The tide came in, and went out again.", 80));
        // The layout needs some frames to take in the new text before it is measured.
        player.Frames(3);
        var (longPanel, room) = (Sight.Box(panel), Screen.SafeArea);
        Assert.True(longPanel.Height > shortPanel.Height);
        Assert.True(longPanel.YMin >= room.YMin && longPanel.YMax <= room.YMax);
        // Content taller than its viewport is what makes the story scroll.
        Assert.True(scroll.Content.Size.Y > scroll.Viewport.Size.Y);
    }

    [Journey(Tour = true)]
    public static void The_icon_list_offers_every_card_but_the_icon_and_a_yes_returns_with_the_profile_changed(
        Player player
    )
    {
        player.StartAtHome();
        player.TapTo("Profile", Menu.MyProfile);
        player.TapTo("EditIcon", Menu.CardIconSelectList);
        player.WaitFor<CardListView>(view => view.PoolingScrollView.IsCreated);
        var profile = UserData.GetInstance.UserProfileContainer.profile;
        var icon = profile.icon_card_id;
        Assert.False(player.CanTap(player.WaitFor<CardListIconView>(cell => cell.Model?.cardModel?.ID == icon)));

        player.PickCard(Tobin);
        player.Sees("MyProfile_Dialog_IconSetting_Info");
        player.Picture("cards-icon-choice");
        player.Answer("Generic_Button_NO");
        Assert.Equal(Menu.CardIconSelectList, UIMenuManager.GetInstance.CurrentMenu?.MenuType);
        // After NO, both the menu and the icon must be as they were.
        Assert.Equal(icon, profile.icon_card_id);

        player.PickCard(Tobin);
        player.Tap("Generic_Button_YES");
        player.WaitForMenu(Menu.MyProfile);
        var tobin = UserData.GetInstance.UserCardContainer.GetCardFromMstCardId(Tobin)!;
        // Read from the container again, so the check does not depend on the profile object held
        // above still being the one in use.
        Assert.Equal(tobin.ID, UserData.GetInstance.UserProfileContainer.profile.icon_card_id);
        player.TapTo("Back", Menu.Home);
        player.WaitUntil(
            () => player.Saved(account => account.Profile.IconCardId) == tobin.ID,
            what: "the icon is saved"
        );
    }
}
