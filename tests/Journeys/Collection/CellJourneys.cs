/*
 * Puts a still's panel, two still cells, a card cell and a skill's details into one framed dialog,
 * and changes the records behind them. The two still cells show the same still under different
 * menus, so a difference between them comes from the menu's own rules. The local Tappable reads
 * that pair after each change to the deck or the lock.
 */
using Tidewake.Game.Collection;
using static Tidewake.Game.UI.Kit;
using static Tidewake.Journeys.DeckSteps;

namespace Tidewake.Journeys;

/// <summary>The cells and panels that several menus share, side by side in one dialog.</summary>
public static class CellJourneys
{
    [Journey(Tour = true)]
    public static void Cells_refuse_what_their_menu_may_not_take_and_follow_their_record(Player player)
    {
        player.StartAtDecks(account => account.Inventory.AddStill(20064));
        var user = UserData.GetInstance;
        // The account starts with one still, so index 1 is the 20064 added above. It is the one
        // that the panel shows at 4/4.
        var (spare, finest) = (user.UserStillContainer.stills[0], user.UserStillContainer.stills[1]);
        var (maren, isla) = (
            user.UserCardContainer.GetCardFromMstCardId(Maren)!,
            user.UserCardContainer.GetCardFromMstCardId(Isla)!
        );
        var (plain, scrap, card, panel) = (
            CardCells.Still(),
            CardCells.Still(),
            CardCells.Icon(),
            StillViews.Enhance(240)
        );
        var skill = new SkillDetailesModel { skillID = maren.CardMaster.skill1, skillLv = 3 };
        FramedDialog
            .Titled("Generic_Dialog_Title")
            .InsertObjectContent(Row(Space.Large, panel, plain, scrap, card).Object)
            .CreateElementContent(Templates.Of<SkillDetailsContent>(), skill)
            .Open();
        plain.SetModel(new StillListIconModel { stillModel = spare, menuType = Menu.StillList });
        scrap.SetModel(new StillListIconModel { stillModel = spare, menuType = Menu.StillDisassemblyList });
        panel.SetModel(new(finest));
        player.Sees("Lv.3");
        Assert.Equal("<color=#f7c20a>4/4</color>", panel.stillGrade.nowAndMaxGradeValueText!.Content);

        Assert.Equal((true, true), Tappable());
        // In a deck, the still can be tapped in the list but not for disassembly. Setting the slot
        // to 0 takes it out again, which frees the second cell.
        user.UserDeckContainer.SetDeckStill(2, 1, spare.ID);
        Assert.Equal((true, false), Tappable());
        user.UserDeckContainer.SetDeckStill(2, 1, 0);
        Assert.Equal((true, true), Tappable());
        spare.SetStillLock(true);
        Assert.Equal((true, false), Tappable());
        Assert.True(plain.lockMark!.ActiveSelf);

        // Only the profile's own icon is refused, and a recycled cell forgets the card it had.
        card.SetModel(new CardListIconModel { cardModel = maren, isSelectable = false });
        player.Picture("collection-cells");
        Assert.False(player.CanTap(card));
        card.SetModel(new CardListIconModel { cardModel = isla, isSelectable = false });
        (maren.image_type, isla.image_type) = (1, 1);
        // No model is set after image_type changes, so the cell has to follow its record. Maren's
        // record changes too, and a cell still bound to her would show her picture, not Isla's.
        player.WaitUntil(() => card.cardImage.actorImage.Texture?.Name.EndsWith($"{Isla}_02") == true);
        Assert.True(player.CanTap(card));
        Assert.False(card.myIconMark!.ActiveSelf || card.mostFavoriteMark!.ActiveSelf);

        (bool, bool) Tappable()
        {
            // The cells get no new model between the checks, so they are given a moment to notice
            // the change.
            player.Wait(0.4f);
            return (player.CanTap(plain), player.CanTap(scrap));
        }
    }
}
