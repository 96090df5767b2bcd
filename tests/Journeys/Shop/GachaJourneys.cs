using Tidewake.Game.Shop;
using Tidewake.Server;

namespace Tidewake.Journeys;

/// <summary>Summons of every kind, from the poster through the lighthouse to the list of what came.</summary>
public static class GachaJourneys
{
    private const int HarbourCard = 10111003;

    [Journey(Patience = 300)]
    public static void A_ten_summon_at_the_harbour_brings_a_new_card_that_awakens_and_then_turns_to_tokens(
        Player player
    )
    {
        player.StartAtHome(account => account.Inventory.SetCount(ItemIds.FreeCurrency, 1500));
        player.Server.Controls.Random = new StackedDice();
        player.TapTo("FrontMenu_Portal_Gacha", Menu.SpecialGacha);
        player.Picture("gacha-featured");
        player.TapTo("Standard", Menu.NormalGacha);
        player.Sees("Harbour Summon");
        player.Picture("gacha-standard");

        player.Tap("Multiple");
        player.Sees("Spend 1000 Pearls on a summon ×10?");
        player.Picture("gacha-confirm-pearls");
        player.Tap("Summon");

        var scene = player.WaitFor<GachaAnimationReferenceContainer>(scene =>
            scene.GachaModelHolder.ActiveSelf && scene.GachaAnimator.CurrentState.IsName("WAIT")
        );
        player.Picture("gacha-lamp");
        player.TapAt();
        player.WaitUntil(
            () => Scenes.FindAll<GachaAnim_SphereController>().Any(sphere => sphere.CurrLevel >= 2),
            what: "the floats to take colour"
        );
        player.Picture("gacha-spheres");

        player.WaitUntil(() => scene.TeamLogoAnimator.Object.ActiveSelf, what: "the crest");
        player.Picture("gacha-crest", settle: 0.3f);
        player.WaitUntil(() => scene.CharaCutInAnimator.Object.ActiveSelf, what: "the cut-in");
        player.Picture("gacha-cutin", settle: 0.9f);
        player.WaitUntil(() => scene.CharaAnimator.CurrentState.IsTag("LOOP"), what: "the keeper to stand");
        player.Picture("gacha-card");
        player.Tap("Next");
        player.WaitUntil(() => scene.TeamLogoAnimator.Object.ActiveSelf, what: "the second card");
        player.Tap("SkipAll");
        player.WaitForNo<GachaAnimationReferenceContainer>();

        player.ArriveAt(Menu.GachaResult);
        var result = player.SeeWhatBecameOfThem();
        player.Picture("gacha-result");
        var marks = result.gachaResultContent.Children.Select(entry => entry.Get<GachaResultItemView>()!).ToList();
        Assert.Equal(
            [
                (true, false, true),
                .. Enumerable.Repeat((false, true, true), 4),
                .. Enumerable.Repeat((false, false, false), 5),
            ],
            marks.Select(entry =>
                (entry.newObj.ActiveSelf, entry.pileUpObj.ActiveSelf, entry.cardImage.Object.ActiveSelf)
            )
        );
        player.Tap(marks[^1].iconButton);
        player.Sees("Gold Token");
        player.Picture("gacha-result-token");
        player.Tap("Close");

        player.Tap("Summon Again");
        player.Sees("You do not have enough Pearls.");
        player.Picture("gacha-confirm-short");
        player.Tap("Cancel");
        player.TapTo("OK", Menu.NormalGacha);
        Assert.Equal(
            5,
            player.Saved(account =>
                account.Record.UserCards.Find(card => card.MstCardId == HarbourCard)!.AwakeningLevel
            )
        );
    }
}
