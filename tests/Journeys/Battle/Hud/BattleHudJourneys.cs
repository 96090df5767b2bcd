/*
 * Plays scripted battles through the on-screen controls and checks what the battle's HUD shows:
 * menus, gauges, damage texts, notices, the pause menu and the offer to continue. The journeys set
 * up their waves and party, then call the private helpers in the middle of the live battle, so a
 * helper depends on the wave, menu and members its journey has reached. Helpers that launch texts
 * wait for earlier ones to end first, as leftovers would spoil their counts and overlap checks.
 * Layout is checked by comparing screen rectangles frame after frame, with Y growing upwards.
 */
using Tidewake.Game.Battle;
using Tidewake.Game.UI;
using Tidewake.Server;
using static Tidewake.Game.Battle.BattleCommandModel.CommandTypes;
using static Tidewake.Game.Battle.BattleTextManager.TextTypes;
using static Tidewake.Journeys.BattleSteps;
using static Tidewake.Journeys.Fight;

namespace Tidewake.Journeys;

public static class BattleHudJourneys
{
    private const int KrakenQuest = 10105060;

    // Two units that stand side by side take their effects at once: no notice lies over another.
    private static void NoticesSideBySideStayApart(Player player)
    {
        // Searches afresh on each call, so the waits and the count below see the notices of that
        // moment.
        BattleTextController_Attachment[] Shown() =>
            [.. Hud.BattleTextManager.GetAllInChildren<BattleTextController_Attachment>()];
        player.WaitUntil(() => Shown().Length == 0, what: "the earlier notices end");
        var here = Member(0).ModelBoneAttacher!.GetTransformForBone(ModelBoneAttacher.Bones.Helper_UITarget)!.Position;
        // Offset along the camera's right rather than a world axis, so that the second point lies
        // beside the first on the screen however the camera is turned.
        var beside = here + BattleCameraController.GetInstance.Camera.Transform.Right * 0.6f;
        // All three are launched without a frame between them. The third comes back to the first
        // point, so it has to find room from a notice on its own spot as well as from the
        // neighbour.
        foreach (var point in (Vector3[])[here, beside, here])
            ((BattleTextController_Attachment)Hud.BattleTextManager.GetElementForType(AttachmentUp)!).Launch(
                point,
                AttachmentDataMaster.GetAttachmentForID("def_up_team")!,
                ""
            );
        // Makes sure that no launch replaced an earlier notice; with fewer on show, the overlap
        // check would have less to compare.
        Assert.Equal(3, Shown().Length);
        TextsStayApart(player, "battle-buffs-side-by-side");
        player.WaitUntil(() => Shown().Length == 0, what: "the notices end");
    }

