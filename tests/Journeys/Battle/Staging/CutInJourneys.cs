/*
 * Plays the battle's cut-ins, its impulse act, its pooled effects and its screen fades, and checks
 * that each shows what it should and then clears up. Most cut-ins go through Check, which counts
 * the running effects, sees that the HUD is locked, and compares the battle's state before and
 * after. Effects counts only what plays beneath the cut-in manager. Each journey starts its own
 * battle and waits for the first command, because a cut-in of the battle's own would upset the
 * counts.
 */
using Tidewake.Game.Battle;
using static Tidewake.Game.Battle.BattleCutInManager;
using static Tidewake.Game.Battle.BattleFXManager;
using static Tidewake.Game.Battle.BattleScreenFader;
using static Tidewake.Journeys.Fight;

namespace Tidewake.Journeys;

public static class CutInJourneys
{
    private static BattleCutInManager CutIns => BattleCutInManager.GetInstance;

    [Journey]
    public static void Every_kind_shows_its_effect_locks_the_HUD_and_ends(Player player)
    {
        player.StartBattle(Quest, beforeBattle: () => UseWaves(Wave(Crab, Buoy, Angler), Wave(Crab), Wave(Crab)));
        player.WaitUntil(() => CutIns.WaveStartCutIn.IsPlaying);
        // Single also demands that the banner is the only effect playing.
        Assert.True(Effects().Single().IsRunning(4), "the first of three waves");
        player.Picture("battle-wave-banner", 0.6f);
        player.WaitForCommand();
        player.Wait(5);
        var (maren, isla) = (Party.Players[0], Party.Players[1]);

        List<string> events = [];
        // The subscription lasts to the end of the journey, so the list keeps growing. The exact
        // comparison after the first cut-in works only because nothing was sent before it; later
        // checks count names instead.
        using var listening = NodraEventManager
            .GetInstance.NodraEventAsObservable()
            .Subscribe(sent => events.Add(sent.StrParam1));
        Check(player, 1, () => CutIns.PlayCutIn(BattleCutIns.PreemptiveAttack), "ambush");
        Assert.Equal([NodraEventManager.PlaySE], events);
        Check(player, 1, () => CutIns.PlayCutIn(BattleCutIns.NextTurn));
        Check(player, 1, () => CutIns.PlayCutIn(BattleCutIns.ExMode));
        // The defeat cut-in stays until the player taps, so the tap is given as its ending, and
        // Check first makes sure that it does not end alone.
        Check(player, 1, () => CutIns.PlayCutIn(BattleCutIns.Lose), "defeat", () => player.TapAt());
        Check(
            player,
            2,
            () => CutIns.PlayCutIn(BattleCutIns.BreakExecution),
            endIt: () => CutIns.StopCutIn(BattleCutIns.BreakExecution)
        );
        // The special attack leaves through the battle wipe, its five layers holding the mask fade on together.
        var mask = NodraPostProcess.GetInstance;
        // Reads the material anew on each call, so the waits below follow the wipe as it moves.
        float Range() => mask.TextureRenderer!.Material!.GetFloat("_Range");
        // It runs twice, the second time without pictures, to show that a cut-in already used once
        // plays just as well again.
        foreach (var picture in (string?[])["special", null])
            Check(
                player,
                5,
                () => CutIns.PlaySpecialAtkCutIn(maren),
                picture,
                whilePlaying: () =>
                {
                    Assert.True(mask.Enabled && mask.TextureRenderer!.Object.ActiveSelf, "the mask fade is up");
                    player.WaitUntil(() => Range() > 0.4f, 2, "the wipe is under way");
                    Assert.NotNull(mask.TextureRenderer!.Material!.GetTexture(Material.MaskTex));
                    if (picture != null)
                        player.Picture("battle-cut-in-special-wipe", 0);
                    player.WaitUntil(() => Range() == 1, 1, "the cut-in is wiped away");
                }
            );
        // After two runs there are still only five layers and one other child, so the second run
        // has not piled up new ones.
        Assert.Equal(5 + 1, CutIns.SpecialATKCutIn.Transform.ChildCount);
        Assert.False(mask.Enabled || mask.TextureRenderer!.Object.ActiveSelf, "the mask fade is down");
        // One transition was sent for each of the two special attacks, and none by the cut-ins
        // before them.
        Assert.Equal(2, events.Count(name => name == NodraEventManager.StartTransition));
        foreach (var picture in (string?[])["combination", null])
            Check(player, 7, () => CutIns.PlayChainAtkCutIn(maren, isla), picture);
        // This cut-in runs no effect of the counted kind, hence the zero; what matters is where
        // its line lies while it is shown.
        Check(
            player,
            0,
            () => CutIns.PlayBattleCutIn(isla),
            "entry",
            whilePlaying: () => AssertClearOfHud(CutIns.BattleCharaIn.Animator)
        );
        Check(player, 1, () => CutIns.PlayEnterBattleCutIn(isla));

        var exchange = CutIns.PlayImpulseActionCutIn(maren, new SituationPairResult(isla.Entity), null)!;
        // The exchange has two halves, and the picture waits for the second, in which Isla
        // answers.
        player.WaitUntil(() => CutIns.ImpulseActionCutIn.CutInPairB.IsPlaying, what: "Isla answers");
        player.Picture("battle-cut-in-impulse", 0.9f);
        Assert.NotNull(Effects().Single().GetTexture(1));
        player.WaitUntil(() => exchange.IsDone);

        // The error has to be announced before the call that raises it. PlayCutIn has nothing for
        // this kind, which is played through PlaySpecialAtkCutIn, and returns null.
        player.ExpectError("No cut in for type SpecialATK");
        Assert.Null(CutIns.PlayCutIn(BattleCutIns.SpecialATK));
    }

