namespace Tidewake.Game.Data;

/// <summary>The player's stills. Each stays the same object for life, so decks and lists see its new grade.</summary>
public sealed class UserStillContainer : IUser
{
    private readonly NewArrivals<UserStillWrapper> arrivals = new(
        CacheKeyDefinitions.KeyOfIntList.NewStills,
        still => still.StillId
    );

    public List<UserStillWrapper> stills { get; } = [];

    public void ApplyAPIResponse(APIUserResponse response)
    {
        if (response.user?.user_stills is not { } incoming)
            return;
        arrivals.Merge(onAdded =>
            stills.MergeInPlace(
                incoming,
                still => still.id,
                still => still.Clone(),
                (held, news) => held.Copy(news),
                onAdded
            )
        );
    }

    public UserStillWrapper? GetStillFromId(long still_id) => stills.Find(still => still.id == still_id);

    public bool Contains(long still_id) => GetStillFromId(still_id) != null;

    /// <summary>Answers never remove anything, so whoever uses a still up must call this.</summary>
    public void RemoveStillFromId(long still_id) => stills.RemoveAll(still => still.id == still_id);
}