    // A total put where it would rise onto its enemy's gauge stands clear of the gauge all its life; one over a unit
    // at the top of the screen comes down under the controls along the top.
    private static void TotalsKeepOffGaugesAndControls(Player player)
    {
        // Throws when no enemy's gauge is on show, so this needs a wave that is ready for
        // commands.
        var enemy = Enemies
            .WaveEntities.Select(container => container.Entity)
            .First(unit => unit.UIController?.BattleUiController is { IsShown: true });
        var gauge = enemy.UIController!.BattleUiController!;
        var point = enemy.ModelBoneAttacher!.GetTransformForBone(ModelBoneAttacher.Bones.Helper_UIGauges)!.Position;
        var camera = BattleCameraController.GetInstance.Camera;
        // Climbs along the camera's own up in steps of 0.1, which moves the point straight up the
        // picture, and stops at the first step whose viewport height is 0.95 or more. A point that
        // is already that high stays where it is.
        var high = point;
        while (camera.WorldToViewportPoint(high).Y < 0.95f)
            high += camera.Transform.Rotation.Rotate(Vector3.UnitY) * 0.1f;
        // The lower edge of the pause button, read once and used as the limit for both watched
        // totals and for the carried one.
        var ceiling = player.Find<PauseUIController>()!.PauseButton.RectTransform.ScreenRect.YMin;
        // The first pass keeps off the gauge. The second hands over null, which also switches off
        // the gauge assertion in the check, so that only the limit along the top counts there.
        foreach (
            var (at, keepOff, picture) in (Span<(Vector3, ABattleEntityUIController?, string)>)
                [(point, gauge, "battle-total-over-gauge"), (high, null, "battle-total-under-controls")]
        )
            WatchTotal(
                player,
                at,
                keepOff,
                picture,
                (box, frame) =>
                {
                    // Read again on each frame, so that the total is compared with where the gauge
                    // is now and not where it was at launch.
                    var bar = gauge.LocalRectTransform.ScreenRect;
                    Assert.False(
                        keepOff != null && box.Overlaps(bar),
                        $"the total at {box.Min} to {box.Max} lies over the gauge at {bar.Min} to {bar.Max} on frame {frame}"
                    );
                    Assert.True(
                        box.YMax < ceiling,
                        $"the total at {box.Min} to {box.Max} reaches the row of controls at {ceiling} on frame {frame}"
                    );
                }
            );

        // One over a unit that the camera's zoom carries up after the launch stays under the controls all the same.
        player.WaitUntil(
            () => Hud.BattleTextManager.GetAllInChildren<BattleTextController>().Count == 0,
            what: "the earlier texts end"
        );
        // An object of its own stands in the unit's place, so that the test can move it at will.
        var unit = new SceneObject("Carried").Transform;
        unit.Position = point;
        var total = Hud.BattleTextManager.GetElementForType(TotalEnemyDamage)!;
        // Launched on the transform and not on a fixed point, unlike the totals above, so that
        // there is something to follow once the unit moves.
        total.Launch(unit, "423", null);
        // One frame passes at the low point first. Moved any earlier, the unit would be high from
        // the total's first frame, and the case would be the same as the one before.
        player.Frames();
        unit.Position = high;
        player.Picture("battle-total-carried", settle: 0.2f);
        var lettering = Lettering(total);
        Assert.True(
            lettering.YMax < ceiling,
            $"the carried total at {lettering.Min} to {lettering.Max} reaches the row of controls at {ceiling}"
        );
        // The total was launched on this transform, so the object is destroyed only after the
        // total has ended.
        player.WaitUntil(() => !total.IsActiveAndEnabled, what: "the total ends");
        unit.Object.Destroy();
    }

    // Launches a total at a point, keeping off a gauge, and checks its lettering on each frame of its life.
    private static void WatchTotal(
        Player player,
        Vector3 at,
        ABattleEntityUIController? keepOff,
        string picture,
        Action<Rect, int> check
    )
    {
        // Only one total may be in play: a text left from before could push this one aside and
        // change the path that is being checked.
        player.WaitUntil(
            () => Hud.BattleTextManager.GetAllInChildren<BattleTextController>().Count == 0,
            what: "the earlier texts end"
        );
        var total = Hud.BattleTextManager.GetElementForType(TotalEnemyDamage)!;
        total.Launch(at, "411", null, keepOff);
        // The check runs before the frame advances, so frame 0 is the state right after the
        // launch. It stops after 40 frames or as soon as the total goes inactive, whichever comes
        // first.
        for (var frame = 0; frame < 40 && total.IsActiveAndEnabled; frame++, player.Frames())
        {
            if (frame == 10)
                player.Picture(picture, settle: 0);
            check(Lettering(total), frame);
        }
        // A total that outlives the 40 frames is waited for here, so that the caller gets the
        // field back without it.
        player.WaitUntil(() => !total.IsActiveAndEnabled, what: "the total ends");
    }

