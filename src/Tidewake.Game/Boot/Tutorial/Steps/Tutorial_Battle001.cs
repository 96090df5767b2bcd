/*
 * Scripts a whole battle turn by turn, with one Teach method for each kind of command.
 * DoTutorial_IE launches the quest, bars both sides from dying and runs the lessons in order; each
 * later lesson first waits for its own player turn, from 2 to 5. The spoken lines are picked by
 * their index in SystemMessages, while the explanation pages are separate dialogs. The step is
 * reported by OnBattleEnd and not by the coroutine, which only waits for that report before it
 * puts the overlay away.
 */
using Tidewake.Game.Battle;
using static Tidewake.Game.Boot.TutorialUIController;
using static Tidewake.Game.Scenario.StaticModelData.FaceTypes;

namespace Tidewake.Game.Boot;

/// <summary>The first battle, a command a turn: attack twice, a skill, a special, and the resonance that wins it.</summary>
public sealed class Tutorial_Battle001 : ATutorialBattleController
{
    public const int QuestID = 10100010;

    /// <summary>
    /// DoSystemMessage takes an index into this list, 0 to 7 in the order spoken, so inserting or
    /// moving a line shifts the numbers used in the lessons.
    /// </summary>
    private static readonly FakeSystemMessageData[] SystemMessages =
    [
        new(Heroine, "Tutorial_Battle01_A1", face_angry_base, "v_101_enemyinitative_001"),
        new(Navigator, "Tutorial_Battle01_L1", face_neutral_base, "v_901_badstatusself_002"),
        new(Navigator, "Tutorial_Battle01_L2", face_neutral_base, "v_901_breakexec_001"),
        new(Navigator, "Tutorial_Battle01_L3", face_neutral_base, "v_901_combiavailable_001"),
        new(Navigator, "Tutorial_Battle01_L4", face_neutral_base, "v_901_tutorial_l4"),
        new(Heroine, "Tutorial_Battle01_A2", face_surprise_base, "v_101_tutorial_a2"),
        new(Heroine, "Tutorial_Battle01_A3", face_surprise_base, "v_101_tutorial_a3"),
        new(Navigator, "Tutorial_Battle01_L5", face_angry_base, "v_901_combiavailable_002"),
    ];

    private static readonly TutorialDialog[] TutorialMessage_001 = [new("Tutorial_Battle01_S1")];
    private static readonly TutorialDialog[] TutorialMessage_002 = [new("Tutorial_Battle01_S2", "tutorial_img_01")];
    private static readonly TutorialDialog[] TutorialMessage_003 = [new("Tutorial_Battle01_S3", "tutorial_img_02")];
    private static readonly TutorialDialog[] TutorialMessage_004 =
    [
        new("Tutorial_Battle01_S5"),
        new("Tutorial_Battle01_S6"),
    ];
    private static readonly TutorialDialog[] TutorialMessage_005 = [new("Tutorial_Battle01_S7")];
    private static readonly TutorialDialog[] TutorialMessage_006 = [new("Tutorial_Battle01_S8")];
    private static readonly TutorialDialog[] TutorialMessage_007 = [new("Tutorial_Battle01_S9")];
    private static readonly TutorialDialog[] TutorialMessage_008 = [new("Tutorial_Battle01_S10")];

    private bool isBattleFinished;

    public override TutorialManager.TutorialSteps TutorialStep => TutorialManager.TutorialSteps.BattleTutorial_001;

    public override string TutorialScene => "";

    protected override IReadOnlyList<FakeSystemMessageData> FakeSystemMessages => SystemMessages;

    /// <summary>
    /// Reached through TutorialManager.OnBattleEnd while this is the current tutorial. The returned
    /// task lets the caller wait for the step to be sent.
    /// </summary>
    public override TaskHandle OnBattleEnd()
    {
        isBattleFinished = true;
        return TutorialManager.SetCurrentStepFinished();
    }

