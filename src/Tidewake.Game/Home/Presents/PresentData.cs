namespace Tidewake.Game.Home;

/// <summary>A present as the server sends it.</summary>
public class PresentData
{
    public long id;
    public string? created_at;
    public string? description;
    public string? expiration_date;
    public int obj_type;
    public int obj_id;
    public int quantity;
    public int limited;
}

/// <summary>A present in the present box.</summary>
public sealed class PresentDataWrapper : PresentData;
