using Tidewake.Game.Battle;

namespace Tidewake.Game.Data;

/// <summary>An action of the enemies of one command group.</summary>
public class EnemyCommandData : CommandData
{
    public int command_group_id { get; set; }

    /// <summary>The key by which an act script picks this command.</summary>
    public string? command_act_id { get; set; }

    public int scene_intro_id { get; set; }
    public int command_type { get; set; }
    public int charge_get { get; set; }
}

/// <summary>A row of <see cref="EnemyCommandDataMaster"/>.</summary>
public sealed class EnemyCommandDataWrapper : EnemyCommandData
{
    public BattleCommandModel.CommandTypes CommandType => (BattleCommandModel.CommandTypes)command_type;
}

/// <summary>The actions of every enemy.</summary>
public sealed class EnemyCommandDataMaster : ADataMaster<EnemyCommandDataWrapper>
{
    public override string DataName => "mst_enemy_commands";
}
