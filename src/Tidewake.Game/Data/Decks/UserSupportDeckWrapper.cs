using Tidewake.Game.Collection;

namespace Tidewake.Game.Data;

/// <summary>The cards that a player lends to others, one for each attribute, as they travel to and from the server.</summary>
public class UserSupportDeckModel
{
    public long id { get; set; }
    public string? name { get; set; }
    public long? user_card_fire_id { get; set; }
    public long? user_card_water_id { get; set; }
    public long? user_card_thunder_id { get; set; }
    public long? user_card_wind_id { get; set; }
    public long? user_card_earth_id { get; set; }
    public long? user_card_free_id { get; set; }
}

/// <summary>A support deck. Its slots are numbered as the attributes are, with 0 for the free slot.</summary>
public sealed class UserSupportDeckWrapper : UserSupportDeckModel
{
    private static IEnumerable<int> Slots => Enumerable.Range(0, 6);

    public DeckOrganizationModel GetDeckMember(int attribute) =>
        new(DeckOrganizationModel.OrganizationType.Card) { Index = attribute, CardStatusModel = GetMember(attribute) };

    /// <summary>Whether this card, which the player owns, is in the deck.</summary>
    public bool GetDeckMember(long cardId) => Slots.Any(attribute => GetMember(attribute)?.id == cardId);

    public List<long> GetExistingMemberList() => [.. Slots.Select(CardIdAt).Where(cardId => cardId != 0)];

    /// <summary>Puts a card in a slot; 0 empties it.</summary>
    public void SetDeckMember(int attribute, long cardId)
    {
        long? slot = cardId == 0 ? null : cardId;
        _ = (DefineMaster.NAttributeEnum)attribute switch
        {
            DefineMaster.NAttributeEnum.NoAttribute => user_card_free_id = slot,
            DefineMaster.NAttributeEnum.Fire => user_card_fire_id = slot,
            DefineMaster.NAttributeEnum.Water => user_card_water_id = slot,
            DefineMaster.NAttributeEnum.Thunder => user_card_thunder_id = slot,
            DefineMaster.NAttributeEnum.Earth => user_card_earth_id = slot,
            DefineMaster.NAttributeEnum.Wind => user_card_wind_id = slot,
            _ => null,
        };
    }

    public UserSupportDeckWrapper Clone() => (UserSupportDeckWrapper)MemberwiseClone();

    internal long CardIdAt(int attribute) =>
        (DefineMaster.NAttributeEnum)attribute switch
        {
            DefineMaster.NAttributeEnum.NoAttribute => user_card_free_id,
            DefineMaster.NAttributeEnum.Fire => user_card_fire_id,
            DefineMaster.NAttributeEnum.Water => user_card_water_id,
            DefineMaster.NAttributeEnum.Thunder => user_card_thunder_id,
            DefineMaster.NAttributeEnum.Earth => user_card_earth_id,
            DefineMaster.NAttributeEnum.Wind => user_card_wind_id,
            _ => null,
        } ?? 0;

    private UserCardWrapper? GetMember(int attribute) =>
        UserData.GetInstance.UserCardContainer.GetCardInSlot(CardIdAt(attribute));
}
