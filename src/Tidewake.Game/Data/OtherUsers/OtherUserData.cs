namespace Tidewake.Game.Data;

/// <summary>Another player's public record, as the server sends it.</summary>
public class OtherUserData
{
    public string? user_id { get; set; }
    public string? nickname { get; set; }
    public string? comment { get; set; }
    public int level { get; set; }

    [WrittenDate]
    public string? last_access_at { get; set; }
    public int friend_states { get; set; }
    public long icon_card_id { get; set; }
    public long title1_id { get; set; }
    public long title2_id { get; set; }
    public List<UserSupportDeckWrapper>? user_support_decks { get; set; }
    public List<UserFavoriteDeckWrapper>? user_favorite_decks { get; set; }

    /// <summary>The cards that the decks and the icon refer to.</summary>
    public List<UserCardWrapper>? user_cards { get; set; }

    public int follower_count { get; set; }
}
