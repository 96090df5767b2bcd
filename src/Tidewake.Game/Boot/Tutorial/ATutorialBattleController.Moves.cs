using Tidewake.Game.Battle;
using static Tidewake.Game.Boot.TutorialUIController;

namespace Tidewake.Game.Boot;

// What the battle lessons wait for, and how they bend a fight.
public abstract partial class ATutorialBattleController
{
    protected static BattleWaveManager Wave => BattleWaveManager.GetInstance;
    protected static BattleStateManager Commands => BattleStateManager.GetInstance;
    protected static BattleUIManager Hud => BattleUIManager.GetInstance;
    protected static PlayerManager Party => PlayerManager.GetInstance;
    protected static EnemyManager Enemies => EnemyManager.GetInstance;
    protected static DamageManager Damage => DamageManager.GetInstance;

    protected static EntityCharacteristicsController StatsOf(AEntityContainer unit) =>
        unit.Entity.CharacteristicsController;

    /// <summary>An enemy's gauges over the field, which the lessons speak of; none for a unit without.</summary>
    protected static Transform? WidgetOf(AEntityContainer unit) =>
        unit.Entity.UIController?.BattleUiController.OrNone()?.Transform;

    protected static CommandMenuController MenuOf(AEntityContainer member) =>
        Scenes.Find<CommandMenuManager>()!.PlayerUIControllerForEntities[member];

    protected static IEnumerator WaitPlayerTurn(int turn = 0) =>
        Wait.Until(() =>
            BattleWaveManager.HasInstance
            && Wave.CurrentTurn >= turn
            && Wave.CurrentState == BattleWaveManager.States.PlayerTurn
        );

    protected static IEnumerator WaitEnemyTurnPassed()
    {
        yield return Wait.Until(() => Wave.CurrentState == BattleWaveManager.States.EnemyTurn);
        yield return Wait.While(() => Wave.CurrentState == BattleWaveManager.States.EnemyTurn);
    }

    protected static IEnumerator WaitAction()
    {
        yield return Wait.Until(() => Commands.IsExecutingAction);
        yield return Wait.While(() => Commands.IsExecutingAction);
    }

    /// <summary>The battle stands still while the pages show, so that nothing it does runs on behind them.</summary>
    protected static IEnumerator ExplainPaused(
        IReadOnlyList<TutorialDialog> pages,
        Transform? focus = null,
        IReadOnlyList<Transform?>? inSight = null
    )
    {
        TimeManager.GetInstance.SetTimeScale(0);
        yield return Overlay.DoExplanation(pages, focus, inSight);
        // Back to what the speed button says, which the player may have found by now.
        Wave.RefreshGameSpeed();
    }

    /// <summary>Takes the overlay away while an action plays.</summary>
    protected static IEnumerator WatchAction()
    {
        Overlay.Deactivate();
        yield return WaitAction();
        Overlay.Activate();
    }

    /// <summary>A skill or a special takes one tap to choose it and another to use it.</summary>
    protected static IEnumerator WaitChooseAndUse(Transform holder)
    {
        yield return WaitForCommand(holder);
        yield return WaitForCommand(holder);
    }

    /// <summary>Once a chosen command asks to be tapped again, the pointer points at that prompt.</summary>
    protected static TaskHandle? WaitForCommand(Transform holder) =>
        Overlay.DoWaitForTap(
            holder,
            badge: holder.GetInChildren<CommandActionButton>(includeInactive: true)?.ActionContainer.Transform
        );

    protected static void SetAvoidDeath(List<AEntityContainer> units, bool avoid) =>
        units.ForEach(unit => StatsOf(unit).SetAvoidDeathFlag(avoid));

    protected static void FillPartySP() =>
        Party.Players.ForEach(member => Damage.DoSPHeal(null, member.Entity, StatsOf(member).MaxSP, displayUI: true));

    /// <summary>Has the player resonate, and sees to it that this wins the wave.</summary>
    protected static IEnumerator FinishWithResonance()
    {
        SetAvoidDeath(Enemies.Entities, false);
        yield return WaitForTap(Hud.ResonanceGaugeTransform, TapIconOrientation.Under);
        Overlay.Deactivate();
        yield return WaitAction();
        foreach (var enemy in Enemies.GetValidEntities())
            Damage.DoDamageAbsoluteInstant(null, enemy.Entity, StatsOf(enemy).MaxHP);
    }
}
