/*
 * Takes each server answer through ApplyAPIResponse, which first lets the containers merge their
 * own parts and then has ApplyObserver push the merged values into the subjects. The public
 * observables wrap those subjects, while the Possession properties look into the containers at the
 * moment they are read. Between answers, two timers started in OnStart run once a second: one adds
 * regained stamina to the held status, the other updates the list cache.
 */
namespace Tidewake.Game.Data;

/// <summary>The signed-in player's state as the server last reported it. Observables give their current value at once.</summary>
public sealed partial class UserData : ServiceSingleton<UserData>
{
    /// <summary>
    /// Each subject needs a starting value, so whoever subscribes before the first answer gets an
    /// empty profile or status, or a 0, and must not take it for real player data.
    /// </summary>
    private readonly BehaviorSubject<UserProfileWrapper> _UserProfileObserver = new(new UserProfileWrapper());
    private readonly BehaviorSubject<UserStatusWrapper> _UserStatusObserver = new(new UserStatusWrapper());
    private readonly BehaviorSubject<int> _MoneyObserver = new(0);
    private readonly BehaviorSubject<int> _CurrencyObserver = new(0);
    private readonly BehaviorSubject<int> _FreeCurrencyObserver = new(0);
    private readonly BehaviorSubject<int> _PaidCurrencyObserver = new(0);
    private readonly BehaviorSubject<int> _DemolitionPointObserver = new(0);
    private readonly BehaviorSubject<int> _FriendPointObserver = new(0);

    public UserAccount UserAccount { get; } = new();
    public UserProfileContainer UserProfileContainer { get; } = new();
    public UserStatusContainer UserStatusContainer { get; } = new();
    public UserQuestContainer UserQuestContainer { get; } = new();
    public UserCardContainer UserCardContainer { get; } = new();
    public UserStillContainer UserStillContainer { get; } = new();
    public UserDeckContainer UserDeckContainer { get; } = new();
    public UserSupportDeckContainer UserSupportDeckContainer { get; } = new();
    public UserFavoriteDeckContainer UserFavoriteDeckContainer { get; } = new();
    public UserItemContainer UserItemContainer { get; } = new();
    public UserCharacterContainer UserCharacterContainer { get; } = new();
    public UserGachaContainer UserGachaContainer { get; } = new();
    public UserExchangeItemContainer UserExchangeItemContainer { get; } = new();
    public UserVoiceContainer UserVoiceContainer { get; } = new();
    public UserCurrencyContainer UserCurrencyContainer { get; } = new();
    public UserBadgesContainer UserBadgesContainer { get; } = new();

    // These two speak after every answer, the others only when their value changes.
    public Observable<UserProfileWrapper> UserProfile => _UserProfileObserver;
    /// <summary>
    /// The stamina timer also publishes here when it adds regained points, so a value can arrive
    /// without an answer.
    /// </summary>
    public Observable<UserStatusWrapper> UserStatus => _UserStatusObserver;

    public Observable<int> HomeCharacter =>
        _UserProfileObserver.Select(held => held.HomeCharacterID).DistinctUntilChanged();
    /// <summary>
    /// ApplyObserver pushes every amount after every answer, changed or not, so the repeats are
    /// dropped here: 500, 500, 450 reaches a subscriber as 500, 450.
    /// </summary>
    public Observable<int> Money => _MoneyObserver.DistinctUntilChanged();
    public Observable<int> Currency => _CurrencyObserver.DistinctUntilChanged();
    public Observable<int> FreeCurrency => _FreeCurrencyObserver.DistinctUntilChanged();
    public Observable<int> PaidCurrency => _PaidCurrencyObserver.DistinctUntilChanged();
    public Observable<int> DemolitionPoint => _DemolitionPointObserver.DistinctUntilChanged();
    public Observable<int> FriendPoint => _FriendPointObserver.DistinctUntilChanged();

