namespace Tidewake.Game.Data;

/// <summary>A row of the navigator's remarks: each is tried in priority order, and made when it wins its share of a roll.</summary>
public interface INaviRemark
{
    int act_priority { get; }
    float ActRatio { get; }

    /// <summary>Sorts the table itself, lowest priority value first.</summary>
    static List<T> SortByPriority<T>(List<T> rows)
        where T : INaviRemark
    {
        rows.Sort((a, b) => a.act_priority.CompareTo(b.act_priority));
        return rows;
    }
}
