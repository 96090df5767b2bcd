namespace Tidewake.Game.Net;

/// <summary>The exchanges open now.</summary>
public sealed class APIExchangeListResponse
{
    public List<APIExchangeResponse_Exchange>? exchanges;
}

/// <summary>An exchange and its offers.</summary>
public sealed class APIExchangeResponse_Exchange
{
    public long id;
    public int mst_exchange_id;
    public int exchange_type;
    public string? name;
    public string? description;
    public int mst_event_id;

    [WrittenDate]
    public string? start_at;

    [WrittenDate]
    public string? end_at;
    public List<APIExchangeResponse_Item>? exchange_items;
}

/// <summary>One offer of an exchange.</summary>
public sealed class APIExchangeResponse_Item
{
    public int mst_exchange_item_id;
    public string? name;
    public string? description;
    public int token_item_id;
    public int token_item_amount;
    public int obj_type;
    public int obj_id;
    public int amount;

    /// <summary>Times exchanged. The server spells the key this way.</summary>
    public int excahnge_count;
}

/// <summary>The answer to an exchange.</summary>
public sealed class APIExchangeExecuteResponse
{
    public List<APIExchangeExecuteResponse_Result>? exchange_result;
}

/// <summary>What was paid and what was obtained.</summary>
public sealed class APIExchangeExecuteResponse_Result
{
    public int token_item_id;
    public int token_item_amount;
    public int obj_type;
    public int obj_id;
    public int amount;
}
