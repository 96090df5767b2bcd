namespace Tidewake.Game.Data;

/// <summary>The four cards of a party deck and the position left for the supporter.</summary>
public sealed class UserCardDeckModel
{
    internal const int SlotCount = 4;

    public long? user_card1_id { get; set; }
    public long? user_card2_id { get; set; }
    public long? user_card3_id { get; set; }
    public long? user_card4_id { get; set; }
    public int support_position { get; set; }

    /// <summary>The card in a slot from 1 to 4; 0 is an empty slot.</summary>
    internal long this[int slot]
    {
        get =>
            slot switch
            {
                1 => user_card1_id,
                2 => user_card2_id,
                3 => user_card3_id,
                4 => user_card4_id,
                _ => null,
            } ?? 0;
        set
        {
            long? cardId = value == 0 ? null : value;
            _ = slot switch
            {
                1 => user_card1_id = cardId,
                2 => user_card2_id = cardId,
                3 => user_card3_id = cardId,
                4 => user_card4_id = cardId,
                _ => null,
            };
        }
    }

    public UserCardDeckModel Clone() => (UserCardDeckModel)MemberwiseClone();
}