    [Journey]
    public static void An_impulse_act_sounds_the_blessing_and_then_gives_the_wave_its_music_back(Player player)
    {
        player.StartBattle(Quest, [Maren, Isla], beforeBattle: () => UseWaves(Wave(Crab)));
        player.WaitForCommand();
        // The expected music comes from the quest's own data, so the journey holds when the quest
        // is given another tune.
        var battleMusic = QuestDataMaster.GetQuestForQuestID(Quest)!.bgm_id;
        player.WaitUntil(() => SoundManager.CurrentBGMID == battleMusic, what: "the battle music plays");

        var act = player
            .WaitFor<ImpulseActController>()
            .ExecuteSpecificImpulseAction(Party.Players[0], Party.Players[1])!;
        var blessing = (int)Constants.GameJingles.Blessing;
        // The current ID alone would not prove that the jingle can be heard, so the sounding clip
        // is checked as well.
        player.WaitUntil(() => SoundManager.CurrentBGMID == blessing && IsSounding("bgm_1004"), 2, "the blessing");
        player.WaitUntil(() => act.IsDone);
        player.WaitUntil(() => SoundManager.CurrentBGMID == battleMusic, 2, "the battle music is back");
        // Both clips may overlap for a moment while the music changes, so up to 2 seconds are
        // allowed until only the battle music is left.
        player.WaitUntil(() => IsSounding($"bgm_{battleMusic}") && !IsSounding("bgm_1004"), 2, "only it sounds");
    }

    /// <summary>
    /// Matches part of the clip's name without regard to case, so a clip named BGM_1004 counts for
    /// bgm_1004.
    /// </summary>
    private static bool IsSounding(string clip) =>
        Playback.Active.Any(sound => sound.Clip.Name.Contains(clip, StringComparison.OrdinalIgnoreCase));