    // An enemy's gauge, and the mark beside its end, keep a margin from the screen's sides, also over a boss that
    // stands at the edge of the field.
    private static void GaugesKeepOffTheEdges(Player player, string picture)
    {
        var canvas = Hud.UICanvasRectTransform;
        // Turns canvas units into screen units: on a canvas 1000 wide that fills 2000 of the
        // screen, a margin of 20 becomes 40.
        var margin = Space.Margin * canvas.ScreenRect.Width / canvas.Size.X;
        var (least, most) = (canvas.ScreenRect.XMin + margin, canvas.ScreenRect.XMax - margin);
        player.Picture(picture);
        foreach (
            var gauge in Enemies
                .WaveEntities.Select(container => container.Entity.UIController?.BattleUiController)
                .OfType<BattleEnemyUIController>()
                .Where(gauge => gauge.IsShown)
        )
        {
            // The mark beats; its box at rest is what counts.
            var mark = gauge.AttributeMatchImage!.RectTransform;
            var centre = Sight.Box(mark).Center;
            // Takes the width from the mark's own rectangle, which its scale does not change, and
            // brings it to screen units like the margin. A width of 60 at a factor of 2 reaches 60
            // to either side of the centre.
            var reach = mark.Rect.Width / 2 * canvas.ScreenRect.Width / canvas.Size.X;
            var (box, markEnd) = (gauge.LocalRectTransform.ScreenRect, centre.X + reach);
            // The right end is whichever goes farther, gauge or mark: a gauge ending at 900 with a
            // mark ending at 930 is judged by 930. Half a unit is allowed on both sides.
            Assert.True(
                least - 0.5f <= box.XMin && MathF.Max(box.XMax, markEnd) <= most + 0.5f,
                $"the gauge of {gauge.Target!.EntityModel.Name} spans {box.XMin} to {MathF.Max(box.XMax, markEnd)}, "
                    + $"outside the margins at {least} and {most}"
            );
        }
    }

    // A total over one enemy, put where it would rise onto the gauge of the enemy beside it, keeps off that gauge too.
    private static void TotalsKeepOffTheGaugesBesideThem(Player player)
    {
        // A function and not a stored list, so that the check below takes in the gauges that are
        // shown on that very frame.
        ABattleEntityUIController[] Gauges() =>
            [
                .. Enemies
                    .WaveEntities.Select(container => container.Entity.UIController?.BattleUiController)
                    .OfType<ABattleEntityUIController>()
                    .Where(gauge => gauge.IsShown),
            ];
        // Needs at least two gauges on show. The first two are taken in the order of the wave's
        // enemies, and any further ones are ignored here but still checked below.
        var (own, beside) = Gauges() switch
        {
            [var first, var second, ..] => (first, second),
            var shown => throw new InvalidOperationException($"two enemies' gauges should show, not {shown.Length}"),
        };
        var point = beside
            .Target!.ModelBoneAttacher!.GetTransformForBone(ModelBoneAttacher.Bones.Helper_UIGauges)!
            .Position;
        // The point belongs to the neighbour, but only the enemy's own gauge is named to the
        // launch. Staying clear of the other one must therefore come from the total itself.
        WatchTotal(
            player,
            point,
            own,
            "battle-total-beside-gauge",
            (box, frame) =>
            {
                foreach (var bar in Gauges().Select(gauge => gauge.LocalRectTransform.ScreenRect))
                    Assert.False(
                        box.Overlaps(bar),
                        $"the total at {box.Min} to {box.Max} lies over a gauge at {bar.Min} to {bar.Max} on frame {frame}"
                    );
            }
        );
    }

    // Around the lines that a text shows, which its frame may be larger than.
    private static Rect Lettering(BattleTextController text)
    {
        // The label's parent holds the lines as siblings. Those that are inactive, or whose text
        // is missing or disabled, are left out, since they take no visible room.
        var lines = text
            .TextLabel.Transform.Parent!.Children.Where(line =>
                line.Object.ActiveInHierarchy && line.Get<Text>() is { Enabled: true }
            )
            .Select(line => ((RectTransform)line).ScreenRect)
            .ToList();
        // The smallest corner and the largest corner over all lines: boxes from (10, 20) to (50,
        // 40) and from (30, 5) to (80, 25) give (10, 5) to (80, 40). At least one line must be
        // showing, or lines[0] throws.
        return Rect.FromCorners(
            lines.Aggregate(lines[0].Min, (least, line) => Vector2.Min(least, line.Min)),
            lines.Aggregate(lines[0].Max, (most, line) => Vector2.Max(most, line.Max))
        );
    }

