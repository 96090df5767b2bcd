/*
 * Plays the battle's cut scenes, whole and skipped, and checks that each gives back what it
 * changed. The first two journeys start scenes directly on the manager or on a unit, and Check
 * runs each one three times against a reading of the battle's state. The last two let scenes arise
 * from play: one from a special attack that is paused, skipped and at last abandoned, the other
 * from a boss fight on auto up to the victory. Begin prepares the steady battle that the
 * comparisons need.
 */
using Tidewake.Game.Battle;
using static Tidewake.Game.Battle.BattleCommandModel;
using static Tidewake.Game.Battle.BattleCutSceneManager;
using static Tidewake.Journeys.Fight;
using static Tidewake.Journeys.StageState;

namespace Tidewake.Journeys;

public static class CutsceneJourneys
{
    private static BattleCutSceneManager Cutscenes => BattleCutSceneManager.GetInstance;

    /// <summary>
    /// Enemies are counted from 0, so this is the Dredger, the second in each wave here. It is
    /// looked up on each use.
    /// </summary>
    private static AEntityContainer Boss => Enemy(1).Container;

    [Journey]
    public static void Every_kind_plays_through_or_is_skipped_and_gives_back_what_it_took(Player player)
    {
        Begin(player, Maren, Isla, Bram);
        var party = Party.Players;
        Check(player, "Chain_Intro", () => Cutscenes.ExecuteCombiCutScene(party[0], party[1]), ("combination", 1.7f));
        Check(player, "Chain_Finish", () => Cutscenes.ExecuteCombiFinishCutScene(party[0], party[1], [Boss]));
        // The resonance scenes differ by the number of members, so each number from one to three
        // is played with the first members of the party.
        foreach (var members in (int[])[1, 2, 3])
        {
            var subjects = party[..members];
            Check(
                player,
                $"step_{members}",
                () => Cutscenes.ExecuteResonancePoseCutScene(subjects, [Boss]),
                members == 3 ? ("resonance", 1.3f) : null
            );
            Check(
                player,
                $"finish_{members}",
                () => Cutscenes.ExecuteResonanceFinishCutScene(subjects, Enemies.WaveEntities)
            );
        }
        // There is no pose for four: the three members with the first one repeated give null
        // instead of a scene.
        Assert.Null(Cutscenes.ExecuteResonancePoseCutScene([.. party, party[0]], [Boss]));
        CheckKeepers(player);

        Check(player, "BattleIntro", () => Cutscenes.ExecuteCamera(CameraCutScene.BattleIntro));
        foreach (
            var kind in (CameraCutScene[])
                [
                    CameraCutScene.EnemySpawn,
                    CameraCutScene.EnterExMode,
                    CameraCutScene.BreakExMode,
                    CameraCutScene.EnemyDeath,
                ]
        )
            Check(player, CutsceneNameForTypes[kind], () => Boss.Entity.CutsceneController.LaunchCutscene(kind));
        // The boss is the one acting here, and the whole party is the target.
        Check(
            player,
            "SkillIntro",
            () =>
                Cutscenes.ExecuteCommandCutScene(
                    Boss.Entity.EntityModel.FindCommand(CommandTypes.ExAttack)!,
                    Boss,
                    party
                )
        );

        // A keeper who is among her own targets still gets her model back.
        Check(player, "Special_101", () => Special(party[0], [party[1], party[0]]));
    }

    [Journey]
    public static void The_other_keepers_have_their_own(Player player)
    {
        Begin(player, Tobin, Suki, Oriel);
        CheckKeepers(player);
    }

    [Journey]
    public static void A_special_speaks_pauses_and_is_skipped_with_two_taps_and_a_retreat_frees_the_clock(Player player)
    {
        Begin(player, Maren, Isla, Bram);
        // Kept to show later that a skipped special attack still does its damage.
        var health = Boss.Entity.Hp();
        var order = player.BeginOrder(0, CommandTypes.SpecialAttack, enemy: 1);
        player.WaitUntil(() => Cutscenes.IsPlaying);
        Assert.NotNull(PlayingCutscene!.GetInChildren<CutSceneTextureReplacer>()!.CardImages[0].Texture);
        player.WaitUntil(() => Playback.Active.Any(sound => sound.Clip.Name.Contains("attackbig")), 2, "Maren shouts");

        Cutscenes.Pause();
        // The pause gets two frames to take hold before the time is read.
        player.Frames(2);
        var pausedAt = PlayingCutscene!.Time;
        player.Wait(1);
        // The cut scene stands still although the clock runs on. The clock is at 1 here, not at
        // the battle's double speed, which comes back only after the scene.
        Assert.Equal((pausedAt, 1), (PlayingCutscene!.Time, Clock.TimeScale));
        Cutscenes.Resume();

        // The first tap only brings up the skip button; the second, on the button, skips.
        Assert.False(player.IsShowing("Battle_SkipCutScene"));
        player.TapAt();
        player.Sees("Battle_SkipCutScene");
        player.Picture("battle-cutscene-skip");
        player.Tap("Battle_SkipCutScene");
        player.WaitUntil(() => !Cutscenes.IsPlaying, 0.2f, "the cut scene is cut short");
        player.WaitUntil(() => order.IsDone);
        Assert.True(Boss.Entity.Hp() < health);
        // Double speed is back, and the request to skip is cleared, so it cannot cut short the
        // next scene.
        Assert.Equal((2, false), (Clock.TimeScale, Cutscenes.AskedToSkip));

        player.BeginOrder(1, CommandTypes.SpecialAttack, enemy: 1);
        player.WaitUntil(() => Cutscenes.IsPlaying);
        // Holding this battle's manager in a variable lets the wait see that very object
        // destroyed, which shows as equal to null.
        var battle = Cutscenes;
        Scenes.Load(Constants.Scene_Loading);
        player.WaitUntil(() => battle == null, what: "the battle is gone");
        // The battle was left in the middle of a cut scene, and a time scale still locked then
        // would carry over into the next scene.
        Assert.False(TimeManager.GetInstance.IsTimescaleLocked);
    }