    /// <summary>
    /// ApplyObserver reads num from this without a null check, so the lookup has to give an item
    /// even for a player who holds none.
    /// </summary>
    public UserItemWrapper PossessionMoney => UserItemContainer.GetItemFromMstId(ItemConstants.GameMoney);
    public UserItemWrapper PossessionFreeCurrency => UserCurrencyContainer.PossessionFreeCurrency;
    public UserItemWrapper PossessionPaidCurrency => UserCurrencyContainer.PossessionPaidCurrency;
    public UserItemWrapper PossessionDemolitionPoint =>
        UserItemContainer.GetItemFromMstId(ItemConstants.DemolitionPoint);
    public UserItemWrapper PossessionFriendPoint => UserItemContainer.GetItemFromMstId(ItemConstants.FriendPoint);

    public bool IsBirthday => UserProfileContainer.profile.IsBirthday;

    public void ApplyAPIResponse(APIUserResponse? response)
    {
        // Without a user object nothing is merged and nothing is published, so the containers can
        // count on a non-null response.
        if (response?.user == null)
            return;

        // A container missing from this list never receives its part of an answer. UserAccount is
        // not in it, so no answer reaches the account this way.
        IUser[] containers =
        [
            UserProfileContainer,
            UserStatusContainer,
            UserCurrencyContainer,
            UserQuestContainer,
            UserCardContainer,
            UserStillContainer,
            UserDeckContainer,
            UserSupportDeckContainer,
            UserFavoriteDeckContainer,
            UserItemContainer,
            UserCharacterContainer,
            UserGachaContainer,
            UserExchangeItemContainer,
            UserVoiceContainer,
            UserBadgesContainer,
        ];
        // All merges finish before anything is published, so a subscriber to one value finds the
        // other containers up to date as well.
        foreach (var container in containers)
            container.ApplyAPIResponse(response);
        ApplyObserver();
    }

    /// <summary>The best favourite, else any favourite, else any card. Null when the player owns none.</summary>
    public UserCardWrapper? GetFavoriteCardAtRandom()
    {
        // An id of 0 means that there is no such favourite and moves the choice on to the next
        // step.
        var cardId = UserFavoriteDeckContainer.GetBestFavoriteID();
        if (cardId == 0)
            cardId = UserFavoriteDeckContainer.GetRandomMember();
        return UserCardContainer.GetCardFromCardID(cardId) ?? UserCardContainer.GetRandomCard();
    }

    protected override void OnStart()
    {
        // The interval first fires after a second, not at once. Both subscriptions are tied to
        // this object and end with it.
        EverySecond(StaminaTimerUpdate);
        EverySecond(GameCache.UpdateListCache);
    }

    // Real seconds, so that a paused or sped-up battle does not change the pace.
    private void EverySecond(Action tick) =>
        Observable.Interval(TimeSpan.FromSeconds(1), FrameTimers.Unscaled).Subscribe(_ => tick()).AddTo(this);

    private void ApplyObserver()
    {
        // Read once, before any subscriber runs, so that the published total matches its parts:
        // 300 free and 200 paid go out as 500, 300 and 200.
        var free = PossessionFreeCurrency.num;
        var paid = PossessionPaidCurrency.num;
        _UserProfileObserver.OnNext(UserProfileContainer.profile);
        // Subscribers run inside OnNext, so one that reacts to the status still finds the previous
        // amounts in the subjects below, although PossessionMoney and its like already give the
        // new ones.
        _UserStatusObserver.OnNext(UserStatusContainer.status);
        _MoneyObserver.OnNext(PossessionMoney.num);
        _CurrencyObserver.OnNext(free + paid);
        _FreeCurrencyObserver.OnNext(free);
        _PaidCurrencyObserver.OnNext(paid);
        _DemolitionPointObserver.OnNext(PossessionDemolitionPoint.num);
        _FriendPointObserver.OnNext(PossessionFriendPoint.num);
    }
}