    // A long run of hits on one unit keeps its numbers under the switches along the top: the oldest give way.
    private static void ARunOfHitsStaysUnderTheSwitches(Player player)
    {
        BattleTextController[] Shown() => [.. Hud.BattleTextManager.GetAllInChildren<BattleTextController>()];
        player.WaitUntil(() => Shown().Length == 0, what: "the earlier texts end");
        var target = Enemies.WaveEntities.First().Entity;
        var switches = player.Find<PauseUIController>()!.PauseButton;
        // A hit a frame: the first would still be rising at the last, were it not for the room running out.
        for (var hit = 0; hit < 12; hit++, player.Frames())
        {
            // The numbers run from 1000 to 1011, so that the texts can be told apart by age
            // further down.
            Hud.BattleTextManager.SpawnText(EnemyDamage, $"{1000 + hit}", target);
            foreach (var text in Shown())
            {
                // Measures the whole frame around the lines and not just the lettering, which is
                // the stricter limit where the frame is larger.
                var box = ((RectTransform)text.TextLabel.Transform.Parent!).ScreenRect;
                Assert.True(
                    box.YMax <= Sight.Box(switches).YMin,
                    $"\"{text.TextLabel.Content}\" reaches {box.YMax}, over the switches at {Sight.Box(switches).YMin}"
                );
            }
        }
        player.Picture("battle-hit-run", settle: 0);
        // The newest number must be there and the oldest gone. Without the second half, the run
        // could pass by never having filled the room.
        Assert.Contains(Shown(), text => text.TextLabel.Content == "1011");
        Assert.DoesNotContain(Shown(), text => text.TextLabel.Content == "1000");
        TextsStayApart(player, picture: null);
        player.WaitUntil(() => Shown().Length == 0, what: "the run's texts end");
    }

    // Neither as they swell nor as they float, nor once they have settled, do two texts over the field meet.
    private static void TextsStayApart(Player player, string? picture)
    {
        // Checks first and advances afterwards, so the frame on which the texts were launched is
        // covered too.
        for (var frame = 0; frame < 45; frame++, player.Frames())
        {
            if (frame == 15 && picture is not null)
                player.Picture(picture, settle: 0);
            var boxes = Hud
                .BattleTextManager.GetAllInChildren<BattleTextController>()
                .Select(text =>
                    (text.TextLabel.Content, Box: ((RectTransform)text.TextLabel.Transform.Parent!).ScreenRect)
                )
                .ToList();
            // Compares each pair once by skipping up to and including the current index: three
            // texts give 0 with 1, 0 with 2 and 1 with 2.
            foreach (var (index, (words, box)) in boxes.Index())
            foreach (var (others, other) in boxes.Skip(index + 1))
                Assert.False(
                    box.Overlaps(other),
                    $"\"{words}\" at {box.Min} to {box.Max} lies over \"{others}\" at {other.Min} to {other.Max}"
                );
        }
    }

