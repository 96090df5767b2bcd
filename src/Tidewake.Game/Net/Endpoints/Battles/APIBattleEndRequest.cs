namespace Tidewake.Game.Net;

/// <summary>The report of a finished battle.</summary>
public sealed class APIBattleEndRequest
{
    public long battle_id;

    /// <summary>1 won, 2 lost.</summary>
    public int battle_status;

    public List<APIBattleEndRequest_Wave>? waves;
}

/// <summary>The drops picked up in one wave, numbered from 1.</summary>
public sealed class APIBattleEndRequest_Wave
{
    public int wave;
    public List<long>? drop_ids;
}