    [Journey]
    public static void Pooled_effects_play_and_return_to_their_pools_and_the_fader_covers_the_screen(Player player)
    {
        player.StartBattle(Quest, beforeBattle: () => UseWaves(Wave(Crab, Buoy, Angler)));
        player.WaitForCommand();
        player.Wait(5);
        var pools = BattleFXManager.GetInstance;
        Assert.Null(pools.GetFXForType(CommonFXTypes.SpRecovery));

        // The list is fixed once, so that each index stands for the same unit in every batch.
        var units = StageState.Units.ToList();
        // The kinds are dealt out in batches as large as the number of units, so that each unit
        // carries one effect at a time.
        foreach (var (batch, kinds) in PathForCommonFXTypes.Keys.Chunk(units.Count).Index())
        {
            var effects = kinds.Select((kind, index) => units[index].FXController.LaunchCommonFX(kind)!).ToList();
            Assert.All(effects, effect => Assert.True(effect.IsPlaying));
            if (batch == 5)
                player.Picture("battle-status-effects", 0.4f);
            player.Wait(2);
            // Whatever still plays after 2 seconds must be an aura, which goes on until it is
            // stopped. Anything else would be an effect that failed to end.
            foreach (var aura in effects.Where(effect => effect.IsPlaying))
            {
                Assert.Contains("ex_aura", aura.Name);
                aura.Stop();
            }
            player.Wait(0.5f);
            // An effect that has gone back to its pool is recognised by its inactive object.
            Assert.All(effects, effect => Assert.False(effect.Object.ActiveSelf));
        }

        var at = Enemy(1).Transform.Position;
        AFXController?[] drops =
        [
            pools.LaunchCoinDropFX(at),
            pools.LaunchCommonDropFX(at),
            pools.LaunchRareDropFX(at),
            pools.LaunchLegendaryDropFX(at),
        ];
        // Four launches at the same spot must not hand out the same pooled effect twice.
        Assert.Equal(4, drops.Distinct().Count());
        Assert.Same(
            BattleUIManager.GetInstance.Drop_RareIconTransform,
            drops[2]!.Get<EffectInstance>()!.TargetTransform
        );

        var fader = BattleUIManager.GetInstance.ScreenFader;
        foreach (var type in FadeNameForTypes.Keys)
        {
            // It starts as null so that a fade which never calls back fails the comparison with 0
            // below.
            float? rangeWhenCovered = null;
            var fade = fader.FadeInOut(
                type,
                type,
                1,
                () => rangeWhenCovered = fader.FadeImage.Material!.GetFloat("_Range")
            );
            player.WaitUntil(() => fade.IsDone, 1.3f);
            Assert.NotNull(fader.FadeImage.Material!.GetTexture(Material.MaskTex));
            Assert.Equal((0, false), (rangeWhenCovered, fader.FadeImage.Object.ActiveSelf));
        }
    }

    // A keeper's line is read while the party's blocks and the chosen command's words stay in sight beside it.
    private static void AssertClearOfHud(Component line)
    {
        // Overlap is judged on screen rectangles, the line against each party block and against
        // the box around the command's words.
        var words = line.Frame.ScreenRect;
        var hud = BattleUIManager.GetInstance;
        var blocks = hud.PlayerUIManager.GetAllInChildren<PlayerUIController>();
        // Without this the loop would pass on an empty list and prove nothing; the explanations
        // below are guarded likewise.
        Assert.NotEmpty(blocks);
        foreach (var block in blocks)
            Assert.False(words.Overlaps(block.Frame.ScreenRect), "the line lies over a party block");
        var explanations = hud.UICanvas!.GetAllInChildren<CommandMenuController>()
            .Where(menu => menu.Object.ActiveInHierarchy)
            .Select(menu => ((RectTransform)menu.ExplanationText!.Transform.Parent!).ScreenRect)
            .ToList();
        Assert.NotEmpty(explanations);
        Assert.DoesNotContain(explanations, words.Overlaps);
    }

    private static List<EffectInstance> Effects() =>
        CutIns.GetAllInChildren<EffectInstance>().FindAll(effect => effect.Playing);

    /// <param name="endIt">For a kind that must not end by itself.</param>
    private static void Check(
        Player player,
        int effects,
        Func<TaskHandle?> play,
        string? picture = null,
        Action? endIt = null,
        Action? whilePlaying = null
    )
    {
        // The state is read before the cut-in starts, as it has to be the same once it is over.
        var found = StageState.Read();
        var playing = play()!;
        player.Wait(0.6f);
        Assert.Equal(effects, Effects().Count);
        Assert.False(BattleUIManager.GetInstance.UIRaycaster.Enabled);
        if (picture != null)
            player.Picture($"battle-cut-in-{picture}", 0);
        whilePlaying?.Invoke();
        if (endIt != null)
        {
            // Together with the first 0.6 seconds, this shows that the cut-in outlasts 4 seconds
            // unless it is ended from outside.
            player.Wait(4);
            Assert.False(playing.IsDone);
            endIt();
        }
        player.WaitUntil(() => playing.IsDone, 8);
        // The last effects get half a second to die away before none may be left.
        player.Wait(0.5f);
        Assert.Empty(Effects());
        Assert.Equal(found, StageState.Read());
    }
}
