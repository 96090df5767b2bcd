namespace Tidewake.Game.Net;

/// <summary>What a battle gave. The two totals are worked out by the client.</summary>
public sealed class APIBattleEndResponse
{
    public int acquisition_exp;
    public int acquisition_money;
    public List<APIBattleEndResponse_Wave>? waves;
    public APIBattleEndResponse_User? user;
}

/// <summary>The drops granted for one wave.</summary>
public sealed class APIBattleEndResponse_Wave
{
    public List<APIBattleEndResponse_DropItem>? drop_items;
}

/// <summary>A granted drop.</summary>
public sealed class APIBattleEndResponse_DropItem
{
    public long drop_id;
    public int obj_type;
    public int obj_id;
    public int quantity;
}

/// <summary>What the result screen reads from the "user" member besides the user record.</summary>
public sealed class APIBattleEndResponse_User
{
    public int user_follow_count;
}
