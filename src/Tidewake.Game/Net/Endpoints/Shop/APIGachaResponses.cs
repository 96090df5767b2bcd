namespace Tidewake.Game.Net;

/// <summary>The gachas open now.</summary>
public sealed class APIOpenGachaResponse
{
    public List<GachaPickUp>? gachas;
}

/// <summary>An open gacha and its featured cards.</summary>
public sealed class GachaPickUp
{
    public int id;
    public string? name;
    public string? description;
    public int type;

    [WrittenDate]
    public string? start_at;

    [WrittenDate]
    public string? end_at;
    public List<UserCardWrapper>? pick_up_cards;
}

/// <summary>The answer to a draw.</summary>
public sealed class APIGachaResponse
{
    public List<GachaResult>? gacha_results;
}

/// <summary>One drawn object.</summary>
public sealed class GachaResult
{
    public int obj_type;
    public int obj_id;
    public int quantity;
    public int change_status;
}
