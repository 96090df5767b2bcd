/*
 * Joins a quest already under way and takes control of it at set turns. DoTutorial_IE first bars
 * deaths and holds every boss back from EX mode and from the break; TeachExMode and TeachBreak
 * later lift those bars for the last boss, so that each event falls in its own lesson.
 * TeachImpulseAct comes between them and fills the SP that the specials in TeachBreak spend. The
 * order therefore matters, and the resonance that ends the battle comes last.
 */
using Tidewake.Game.Battle;
using static Tidewake.Game.Boot.TutorialUIController;
using static Tidewake.Game.Scenario.StaticModelData.FaceTypes;

namespace Tidewake.Game.Boot;

/// <summary>
/// The first boss, fought with guests: its EX mode, a pair's impulse act, specials in a row and the break. The first
/// five turns are the player's own.
/// </summary>
public sealed class Tutorial_Battle002 : ATutorialBattleController
{
    /// <summary>
    /// Turn numbers that gate the lessons. The waits on turns 4 and 7 test for that turn or later,
    /// so a battle already past it goes straight on.
    /// </summary>
    private const int TutorialStartWaveTurn = 4;
    private const int CombinationTurn = 6;
    private const int ResonanceTurn = 7;

    private static readonly FakeSystemMessageData[] SystemMessages =
    [
        new(Navigator, "Tutorial_Battle02_L6", face_neutral_base, "v_901_enemyexmode_002"),
        new(Navigator, "Tutorial_Battle02_L7", face_neutral_base, "v_901_combiavailable_001"),
        new(Navigator, "Tutorial_Battle02_L8", face_neutral_base, "v_901_navi_003"),
    ];

    private static readonly TutorialDialog[] TutorialMessage_001 =
    [
        new("Tutorial_Battle02_S22", "tutorial_img_03"),
        new("Tutorial_Battle02_S23_01", "tutorial_img_04"),
        new("Tutorial_Battle02_S23_02", "tutorial_img_05"),
    ];
    private static readonly TutorialDialog[] TutorialMessage_002 = [new("Tutorial_Battle02_S24")];
    private static readonly TutorialDialog[] TutorialMessage_003 =
    [
        new("Tutorial_Battle02_S25"),
        new("Tutorial_Battle02_S26"),
    ];
    private static readonly TutorialDialog[] TutorialMessage_004 =
    [
        new("Tutorial_Battle02_S27", "tutorial_img_06"),
        new("Tutorial_Battle02_S28", "tutorial_img_07"),
    ];

    public override TutorialManager.TutorialSteps TutorialStep => TutorialManager.TutorialSteps.BattleTutorial_002;

    public override string TutorialScene => "";

    public override bool IsExternalTutorial => true;

    /// <summary>
    /// TutorialManager.TryTriggerBattleTutorial finds this controller by comparing the started
    /// quest's id with this one, and only while that quest is uncleared.
    /// </summary>
    public override int QuestIDTutorial => 10100080;

    protected override IReadOnlyList<FakeSystemMessageData> FakeSystemMessages => SystemMessages;

    protected override IEnumerator DoTutorial_IE()
    {
        yield return WaitScene(Constants.Scene_Battle);
        yield return WaitPlayerTurn();
        // The second member may be missing and is then null; the first is required. The second is
        // passed on as the actor of the impulse act and the first as its partner.
        var (entityA, entityB) = (Party.Players[0], Party.Players.ElementAtOrDefault(1));
        SetAvoidDeath(Party.Players, true);
        SetAvoidDeath(Enemies.Entities, true);
        // All bosses are held back, but only the last in the list is taught, so there has to be at
        // least one.
        var bosses = Enemies.Entities.FindAll(enemy => enemy.Entity.EntityModel.IsBoss);
        foreach (var stats in bosses.Select(StatsOf))
        {
            stats.SetAvoidExMode(true);
            stats.SetAvoidExBreak(true);
        }

        yield return TeachExMode(bosses[^1]);
        yield return TeachImpulseAct(entityB, entityA);
        yield return TeachBreak(bosses[^1]);

        yield return Wait.Until(() => Wave.CurrentTurn >= ResonanceTurn);
        yield return DoSystemMessage(2);
        Party.SetResonancePoint(ConfigMaster.RpMax);
        yield return FinishWithResonance();
    }

    private static IEnumerator TeachImpulseAct(AEntityContainer? actor, AEntityContainer partner)
    {
        yield return WaitPlayerTurn(CombinationTurn);
        Overlay.Activate();
        var locker = InputLocker.GetInstance;
        locker.Lock();
        try
        {
            yield return Scenes.Find<ImpulseActController>()!.ExecuteSpecificImpulseAction(actor, partner);
            // Still under the input lock, so that the SP is full before the player can give a
            // command. The finally releases the lock even if the act throws.
            FillPartySP();
        }
        finally
        {
            locker.Unlock();
        }
        yield return Overlay.DoExplanation(TutorialMessage_002);
    }

    private static IEnumerator WaitForSpecialAttack_IE()
    {
        // Between actions the subject may be an enemy or nobody. It is read again after the wait,
        // so each call teaches whichever member is then to act.
        yield return Wait.Until(() => Commands.Subject is { Faction: AEntityContainer.Factions.Players });
        yield return WaitChooseAndUse(MenuOf(Commands.Subject!).SpecialHolder);
    }

    private IEnumerator TeachExMode(AEntityContainer boss)
    {
        yield return Wait.Until(() => Wave.CurrentTurn >= TutorialStartWaveTurn);
        // The bar is lifted before the charge is filled, since a full charge would otherwise meet
        // a boss still kept out of EX mode.
        StatsOf(boss).SetAvoidExMode(false);
        Damage.DoCHGHeal(null, boss.Entity, StatsOf(boss).MaxCHARGE);
        yield return WaitEnemyTurnPassed();
        Overlay.Activate();
        yield return DoSystemMessage(0);
        yield return Overlay.DoExplanation(TutorialMessage_001, inSight: [WidgetOf(boss)]);
        Overlay.Deactivate();
    }

    private IEnumerator TeachBreak(AEntityContainer boss)
    {
        yield return DoSystemMessage(1);
        // With no player to command at this moment there is no special to point at, and the page
        // is shown with null instead.
        var special = Commands.Subject is { Faction: AEntityContainer.Factions.Players } member
            ? MenuOf(member).SpecialHolder
            : null;
        yield return Overlay.DoExplanation(TutorialMessage_003, inSight: [special]);
        yield return WaitForSpecialAttack_IE();
        yield return WatchAction();
        yield return WaitForSpecialAttack_IE();
        yield return WatchAction();

        // Two specials land while the break is barred; then the bar goes and the gauge is cut for
        // the third.
        StatsOf(boss).SetAvoidExBreak(false);
        // Asks for all but one point: a gauge of 300 takes 299, which leaves 1 for the next
        // special to remove.
        Damage.DoExGaugeDamage(null, boss.Entity, StatsOf(boss).CurrExGauge - 1);
        yield return WaitForSpecialAttack_IE();
        yield return WatchAction();
        yield return ExplainPaused(TutorialMessage_004, inSight: [WidgetOf(boss), Hud.ResonanceGaugeTransform]);
    }
}
