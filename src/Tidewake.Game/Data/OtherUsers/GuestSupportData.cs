/*
 * Turns fixed guest rows into the same shape as a real player, so code that reads supporters can
 * treat both alike. The quest lookup filters the table by quest id, builds a player from each row
 * and drops those whose card is missing. Each call builds new objects, stamped with the current
 * server time.
 */
using Tidewake.Game.Home;

namespace Tidewake.Game.Data;

/// <summary>A fixed supporter offered in one quest. Its stats are added to its card's.</summary>
public class GuestSupportData
{
    public int id { get; set; }
    public int mst_quest_id { get; set; }
    public int mst_card_id { get; set; }
    public int level { get; set; }
    public int hp { get; set; }
    public int attack { get; set; }
    public int defence { get; set; }
    public int start_sp { get; set; }
    public int max_sp { get; set; }
}

/// <summary>A row of <see cref="GuestSupportDataMaster"/>.</summary>
public sealed class GuestSupportDataWrapper : GuestSupportData
{
    public int MasterCardId => mst_card_id;
    public int Attack => attack;
    public int Defence => defence;
    public int HP => hp;
    public int Start_sp => start_sp;
    public int Max_sp => max_sp;

    /// <summary>The guest as another player who lends this card. Null when the card does not exist.</summary>
    public OtherUserDataWrapper? CreateGuestSupportData()
    {
        if (CardDataMaster.GetCardForId(mst_card_id) is not { } row)
            return null;

        var card = row.ConvertToUserData(image_type: 0, awakening_state: 0);
        // The deck below names its card by this id, and OtherUserDataWrapper looks that id up
        // among user_cards, so the two must stay equal.
        card.id = row.id;
        card.extra_status = new StatusModel
        {
            hp = hp,
            attack = attack,
            defense = defence,
            start_sp = start_sp,
            max_sp = max_sp,
        };
        // Level is expressed as opened panels, one fewer than the level: level 5 opens panels 1 to
        // 4, and level 1 or below opens none.
        for (var panel = 1; panel < level; panel++)
            card.BingoFlag.EnableBingoFlag(panel);

        return new OtherUserDataWrapper
        {
            friend_states = (int)FriendType.GuestSupport,
            nickname = "GUEST",
            comment = Localization.Get("Support_GuestComment"),
            last_access_at = DateText.Format(APIManager.GetCurrentServerTime()),
            user_cards = [card],
            user_support_decks = [new UserSupportDeckWrapper { name = "", user_card_free_id = card.id }],
        };
    }
}

/// <summary>The guest supporters of every quest.</summary>
public sealed class GuestSupportDataMaster : ADataMaster<GuestSupportDataWrapper>
{
    public override string DataName => "mst_guest_supports";

    /// <summary>
    /// OfType skips the nulls of rows without a card, so the list can be shorter than the matching
    /// rows, or empty.
    /// </summary>
    public static List<OtherUserDataWrapper> GetGuestSupportDataListForQuestId(int quest_id) =>
        [
            .. Rows.Where(row => row.mst_quest_id == quest_id)
                .Select(row => row.CreateGuestSupportData())
                .OfType<OtherUserDataWrapper>(),
        ];
}
