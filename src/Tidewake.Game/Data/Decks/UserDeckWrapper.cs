using Tidewake.Game.Collection;

namespace Tidewake.Game.Data;

/// <summary>A party deck: five positions, one of them the supporter's, and ten stills.</summary>
/// <remarks>
/// The four card slots fill the other positions in order, so moving the supporter shifts the cards and keeps their
/// slots. This object is sent to the server as it is: a public property with a setter would travel with it.
/// </remarks>
public partial class UserDeckWrapper : UserDeckModel
{
    internal const int DefaultSupportPosition = 3;
    private const int PositionCount = UserCardDeckModel.SlotCount + 1;

    private bool _isModified;
    private UserCardWrapper? supporterCard;

    public bool IsModified => _isModified;

    /// <summary>Whether one of the player's own cards stands in the first three positions.</summary>
    public bool IsEnable => Cards[1] != 0 || Cards[2] != 0 || (Cards[3] != 0 && SupportPosition > 3);

    public int SupportPosition
    {
        get
        {
            if (Cards.support_position < 1)
                Cards.support_position = DefaultSupportPosition;
            return Cards.support_position;
        }
    }

    private static IEnumerable<int> CardSlots => Enumerable.Range(1, UserCardDeckModel.SlotCount);
    private UserCardDeckModel Cards => user_card_deck ??= new UserCardDeckModel();

    public void MarkModified() => _isModified = true;

    public void CancelModified() => _isModified = false;

    public void SetDeckName(string name)
    {
        this.name = name;
        _isModified = true;
    }

    public void SetSupportMember(UserCardWrapper? card) => supporterCard = card;

    public UserCardWrapper? GetSupportMember() => supporterCard;

    public void SetSupportPosition(int number)
    {
        if (!IsInRange(number, PositionCount))
            return;
        Cards.support_position = number;
        _isModified = true;
    }

    /// <summary>Puts a card at a position; 0 empties it. The supporter's position takes none.</summary>
    public void SetDeckMember(int number, long cardId)
    {
        if (!IsInRange(number, PositionCount) || number == SupportPosition)
            return;
        Cards[SlotAt(number)] = cardId;
        _isModified = true;
    }

    /// <summary>What stands at a position from 1 to 5. Null for any other number.</summary>
    public virtual DeckOrganizationModel? GetDeckMember(int number)
    {
        if (!IsInRange(number, PositionCount))
            return null;

        var isSupporter = number == SupportPosition;
        return new DeckOrganizationModel(DeckOrganizationModel.OrganizationType.Card)
        {
            DeckIndex = sort_order,
            Index = number,
            IsSupporter = isSupporter,
            CardStatusModel = isSupporter
                ? supporterCard
                : UserData.GetInstance.UserCardContainer.GetCardInSlot(Cards[SlotAt(number)]),
        };
    }

    public void SetDeckModel(DeckOrganizationModel model)
    {
        switch (model.Type)
        {
            case DeckOrganizationModel.OrganizationType.Card when model.IsSupporter:
                SetSupportPosition(model.Index);
                supporterCard = model.CardStatusModel;
                break;
            case DeckOrganizationModel.OrganizationType.Card:
                SetDeckMember(model.Index, model.CardStatusModel?.id ?? 0);
                break;
            case DeckOrganizationModel.OrganizationType.Still:
                SetDeckStill(model.Index, model.StillModel?.id ?? 0);
                break;
        }
        _isModified = true;
    }

    public List<long> GetExistingMemberList() =>
        [.. CardSlots.Select(slot => Cards[slot]).Where(cardId => cardId != 0)];

    /// <summary>The position at which the card stands, or -1.</summary>
    public int CheckMemberOverlap(long cardId)
    {
        var slot = cardId == 0 ? -1 : CardSlots.FirstOrDefault(slot => Cards[slot] == cardId, -1);
        return slot < SupportPosition ? slot : slot + 1;
    }

    public void RemoveDeckMember()
    {
        foreach (var slot in CardSlots)
            Cards[slot] = 0;
    }

    /// <summary>Empties the slots whose card or still the player no longer owns.</summary>
    public void CleanUp()
    {
        var user = UserData.GetInstance;
        foreach (var slot in CardSlots.Where(slot => !user.UserCardContainer.Contains(Cards[slot])))
            Cards[slot] = 0;
        foreach (var slot in StillSlots.Where(slot => !user.UserStillContainer.Contains(Stills[slot])))
            Stills[slot] = 0;
    }

    /// <summary>A copy whose slots can be edited apart from this deck's.</summary>
    public UserDeckWrapper Clone()
    {
        var copy = (UserDeckWrapper)MemberwiseClone();
        copy.user_card_deck = user_card_deck?.Clone();
        copy.user_still_deck = user_still_deck?.Clone();
        return copy;
    }

    private static bool IsInRange(int number, int last)
    {
        if (number >= 1 && number <= last)
            return true;
        Debug.LogError($"Argument is out of range.\nNumber ranges from 1 to {last}");
        return false;
    }

    private int SlotAt(int position) => position < SupportPosition ? position : position - 1;
}