    /// <summary>In the tour, so that the totals keep clear of the gauges and the controls in every shape of window.</summary>
    [Journey(Tour = true)]
    public static void A_three_wave_boss_battle_is_won_by_pointer_alone(Player player)
    {
        player.StartBattle(KrakenQuest, [10311003, 10211003, 10411003, Maren]);
        player.WaitUntil(() => Hud.SystemMessageController.IsVisible, what: "somebody remarks on the first wave");
        player.Picture("battle-navigator");
        player.WaitUntil(() => !Hud.SystemMessageController.IsActive);
        player.Sees("BattleUI_TapToUse");
        player.Picture("battle-commands");
        // Done in this wave, while the menu waits and two enemies show their gauges, which the
        // helper depends on.
        TotalsKeepOffTheGaugesBesideThem(player);

        // Out of order, by the member's own figure, and at the enemy that was not offered.
        player.TapAt(PointOf(Member(2)));
        // The tap on the figure has taken effect only when a menu for that member is up; picking
        // the enemy before that could act for the wrong member.
        player.WaitFor<CommandMenuController>(menu => menu.Subject == Member(2).Container, seconds: 2);
        // Single throws unless exactly one enemy besides the offered target is left, so the first
        // wave must hold two.
        var enemy = Enemies.WaveEntities.Single(other => other != Commands.Target).Entity;
        player.PickEnemy(enemy);
        var outline = enemy.ModelLoader.ModelInfos!.GetInChildren<TweenToonOutlineWidth>()!;
        Assert.True(outline.Value > 1.5f, $"the picked enemy's outline swells, but it is {outline.Value}");
        player.Picture("battle-target-picked", settle: 0);
        // Taken before the command, because the list fills as hits land and is read from here on.
        var hits = enemy.Hits();
        player.BeginCommand(Normal);
        player.WaitUntil(() => hits.Count > 0);
        // By the time the hit has landed, the outline that swelled past 1.5 at the pick must be
        // back at its resting width of 1.
        Assert.Equal(1, outline.Value);
        player.Sees($"{hits[0].damageDone}", Hud.BattleTextManager, seconds: 0.2f);
        player.Picture("battle-hit", settle: 0.15f);
        Assert.Same(Member(2), hits[0].from);
        player.Sees("BattleUI_Total");
        player.Picture("battle-hit-total", settle: 0.2f);

        player.WaitForMenu();
        player.Tap("Pause");
        player.Picture("battle-pause");
        Assert.Equal(0, Clock.TimeScale);
        player.Tap("BattlePause_Resume");
        player.WaitUntil(() => Clock.TimeScale == 1);

        // The party saves its points through the first two waves.
        player.SwitchToAuto();
        // Auto play runs at a time scale of 2. The pause that follows must give back this 2 and
        // not the plain 1 that the earlier pause returned to.
        player.WaitUntil(() => Clock.TimeScale == 2 && Commands.IsExecutingAction);
        Assert.Null(player.Find<CommandMenuController>());
        player.Back();
        player.Sees("BattlePause_Resume");
        player.Wait(0.5f);
        player.Back();
        player.WaitUntil(() => Clock.TimeScale == 2);
        player.WaitUntil(DropUIManager.GetInstance.IsActiveDropUI, what: "something has dropped");
        player.Picture("battle-drops", settle: 0.4f);
        // The checks on the boss need the third wave with the player to move. Auto play is
        // switched off right after, or it would go on giving commands during them.
        player.WaitUntil(() => Phases.CurrentWave == 3 && Waves.IsInPlayerTurn, 300);
        player.Tap<AutoButtonController>();
        player.WaitForMenu();
        player.Tap<GameSpeedButtonController>();
        GaugesKeepOffTheEdges(player, "battle-boss-gauge");
        TotalsKeepOffGaugesAndControls(player);
        FightTheKraken(player);

        // The helper leaves the boss standing once its checks are done, so auto play finishes the
        // battle.
        player.SwitchToAuto();
        player.LeaveWonBattle();
        player.WaitForScene(Constants.Scene_Main);
        Assert.Equal(2, player.Saved(account => account.Progress.Quest(KrakenQuest).ClearCount));
    }

