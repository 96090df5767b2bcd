namespace Tidewake.Game.Net;

/// <summary>The paid-currency products, and the amount bought this month.</summary>
public sealed class APICashListResponse
{
    public List<APICashResponse_Products>? products;
    public int monthly_purchase;
}

/// <summary>A paid-currency product.</summary>
public sealed class APICashResponse_Products
{
    public long id;
    public string? pricing_code;
    public string? product_id;
    public string? name;
    public string? description;
    public int num;
    public int limit;
    public int extra_num;
    public int purchase_num;
    public int sort_order;

    [WrittenDate]
    public string? start_at;

    [WrittenDate]
    public string? end_at;
}

/// <summary>The answer to a verified purchase.</summary>
public sealed class APICashPurchaseResponse
{
    public List<Purchased_products>? purchased_products;
}

/// <summary>The currency credited for one product.</summary>
public sealed class Purchased_products
{
    public int free_point;
    public int paid_point;
}
