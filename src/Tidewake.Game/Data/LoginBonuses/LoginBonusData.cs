namespace Tidewake.Game.Data;

/// <summary>One day's reward in a login-bonus calendar.</summary>
public class LoginBonusData
{
    public int id { get; set; }
    public string? name { get; set; }
    public string? description { get; set; }

    /// <summary>The login day on which it is given.</summary>
    public int login_count { get; set; }

    public int obj_type { get; set; }
    public int obj_id { get; set; }
    public int amount { get; set; }

    [WrittenDate]
    public string? start_at { get; set; }

    [WrittenDate]
    public string? end_at { get; set; }

    public ObjectType ObjectType => (ObjectType)obj_type;
}

/// <summary>A reward of a calendar that is always open.</summary>
public abstract class ANamedLoginBonus : LoginBonusData
{
    /// <summary>The reward's display name; empty when it is unknown.</summary>
    public string ObjectName => string.IsNullOrEmpty(field) ? field = GetObjectName() : field;

    private string GetObjectName() =>
        ObjectType switch
        {
            ObjectType.Item => ItemDataMaster.GetItemFromId(obj_id)?.item_name,
            ObjectType.Card => CardDataMaster.GetCardForId(obj_id)?.Name,
            ObjectType.Still => StillGradeDataMaster.GetStillGradeFromId(obj_id)?.Name,
            _ => null,
        } ?? "";
}

/// <summary>A reward of a calendar that is open for a period.</summary>
public abstract class APeriodLoginBonus : LoginBonusData, IPeriod
{
    private DateTime? _start_at;
    private DateTime? _end_at;

    public DateTime StartAT => _start_at ??= DateText.Parse(start_at);
    public DateTime EndAT => _end_at ??= DateText.ParseEnd(end_at);
}
