using Tidewake.Game.Battle;
using static Tidewake.Game.Battle.BattleCommandModel;
using static Tidewake.Journeys.Fight;

namespace Tidewake.Journeys;

/// <summary>Plays a battle as a player does, through the HUD and the field.</summary>
public static class BattleSteps
{
    public static BattleUIManager Hud => BattleUIManager.GetInstance;

    public static PlayerUIController BlockOf(EntityController member) =>
        Hud.PlayerUIManager.PlayerUIControllerForEntities[member.Container];

    public static CommandActionButton ButtonFor(this CommandMenuController menu, CommandTypes type) =>
        menu.ActionButtons.Single(button => button.BattleAction!.CommandType == type);

    /// <summary>Where on the screen a unit is to be touched.</summary>
    public static Vector2 PointOf(EntityController unit) =>
        Camera
            .Main!.WorldToScreenPoint(
                unit.ModelBoneAttacher!.GetTransformForBone(ModelBoneAttacher.Bones.Helper_UITarget)!.Position
            )
            .XY;

    public static CommandMenuController WaitForMenu(this Player player) =>
        player.WaitFor<CommandMenuController>(menu => menu.Subject != null && menu.IsAwaitingCommand, seconds: 120);

    /// <summary>Taps a member's block, and gives that member's menu.</summary>
    public static CommandMenuController PickMember(this Player player, EntityController member)
    {
        player.WaitForMenu();
        player.Tap(BlockOf(member));
        return player.WaitFor<CommandMenuController>(menu => menu.Subject == member.Container, seconds: 2);
    }

    /// <summary>Taps an enemy's figure, once the camera has come to rest.</summary>
    public static void PickEnemy(this Player player, EntityController enemy)
    {
        player.WaitForMenu();
        player.Wait(1);
        player.TapAt(PointOf(enemy));
        player.WaitUntil(() => Commands.Target == enemy.Container, 1, "the tapped enemy is the target");
    }

    /// <summary>Selects a command in the open menu and confirms it. It returns as the command starts.</summary>
    public static void BeginCommand(this Player player, CommandTypes type)
    {
        var button = player.WaitForMenu().ButtonFor(type);
        if (!button.IsSelected)
            player.Tap(button);
        player.Tap(button);
        player.WaitUntil(() => Commands.IsExecutingAction, 1, $"the {type} command has started");
    }

    public static void TapCommand(this Player player, CommandTypes type)
    {
        player.BeginCommand(type);
        player.WaitUntil(() => !Commands.IsExecutingAction, what: $"the {type} command has ended");
    }

    public static void TapResonance(this Player player)
    {
        player.WaitForMenu();
        player.Tap(Hud.ResonanceGaugeTransform.GetInChildren<Button>()!);
        Assert.True(Party.IsResonanceActivated);
        player.WaitUntil(
            () => !Party.IsResonanceActivated || !Enemies.HasAnyValidEntity(),
            what: "the resonance has landed"
        );
    }

    /// <summary>Leaves the rest of the battle to the party, at double speed.</summary>
    public static void SwitchToAuto(this Player player)
    {
        player.WaitForMenu();
        if (Waves.GameSpeed.Value == BattleWaveManager.GameSpeedEnum.X1)
            player.Tap<GameSpeedButtonController>();
        player.Tap<AutoButtonController>();
    }

    public static void Retire(this Player player)
    {
        player.Tap("Pause");
        player.Tap("BattlePause_Retire");
        player.Tap("BattleRetire_OK");
    }
}