    [Journey]
    public static void A_boss_arrives_rages_and_falls_and_the_party_celebrates(Player player)
    {
        player.StartBattle(Quest, beforeBattle: () => UseWaves(Wave(Crab, Dredger, Angler)));
        WaitFor(player, "BossSpawn");
        player.Picture("battle-boss-arrival", 0.8f);
        player.WaitForCommand();
        // Only the party is kept from dying. The boss has to remain mortal, or its break and its
        // death would not come.
        Party.Players.ForEach(member => member.Entity.CharacteristicsController.SetAvoidDeathFlag(true));
        Waves.setToAuto();
        WaitFor(player, "EnterExMode");
        player.Picture("battle-ex-mode-entry", 1.4f);
        // Auto play is halted so that the boss's aura can be pictured while the battle waits for a
        // command.
        Waves.SetOperationMode(BattleWaveManager.OperationModeEnum.Manual);
        player.WaitForCommand();
        player.Picture("battle-ex-mode-aura", 3);
        Waves.setToAuto();
        WaitFor(player, "ExBreak");
        player.Picture("battle-break", 0.5f);
        WaitFor(player, "BossDeath");

        var banner = BattleCutInManager.GetInstance.WinCutIn;
        player.WaitUntil(() => banner.IsPlaying, 300);
        player.Picture("battle-victory-banner", 0.8f);
        // Stopping the banner must not take it away: 4 seconds later it still plays, until the
        // player taps.
        banner.Stop();
        player.Wait(4);
        Assert.True(banner.IsPlaying);
        player.Sees("Battle_TapToContinue");
        player.TapAt();
        WaitFor(player, "BattleWin");
        player.Picture("battle-victory-pose", 3.2f);
        Assert.True(Member(0).AnimationController.Animator!.CurrentState.IsName("Celebrate"));
        player.LeaveWonBattle();
    }

    private static void Begin(Player player, params int[] party)
    {
        // Immortality comes only once the first command is awaited, when the units are in place.
        // The wait at the end lets the field come to rest, since Check compares its state exactly.
        player.StartBattle(Quest, party, beforeBattle: () => UseWaves(Wave(Crab, Dredger, Angler)));
        player.WaitForCommand();
        MakeAllImmortal();
        Waves.SetGameSpeed(BattleWaveManager.GameSpeedEnum.X2);
        player.Wait(5);
    }

    /// <summary>
    /// Part of the name is enough, and no playing scene counts as not yet. The long limit leaves
    /// room for the fighting between two scenes.
    /// </summary>
    private static void WaitFor(Player player, string name) =>
        player.WaitUntil(() => PlayingCutscene?.Name.Contains(name) == true, 400, $"the cut scene {name} plays");

    private static TaskHandle Special(AEntityContainer keeper, List<AEntityContainer> targets) =>
        Cutscenes.ExecuteCommandCutScene(
            keeper.Entity.EntityModel.FindCommand(CommandTypes.SpecialAttack)!,
            keeper,
            targets
        );

    private static void CheckKeepers(Player player)
    {
        foreach (var keeper in Party.Players)
        {
            var id = keeper.Entity.EntityModel.CharacterID;
            Check(player, $"intro_{id}", () => Cutscenes.ExecuteResonanceIntroCutScene(keeper));
            Check(player, $"hit_{id}", () => Cutscenes.ExecuteResonanceHitCutScene(keeper));
            // Keepers with an even ID strike the boss and the others the first enemy: 102 takes
            // the Dredger, 101 the Crab.
            Check(
                player,
                $"Special_{id}",
                () => Special(keeper, [id % 2 == 0 ? Boss : Enemy(0).Container]),
                ($"special-{id}", id == 101 ? 1.1f : 3.05f)
            );
        }
    }

    /// <summary>Plays it whole, and then skips it early and late: what it has changed by then differs.</summary>
    private static void Check(
        Player player,
        string name,
        Func<TaskHandle?> play,
        (string Name, float Time)? picture = null
    )
    {
        var found = Read();
        // Time never reaches twice the length, so the first run ends by itself. The other two are
        // skipped: a scene of 10 seconds at 3 and at 7.
        foreach (var skipAt in (float[])[2, 0.3f, 0.7f])
        {
            var playing = play();
            // Read right after the start, so each kind has to have its scene playing by the time
            // the call returns.
            var cutscene = PlayingCutscene;
            Assert.Contains(name, cutscene?.Name);
            if (picture is var (title, time) && skipAt > 1)
                player.Picture($"battle-{title}", time);
            player.WaitUntil(() => playing!.IsDone || cutscene!.Time >= skipAt * cutscene.Length);
            if (skipAt < 1)
            {
                // If the scene had changed nothing by now, finding the old state again after the
                // skip would prove nothing.
                Assert.NotEqual(found, Read());
                Cutscenes.Skip();
                player.Frames(2);
                Assert.True(playing!.IsDone);
                // The request would otherwise still stand when the next run starts.
                Cutscenes.ResetSkipStatus();
            }
            player.Wait(0.5f);
            Assert.Equal(found, Read());
        }
    }
}
