namespace Tidewake.Game.Data;

/// <summary>A player rank and what it allows.</summary>
public class UserRankData
{
    public int id { get; set; }
    public int rank { get; set; }

    /// <summary>The total EXP at which this rank is left for the next.</summary>
    public int total_exp { get; set; }

    public int max_stamina { get; set; }
    public int follow_count { get; set; }
    public int deck_count { get; set; }
}

/// <summary>A row of <see cref="UserRankDataMaster"/>.</summary>
public sealed class UserRankDataWrapper : UserRankData;

/// <summary>The player ranks, ascending.</summary>
public sealed class UserRankDataMaster : ADataMaster<UserRankDataWrapper>
{
    public override string DataName => "mst_user_ranks";

    public static UserRankDataWrapper? GetRankDataForRank(int rank) => Rows.Find(row => row.rank == rank);

    /// <summary>The rank in progress, or null once the EXP has passed them all.</summary>
    public static UserRankDataWrapper? GetRankDataForEXP(int exp) => Rows.Find(row => row.total_exp > exp);

    /// <summary>The last rank completed, or an empty row during the first.</summary>
    public static UserRankDataWrapper GetPrevRankDataForEXP(int exp) =>
        Rows.FindLast(row => row.total_exp <= exp) ?? new();

    public static UserRankDataWrapper GetMaxRank() => Rows.LastOrDefault() ?? new();
}
