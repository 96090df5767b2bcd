/*
 * Tries the tools around choosing a supporter: the value shown on the cells, the weapon filter,
 * the tonic offered when stamina is short, and the layout in a narrower window. Each journey
 * prepares an account that has reached the same quest, opens the map and taps that quest. From
 * there the checks compare what the views show with the list's models, the localized labels and
 * the quest selected in the session.
 */
using Tidewake.Game.Collection;
using Tidewake.Game.Quest;
using Tidewake.Game.Shop;
using Tidewake.Server;

namespace Tidewake.Journeys;

public static class SupportToolJourneys
{
    private const int BuoyTrouble = 10100030;

    [Journey(Tour = true)]
    public static void Supporters_show_the_value_asked_for_and_filter_by_weapon_under_any_slot(Player player)
    {
        player.StartAtHome(account => account.Reach(BuoyTrouble));
        player.OpenQuestMap();
        player.TapQuest(BuoyTrouble);
        player.ArriveAt(Menu.SupportSelection);
        var view = player.WaitFor<SupportListView>();
        var list = view.poolingList;
        List<OtherUserDataWrapper> Listed() =>
            [.. list.ViewModelList.Cast<SupportCellModel>().Select(cell => cell.supportModel)];

        // The values go round once and come back to the level.
        string[] cycle = ["ALV", "HP", "SP", "ATK", "DEF", "LV"];
        foreach (var value in cycle)
        {
            player.Tap("Status");
            Assert.Equal(Localization.Get($"Deck_Dialog_SortOrder_{value}"), view.displayStatusLabel.Content);
            if (value == "ATK")
                player.Picture("quest-support-attack");
        }

        player.Tap("SuppoterSelection_Matchups");
        player.Picture("quest-support-matchups");
        player.Tap("Generic_Button_Close");
        player.SeesNo("Generic_Button_Close");

        // Under another slot than the free one the attribute is settled, so only the weapon is offered.
        player.Tap("SuppoterSelection_Slot_Water");
        player.Wait(0.5f);
        var everyone = Listed();
        // Takes the weapon of the first supporter with a water card, so the filter has at least
        // one match. OfType drops those without such a card, and First throws if nobody has one.
        var weapon = everyone
            .Select(other => other.GetSupportDeckMember(DefineMaster.NAttributeEnum.Water))
            .OfType<UserCardWrapper>()
            .First()
            .WeaponType;
        player.Tap("Filter");
        player.Sees("SuppoterSelection_ConfigTitle_Filter");
        player.WaitForNo<AttributeSelectContent>();
        player.Tap($"Filter_{weapon}");
        player.Picture("quest-support-filter");
        player.Tap("Generic_Button_YES");

        var kept = Listed();
        // A supporter without a water card passes the filter as well, so only a card of another
        // weapon counts as wrong.
        Assert.All(
            kept,
            other =>
                Assert.True(
                    other.GetSupportDeckMember(DefineMaster.NAttributeEnum.Water) is not { } card
                        || card.WeaponType == weapon
                )
        );
        // Without this, a filter that removed nobody could pass if all the water cards had the
        // same weapon.
        Assert.True(kept.Count < everyone.Count);
        Assert.Equal("GUEST", kept[0].nickname);
        Assert.Equal(Localization.Get("SuppoterSelection_Filter_On"), view.listFilterLabel.Content);

        player.Tap("Filter");
        player.Tap("Sort_Reset");
        player.Tap("Generic_Button_YES");
        Assert.Equal(everyone.Count, Listed().Count);
        Assert.Equal(Localization.Get("SuppoterSelection_Filter_Off"), view.listFilterLabel.Content);
    }

    [Journey]
    public static void A_quest_beyond_the_stamina_left_offers_a_tonic_first(Player player)
    {
        player.StartAtHome(account =>
        {
            account.Reach(BuoyTrouble);
            // One short of the 5 that the quest costs, so tapping it brings up the tonics and
            // leaves no quest selected.
            account.Record.UserStatus.Stamina = 4;
            account.Inventory.Grant(Reward.Item(ItemIds.SmallStamina, 1));
        });
        player.OpenQuestMap();
        player.TapQuest(BuoyTrouble);
        var choice = player.WaitFor<SelectStaminaHealContent>();
        Assert.StartsWith(Localization.Get("Dialog_Stamina_StaminaNotEnough"), choice.infoText.Content);
        player.Picture("quest-stamina-short");
        Assert.Null(SessionData.GetInstance.SelectedQuest);

        player.Tap(choice.itemContents[2].useButton);
        player.Tap("Dialog_Stamina_HealButton");
        // Declining here leads back to the map without the quest, so it has to be tapped again,
        // now with stamina enough.
        player.Tap(player.WaitFor<HealCompleteContent>().noButton);
        player.TapQuest(BuoyTrouble);
        player.ArriveAt(Menu.SupportSelection);
        Assert.Equal(BuoyTrouble, SessionData.GetInstance.SelectedQuest?.id);
    }

    /// <summary>
    /// A window of 4 to 3. When the run is given sizes of its own, they replace this one.
    /// </summary>
    [Journey(Width = 1024, Height = 768)]
    public static void The_road_to_a_battle_fits_a_square_window(Player player)
    {
        player.StartAtHome(account => account.Reach(BuoyTrouble));
        player.OpenQuestMap();
        player.Picture("quest-map-4x3");
        player.Tap("Sea Chart");
        player.ArriveAt(Menu.AreaSelection);
        player.Picture("quest-world-4x3");
        player.Tap("Back");
        player.ArriveAt(Menu.QuestSelection);
        player.TapQuest(BuoyTrouble);
        player.ArriveAt(Menu.SupportSelection);
        player.Picture("quest-support-4x3");
        player.Tap("Back");
        player.ArriveAt(Menu.QuestSelection);
        player.Tap("Keeper Tales");
        player.ArriveAt(Menu.ActorSelection);
        player.Picture("quest-tales-4x3");
        var tales = player.Find<MainUI_ActorStorySelectionController>()!.poolingView;
        // The list keeps unused views too, so the first active one is measured. In a list 500 high
        // its portrait must be taller than 400.
        var portrait = tales.ElementList.First(view => view.Object.ActiveInHierarchy).Frame;
        Assert.True(
            portrait.Size.Y > tales.Viewport.Size.Y * 0.8f,
            "the keepers' portraits fill their list's height, leaving no band above and below"
        );
    }
}