    [Journey]
    public static void A_first_strike_takes_commands_and_a_free_skill_brings_the_menu_back(Player player)
    {
        player.StartBattle(
            Quest,
            beforeBattle: () =>
            {
                // The wave and the card are changed before the battle starts, so that it is built
                // from the changed rows. The wave makes it open in the PreemptiveAttack state, and
                // the skill becomes one that gives two team effects and leaves the member's action
                // open.
                UseWaves(Wave(Diver, Dredger, Buoy, wave => wave.player_preemptive = 10000));
                var rally = CardDataMaster.GetCardForId(Maren)!;
                rally.Skill1Data!.is_end = 0;
                (
                    rally.Skill1Data.target_type,
                    rally.Skill1Data.prev_attachment_01,
                    rally.Skill1Data.prev_attachment_02
                ) = (5, "atk_up_team,def_up_team", "");
            }
        );
        var menu = player.WaitForMenu();
        Assert.Equal(BattleWaveManager.States.PreemptiveAttack, Waves.CurrentState);
        Assert.Equal(
            [Normal, SpecialAttack, Skill_1],
            menu.ActionButtons.Select(button => button.BattleAction!.CommandType)
        );
        Assert.True(BlockOf(Member(0)).WaitInputContainer.ActiveSelf);
        player.Wait(0.5f);
        Assert.True(TargetUIManager.GetInstance.mainTargetUIController.VisualObj.ActiveSelf);

        // Confirming what cannot be paid for must not cost the action.
        Member(0).CharacteristicsController.SetCurrSP(4);
        player.Tap(menu.ButtonFor(SpecialAttack));
        player.Tap(menu.ButtonFor(SpecialAttack));
        player.Picture("battle-command-barred");
        Assert.True(menu.IsActiveAndEnabled && menu.IsAwaitingCommand && !player.IsShowing("BattleUI_TapToUse"));

        player.Tap(menu.ButtonFor(Skill_1));
        // The two lists complement each other: the first member has the main marker, the other two
        // the lesser one, so nobody carries both.
        Assert.Equal(
            [true, false, false],
            Party.Players.Select(member => BlockOf(member.Entity).FriendlyTargetContainer2D.ActiveSelf)
        );
        Assert.Equal(
            [false, true, true],
            Party.Players.Select(member => BlockOf(member.Entity).FriendlyTargetSubContainer2D.ActiveSelf)
        );
        player.Picture("battle-team-skill");
        // Blocks the skill's effects on one member, so that the same command brings up both a miss
        // and the notices of the others.
        Member(2).Attach("buff_block");
        player.BeginCommand(Skill_1);
        player.Sees("BattleUI_Miss", Hud.BattleTextManager);
        TextsStayApart(player, "battle-miss");
        player.WaitFor<BattleTextController_Attachment>();
        player.Picture("battle-buffs", settle: 0.3f);
        // The same menu object must return, which shows that the skill has not used up the
        // member's action.
        Assert.Same(menu, player.WaitForMenu());
        Assert.Equal(
            [true, true, false, false, false, false],
            BlockOf(Member(0)).SPIcon.GetAllInChildren<SpIconController>().Select(pip => pip.Get<Image>()!.Enabled)
        );

        NoticesSideBySideStayApart(player);
        ARunOfHitsStaysUnderTheSwitches(player);

        Member(1).Attach("burn");
        Member(1).Attach("atk_up_self");
        // The skill's two team effects and the two attached here make four, yet the block is
        // expected to show three entries, while the window opened below counts four elements.
        Assert.Equal(3, BlockOf(Member(1)).GetAllInChildren<AttachmentUIEntry>().Count);
        player.Hold(BlockOf(Member(1)), 0.7f);
        player.Wait(0.5f);
        Assert.Equal(4, BattleCharacterInfoManager.GetInstance.GetAllInChildren<BattleCharacterInfoController>().Count);
        player.Picture("battle-unit-window");
        // The back key pauses over the window, as it does over the field, and a second one resumes.
        player.Back();
        player.Sees("BattlePause_Resume");
        player.Wait(0.5f);
        player.Back();
        player.SeesNo("BattlePause_Resume");
        player.Tap("Close");
        player.WaitForNo<BattleCharacterInfoController>();

        // Holding an enemy opens the window on it but must not pick it, which is why the commands'
        // target is compared afterwards.
        player.HoldAt(PointOf(Enemy(2)), 0.7f);
        player.Sees("BattleUI_Attachment_Info_None");
        Assert.Equal(Enemy(2).EntityModel.Name, BattleCharacterInfoManager.GetInstance.NameText.Content);
        Assert.NotEqual(Enemy(2).Container, Commands.Target);
        player.Tap("Close");

        // Tries both sides of the limit: one point short the button cannot be tapped, and at RpMax
        // it can.
        Party.SetResonancePoint(ConfigMaster.RpMax - 1);
        Assert.False(player.CanTap("Resonance"));
        Party.SetResonancePoint(ConfigMaster.RpMax);
        player.TapResonance();
        player.WaitForMenu();
        player.WaitUntil(() => TargetUIManager.GetInstance.mainTargetUIController.VisualObj.ActiveInHierarchy, 1);
    }

