/*
 * Picks a template for a unit, copies it under UIHolder, binds the copy to the unit and keeps it
 * in BattleUIs. AskRefreshVisibility later walks that list and leaves the decision to each unit's
 * own UIController.
 */
namespace Tidewake.Game.Battle;

/// <summary>Makes the widgets that follow units on the screen.</summary>
public sealed class BattleEntityUIManager : Component
{
    public ABattleEntityUIController? PlayerUIPrefab { get; set; }
    public ABattleEntityUIController? EnemyUIPrefab { get; set; }
    public ABattleEntityUIController? LeaderUIPrefab { get; set; }
    public ABattleEntityUIController? BossUIPrefab { get; set; }
    public Transform UIHolder { get; set; } = null!;
    public List<ABattleEntityUIController> BattleUIs { get; } = [];

    public ABattleEntityUIController? CreateEntityUI(EntityController unit)
    {
        if (TemplateFor(unit) is not { } template)
        {
            Debug.LogError("Couldn't find UIprefab for entity.");
            return null;
        }
        var widget = template.Copy(UIHolder);
        widget.Initialize(unit);
        BattleUIs.Add(widget);
        return widget;
    }

    public void AskRefreshVisibility()
    {
        // Entries that equal null are dropped first, because the loop reads Target without a
        // check.
        BattleUIs.RemoveAll(static widget => widget == null);
        foreach (var widget in BattleUIs)
            widget.Target.OrNone()?.UIController?.RefreshUIVisibility();
    }

    private ABattleEntityUIController? TemplateFor(EntityController unit)
    {
        if (unit.Container.Faction == AEntityContainer.Factions.Players)
            return PlayerUIPrefab;
        // The sum decides, so a natural charge of 0 with a bonus of 50 is enough. This comes
        // before the leader test: a leader with charge gets the boss widget.
        if (unit.EntityModel.Natural_CHARGE + unit.EntityModel.Bonus_CHARGE > 0)
            return BossUIPrefab;
        return BattleWaveManager.GetInstance.IsLeader(unit) ? LeaderUIPrefab : EnemyUIPrefab;
    }
}
