/*
 * Follows one rare drop along its whole way: rolled by the server, collected in battle, written to
 * the drop save, shown on the result screen and added to the account. A rigged random source makes
 * the roll certain, and auto mode with weakened enemies shortens the fight. The same still is then
 * looked up by its id at each station, so the stations have to be passed in this order.
 */
using Tidewake.Game.Battle;
using Tidewake.Game.Quest;
using static Tidewake.Journeys.Fight;
using ObjectType = Tidewake.Game.Data.ObjectType;

namespace Tidewake.Journeys;

/// <summary>What enemies leave behind, from the server's roll to the result screen.</summary>
public static class DropJourneys
{
    private const int FullSteam = 10105090;
    private const int StormWatch = 20091;

    [Journey]
    public static void A_still_that_the_overheated_kraken_leaves_is_kept_reported_and_granted(Player player)
    {
        // The random source is replaced before the battle starts, because the server rolls the
        // drops with it.
        player.StartBattle(
            FullSteam,
            [Maren, Isla, Bram],
            beforeBattle: () => player.Server.Controls.Random = new Lucky()
        );
        var drops = BattleDropManager.GetInstance;
        // Every wave is weakened anew as the party's turn begins, so auto mode needs few blows.
        Waves.OnChangePhase += state =>
        {
            if (state == BattleWaveManager.States.PlayerTurn)
                Enemies.GetValidEntities().ForEach(enemy => enemy.Entity.SetHp(1));
        };
        Waves.setToAuto();
        player.WaitUntil(() => Phases.CurrentState == BattlePhaseManager.States.OutroWin, 300, "the kraken is down");

        // The lists are indexed from 0, so the still is expected in the third wave.
        var still = Assert.Single(
            drops.AcquiredDropItems[2],
            drop => drop is { objType: ObjectType.Still, objId: StormWatch }
        );
        Assert.True(drops.GetDropCategoryCount(BattleDropManager.DropCounters.Legendary) >= 1);
        Assert.Contains(
            drops.GenerateDropStateSave().DropsPerWaves[2],
            saved => saved.id == still.id && saved.obj_type == (int)ObjectType.Still && saved.item_id == StormWatch
        );
        player.LeaveWonBattle();

        var result = player.WaitFor<MainUI_BattleResultController>();
        // A rank-up window may come before the list, so either ends this wait; the window is
        // closed if it is there, and the list awaited again.
        player.WaitUntil(
            () => player.IsShowing("BattleResult_RankUp") || result.poolingScrollView.ViewModelList.Count > 0,
            what: "the drops are listed"
        );
        if (player.IsShowing("BattleResult_RankUp"))
            player.Tap("Generic_Button_OK");
        player.WaitUntil(() => result.poolingScrollView.ViewModelList.Count > 0, what: "the drops are listed");
        var shown = result.poolingScrollView.ViewModelList.Cast<RewardIconModel>().ToList();
        Assert.Single(shown, drop => drop is { objectType: ObjectType.Still, objectId: StormWatch, objectRarity: 5 });
        Assert.True(result.highRareBox.Object.ActiveSelf);

        // A tap before the drops have come out by themselves brings them all out at once, and the next one goes on.
        player.WaitFor<RewardIconView>();
        // The box has to be closed still, or the tap below would prove nothing.
        Assert.False(result.highRareBox.openImageObj.ActiveSelf);
        player.TapAt(new(20, 20));
        player.Wait(Metrics.EaseSeconds * 2);
        Assert.True(result.highRareBox.openImageObj.ActiveSelf);
        Assert.All(
            Scenes.FindAll<RewardIconView>(),
            drop => Assert.Equal(Vector3.One, drop.objectIcon.Transform.LocalScale)
        );
        Assert.Equal(Menu.BattleResult, UIMenuManager.GetInstance.CurrentMenu!.MenuType);
        player.Picture("battle-result-still");
        player.TapAt(new(20, 20));
        player.WaitForNo<MainUI_BattleResultController>();

        Assert.Equal(
            1,
            player.Saved(account => account.Record.UserStills.Count(owned => owned.MstStillGradeId == StormWatch))
        );
    }

    /// <summary>Wins every lot, and takes the first row of each group.</summary>
    private sealed class Lucky() : Random(0)
    {
        /// <summary>
        /// The lowest roll wins any lot that is decided by being under a ratio. Other draws, such
        /// as NextDouble, still come from the generator seeded with 0, so they repeat from run to
        /// run.
        /// </summary>
        public override int Next(int maxValue) => 0;

        public override int Next(int minValue, int maxValue) => minValue;
    }
}