    [Journey]
    public static void The_pause_menu_keeps_or_drops_its_settings_and_retires(Player player)
    {
        player.StartBattle(Quest, [Maren, Isla, Bram, Tobin], beforeBattle: () => UseWaves(Wave(Crab, Buoy, Diver)));
        player.WaitForMenu();
        // Comes before the settings are touched, since its lines need the system messages to be
        // switched on.
        HideTheNavigatorAtEveryMoment(player);

        var (pause, sound) = (player.WaitFor<PauseUIController>(), SoundManager.GetInstance);
        // Remembered before the slider moves, as the value that must come back when the menu is
        // left with the back key.
        var music = sound.ScaledBGMVolume;
        player.Back();
        player.Slide(pause.Slider_BGM, 0.3f);
        Assert.Equal(0.3f, sound.ScaledBGMVolume, 0.02f);
        player.Tap("BattlePause_Off");
        player.Tap("BattlePause_HideMenu");
        player.SeesNo("BattlePause_Resume");
        // With the menu hidden, one press leaves the pause altogether. It also drops the changes:
        // the music returns to its earlier volume and the messages stay on.
        player.Back();
        player.WaitUntil(() => !pause.IsPaused);
        Assert.Equal(music, sound.ScaledBGMVolume);
        Assert.True(PlayerPrefsHelper.GetUseSystemMessage(true));

        player.Tap("Pause");
        player.Tap("BattlePause_Off");
        // Searched for under the voice slider's parent, so that a button of the same name at
        // another slider is not tapped.
        player.Tap("minus", pause.Slider_Voice.Transform.Parent);
        player.Tap("BattlePause_Retire");
        player.Sees("BattleRetire_Title");
        player.Picture("battle-retire");
        player.Back();
        player.SeesNo("BattleRetire_Title");
        player.Sees("BattlePause_Resume");
        Assert.Equal(0, Clock.TimeScale);
        // Leaving by Resume keeps the changes, unlike the back key above: the voice is at 0, the
        // messages are off and a new line is refused with null.
        player.Tap("BattlePause_Resume");
        player.WaitUntil(() => !pause.IsPaused);
        Assert.Equal(0, sound.ScaledVoiceVolume);
        Assert.False(PlayerPrefsHelper.GetUseSystemMessage(true));
        Assert.Null(Say("Unseen"));

        player.Retire();
        player.WaitForScene(Constants.Scene_Main);
        // Retiring from a paused battle must not leave the next scene standing still.
        Assert.Equal(1, Clock.TimeScale);
    }

    [Journey]
    public static void A_reserve_steps_in_and_a_fallen_party_is_offered_another_try(Player player)
    {
        player.StartBattle(
            Quest,
            [Maren, Isla, Bram, Tobin],
            account => account.Inventory.SetCount(ItemIds.FreeCurrency, 120),
            () => UseWaves(Wave(Crab, Dredger, Buoy))
        );
        player.WaitForMenu();
        // With one hit point left, the members fall quickly, which brings the reserve in and later
        // the offer to continue.
        Party.Players.ForEach(member => member.Entity.SetHp(1));
        player.Wait(3);
        player.Picture("battle-pinch");
        player.SwitchToAuto();
        player.Sees("BattleUI_Action_MemberChange", seconds: 120);
        player.Picture("battle-reserve", settle: 0.4f);
        // The fourth member's block must now sit in one of the holders of the player display, not
        // merely exist.
        Assert.Contains(BlockOf(Member(3)).Transform.Parent, Hud.PlayerUIManager.Holders);

        player.Sees("BattleContinue_Title", seconds: 300);
        player.Picture("battle-continue");
        // Worked out from the configured price, so that the test follows a change of it: a price
        // of 50 would leave 70 of the 120.
        var left = 120 - OutgameConfigDataMaster.Config!.battle_continue_orb_amount;
        Assert.Equal(
            ("120", $"{left}"),
            (Hud.ContinueController.CurrentCurrencyText.Content, Hud.ContinueController.AfterCurrencyText.Content)
        );
        // The back key gives up, and on the question that follows takes the player back to the offer.
        player.Back();
        player.Sees("BattleRetire_Title");
        // Waits for the question to have the focus, so that the second press reaches it and not
        // the offer behind it.
        player.WaitUntil(() => Hud.ContinueController.RetireUIController.RetireMenu.HasFocus);
        player.Back();
        player.SeesNo("BattleRetire_Title");
        player.Tap("BattleContinue_No");
        player.Tap("BattleRetire_Cancel");
        player.Tap("BattleContinue_Yes");
        player.WaitForMenu();
        player.SeesNo("BattleUI_Down");
        Assert.Equal(3, Hud.PlayerUIManager.GetAllInChildren<PlayerUIController>().Count);
        player.Sees($"{Member(0).CharacteristicsController.MaxHP}", BlockOf(Member(0)));

        var boss = Enemy(1);
        var widget = (BattleEnemyUIController)boss.UIController!.BattleUiController!;
        // Fills the charge in one go instead of fighting for it. The slots light up at once, but
        // the gauge that takes their place is expected only after a turn has passed.
        boss.CharacteristicsController.AddCHARGE(ConfigMaster.ChgGaugeMax);
        Assert.All(widget.ChargeSlotController!.Elements, slot => Assert.True(slot.ActiveInHierarchy));
        player.PassTurn();
        player.Sees("BattleUI_Ex", widget);
        Assert.False(widget.ChargeSlotController.Object.ActiveSelf);
        Assert.True(player.WaitFor<BattleScreenBorderController>().IsVisible);
        Assert.Equal(1, widget.PreviewChargeGauge!.Gauge!.Value);
        player.PickEnemy(boss);
        player.TapCommand(Normal);
        // Compared with the unit's own ratio and not with a number, since the damage of the attack
        // is not fixed here.
        Assert.Equal(boss.CharacteristicsController.CurrExGaugeRatio, widget.ChargeGauge!.Gauge!.Value);
        player.Wait(1.5f);
        player.Picture("battle-ex-gauge");
    }