    protected override IEnumerator DoTutorial_IE()
    {
        // Lowered before the launch, or a second run of this controller would pass the final wait
        // on the first battle's result.
        isBattleFinished = false;
        LaunchQuest(QuestID);
        yield return WaitScene(Constants.Scene_Battle);
        Overlay.Activate();
        yield return WaitPlayerTurn();
        yield return DoSystemMessage(0);
        // The script needs its cast on the field until turn 5, so neither side may fall to the
        // plain attacks and skills before then.
        SetAvoidDeath(Party.Players, true);
        SetAvoidDeath(Enemies.Entities, true);
        // Read once, at the first command, and used for turns 1 to 4: those lessons point at this
        // character's menu, so the same character has to be the one commanding in them.
        var pupil = Commands.Subject!;
        var (menu, block) = (MenuOf(pupil), Hud.PlayerUIManager.PlayerUIControllerForEntities[pupil]);
        yield return Overlay.DoExplanation(TutorialMessage_001, inSight: [menu.AttackHolder]);
        yield return TeachAttack(menu, block);
        yield return TeachGauges(menu, block);
        yield return TeachSkill(menu);
        yield return TeachSpecial(menu);
        yield return TeachResonance();

        yield return Wait.Until(() => isBattleFinished);
        // The battle's end raises the flag and starts the send; the overlay stays until the send
        // is over as well.
        yield return Wait.While(() => TutorialManager.IsSendingTutorialStep);
        Overlay.Deactivate();
    }

    private static IEnumerator TeachAttack(CommandMenuController menu, PlayerUIController block)
    {
        yield return WaitForCommand(menu.AttackHolder);
        yield return WaitAction();
        // Points at the widget of each enemy, as the page follows the player's first hit on them.
        yield return ExplainPaused(TutorialMessage_002, inSight: [.. Enemies.Entities.Select(WidgetOf)]);
        yield return WaitEnemyTurnPassed();
        // The new turn's banner would run across the page.
        yield return Wait.While(() => Wave.CurrentState == BattleWaveManager.States.NewTurn);
        yield return ExplainPaused(TutorialMessage_003, block.Transform);
    }

    private IEnumerator TeachGauges(CommandMenuController menu, PlayerUIController block)
    {
        yield return WaitPlayerTurn(2);
        yield return DoSystemMessage(1);
        // Without a gauge rectangle the page is still shown, only with no highlight.
        if (block.GaugeDesignTransform.OrNone() is RectTransform gauges)
            Overlay.ActivateHighlight(gauges, new(-34, -5), new(-51, 15));
        yield return Overlay.DoExplanation(TutorialMessage_004);
        Overlay.DeactivateHighlight();
        yield return WaitForCommand(menu.AttackHolder);
        yield return WaitAction();
    }

    private IEnumerator TeachSkill(CommandMenuController menu)
    {
        yield return WaitPlayerTurn(3);
        yield return DoSystemMessage(2);
        yield return Overlay.DoExplanation(TutorialMessage_005, inSight: [menu.SkillHolder[0]]);
        yield return WaitChooseAndUse(menu.SkillHolder[0]);
        yield return WatchAction();
    }

    private IEnumerator TeachSpecial(CommandMenuController menu)
    {
        yield return WaitPlayerTurn(4);
        yield return DoSystemMessage(3);
        // Fills the SP before the page points at the special, so the lesson does not depend on
        // what the first three turns earned.
        FillPartySP();
        yield return Overlay.DoExplanation(TutorialMessage_006, inSight: [menu.SpecialHolder]);
        yield return WaitChooseAndUse(menu.SpecialHolder);
        yield return WatchAction();
    }

    private IEnumerator TeachResonance()
    {
        yield return WaitPlayerTurn(5);
        // The handle returned here has to go back to UnsetCanvasFromForeground once the page is
        // closed, or the gauge would stay raised above the rest of the screen.
        var gauge = Overlay.SetTransformInForeground(Hud.ResonanceGaugeTransform);
        if (Hud.ResonanceGaugeTransform.GetInChildren<Button>()?.Transform is RectTransform lamp)
            Overlay.ActivateHighlight(lamp);
        yield return Overlay.DoExplanation(TutorialMessage_007, inSight: [Hud.ResonanceGaugeTransform]);
        Overlay.DeactivateHighlight();
        Overlay.UnsetCanvasFromForeground(gauge, destroy: false);

        yield return DoSystemMessage(4);
        Party.SetResonancePoint(ConfigMaster.RpMax);
        yield return DoSystemMessage(5);
        yield return DoSystemMessage(6);
        yield return DoSystemMessage(7);
        yield return Overlay.DoExplanation(TutorialMessage_008, inSight: [Hud.ResonanceGaugeTransform]);
        yield return FinishWithResonance();
    }
}
