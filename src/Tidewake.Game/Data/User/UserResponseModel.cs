/*
 * Carries the player's part of an answer to the containers, which each pick out their own member.
 * A null member means that the answer leaves that part out, and the held data then stays as it is.
 */
namespace Tidewake.Game.Data;

/// <summary>The "user" object of an answer. It carries only the parts that the call concerns.</summary>
public sealed class UserResponseModel
{
    /// <summary>
    /// UserDataContainer takes this only when it is not empty, so an empty name keeps the earlier
    /// one.
    /// </summary>
    public string? name { get; set; }
    public UserProfileWrapper? user_profile { get; set; }
    public UserStatusWrapper? user_status { get; set; }
    public UserCurrencyWrapper? user_currency { get; set; }
    public List<UserCharacterWrapper>? user_characters { get; set; }
    public List<UserItemWrapper>? user_items { get; set; }
    public List<UserCardWrapper>? user_cards { get; set; }
    public List<UserStillWrapper>? user_stills { get; set; }
    public List<UserDeckWrapper>? user_decks { get; set; }
    public List<UserSupportDeckWrapper>? user_support_decks { get; set; }
    public List<UserFavoriteDeckWrapper>? user_favorite_decks { get; set; }
    public List<UserQuestModel>? user_quests { get; set; }
    public List<UserGachaWrapper>? user_gachas { get; set; }
    public List<UserExchangeItemWrapper>? user_exchange_items { get; set; }
    public List<UserVoiceWrapper>? user_voices { get; set; }
    public List<UserBadgesWrapper>? user_badges { get; set; }
}
