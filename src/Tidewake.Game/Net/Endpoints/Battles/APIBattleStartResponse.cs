namespace Tidewake.Game.Net;

/// <summary>The answer to starting or resuming a battle.</summary>
public sealed class APIBattleStartResponse
{
    public APIBattleStartResponse_Battle? battle;
}

/// <summary>An open battle.</summary>
public sealed class APIBattleStartResponse_Battle
{
    public long id;
    public int wave;
    public long user_id;
    public int quest_id;
    public int user_deck_id;
    public long friend_id;
    public UserCardWrapper? friend_user_card;
    public APIBattleStartResponse_Quest? result;
}

/// <summary>The waves the server rolled for a quest.</summary>
public sealed class APIBattleStartResponse_Quest
{
    public int quest_id;
    public List<APIBattleStartResponse_Wave>? waves;
}

/// <summary>One rolled wave.</summary>
public sealed class APIBattleStartResponse_Wave
{
    public int wave;
    public List<APIBattleStartResponse_Enemy>? enemies;
}

/// <summary>An enemy and what it will drop.</summary>
public sealed class APIBattleStartResponse_Enemy
{
    public int enemy_id;
    public List<APIBattleStartResponse_DropItem>? drop_items;
}

/// <summary>A drop, granted only if its id is reported at the battle's end.</summary>
public sealed class APIBattleStartResponse_DropItem
{
    public long drop_id;
    public int drop_type;
    public int obj_type;
    public int obj_id;
    public int quantity;
}