    /// <summary>
    /// Expects the boss's wave with auto play off and the menu on its way. Ends after the resonance
    /// attack, with the battle still to be finished by the caller.
    /// </summary>
    private static void FightTheKraken(Player player)
    {
        var kraken = Enemy(0);
        WaitForTheWholeParty(player);
        player.Picture("battle-boss");
        player.PickMember(Member(1));
        player.TapCommand(Skill_1);
        player.WaitForMenu();
        player.Wait(2);
        // Entries without a sprite do not count, so spare ones in the display cannot raise the
        // number.
        Assert.Equal(
            2,
            kraken
                .UIController!.BattleUiController!.GetAllInChildren<AttachmentUIEntry>()
                .Count(entry => entry.Sprite.Sprite != null)
        );
        player.Picture("battle-statuses");

        // One list serves both checks below, the Combi hit from two members' special attacks and
        // the Frenzy hit from the resonance. It must be taken before the first of them.
        var hits = kraken.Hits();
        player.PickMember(Member(0));
        player.TapCommand(SpecialAttack);
        player.PickMember(Member(2));
        player.TapCommand(SpecialAttack);
        Assert.Contains(hits, hit => hit.commandType == Combi);

        // The wait stands first in the condition, so that the resonance is judged only once the
        // last attack is over and the menu is back.
        while (player.WaitForMenu() != null && !Party.IsResonanceAvailable)
            player.TapCommand(Normal);
        player.Wait(1);
        player.Picture("battle-resonance-ready");
        player.TapResonance();
        Assert.Contains(hits, hit => hit.commandType == Frenzy);
    }

    private static void WaitForTheWholeParty(Player player)
    {
        // Spends normal attacks until the places are filled with ready members, because the
        // commands that follow pick members by their place.
        while (player.WaitForMenu() != null && Party.Players.Count(member => member.IsReady()) < PartyLayout.Places)
            player.TapCommand(Normal);
    }

    // The first line of a speaker has its faces still to load, and the panel takes some frames to come in.
    private static void HideTheNavigatorAtEveryMoment(Player player)
    {
        var panel = Hud.SystemMessageController;
        player.WaitUntil(() => !panel.IsActive);
        // Hides the line after 0 to 9 frames in turn, to catch the panel before it appears as well
        // as on its way in.
        for (var frames = 0; frames < 10; frames++)
        {
            var line = Say("Never mind!")!;
            player.Frames(frames);
            panel.ForceHide();
            player.WaitUntil(
                () => line.IsDone && !panel.IsActive,
                0.5f,
                $"the panel is gone, hidden after {frames} frames"
            );
            // Looks again a little later, since a line still loading when it was hidden could
            // bring the panel back.
            player.Wait(0.3f);
            Assert.False(panel.containerObj.ActiveSelf);
        }
        // After ten forced hides, an ordinary line must still come up with its words and its face.
        Say("Machines, dead ahead!");
        player.Sees("Machines, dead ahead!");
        Assert.Equal("901_04", panel.SystemMessageCharaImage.Sprite!.Name);
        player.Picture("battle-navigator-pip");
    }

    /// <summary>
    /// Returns null when the panel takes no line, as happens while the system messages are switched
    /// off.
    /// </summary>
    private static TaskHandle? Say(string text) =>
        Hud.SystemMessageController.LaunchAnimation(
            BattleSystemMessageManager.NavigatorID,
            new VoiceBattleDataWrapper { text = text, face = 12 },
            2
        );
}
