namespace Tidewake.Game.Data;

/// <summary>The player's stamina and experience, as the server sends them.</summary>
public class UserStatusModel
{
    public int stamina { get; set; }

    /// <summary>The time from which the next point is counted.</summary>
    [WrittenDate]
    public string? last_stamina_heal_at { get; set; }

    public int exp { get; set; }
}

/// <summary>A status with the rank that its experience amounts to.</summary>
public sealed class UserStatusWrapper : UserStatusModel
{
    private string? parsedHealText;

    /// <summary>The rank in progress. A player who has passed every threshold keeps the last rank.</summary>
    public UserRankDataWrapper UserRank =>
        field ??= UserRankDataMaster.GetRankDataForEXP(exp) ?? UserRankDataMaster.GetMaxRank();

    public UserRankDataWrapper PrevRank => field ??= UserRankDataMaster.GetPrevRankDataForEXP(exp);

    public int Rank => UserRank.rank;
    public int NextEXP => Math.Max(UserRank.total_exp - exp, 0);
    public int MaxStamina => UserRank.max_stamina;
    public int FollowCount => UserRank.follow_count;
    public int DeckCount => UserRank.deck_count;
    public int Stamina => stamina;
    public float StAmount => MaxStamina == 0 ? 0f : (float)stamina / MaxStamina;

    /// <summary>The progress within the rank, from 0 to 1.</summary>
    public float EXPAmount
    {
        get
        {
            var span = UserRank.total_exp - PrevRank.total_exp;
            if (span > 0)
                return (float)(exp - PrevRank.total_exp) / span;
            return exp > 0 ? 1f : 0f;
        }
    }

    /// <summary>The last heal time; the earliest date when there is none.</summary>
    public DateTime StamminaRecoveryDate
    {
        get
        {
            if (parsedHealText != last_stamina_heal_at)
            {
                parsedHealText = last_stamina_heal_at;
                field = DateText.Parse(last_stamina_heal_at);
            }
            return field;
        }
    }
}

/// <summary>The player's status.</summary>
public sealed class UserStatusContainer : IUser
{
    public UserStatusWrapper status { get; private set; } = new();

    public void ApplyAPIResponse(APIUserResponse response) => status = response.user?.user_status ?? status;
}
