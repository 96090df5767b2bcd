namespace Tidewake.Server;

/// <summary>Gives a player items, cards and stills, and takes payment.</summary>
public sealed class Inventory(Player player)
{
    private const int ItemLimit = 999_999;

    /// <summary>Negative when the player is over the limit, which only presents and trades respect.</summary>
    public int RoomForStills => Masters.Config.Int("still_max") - Record.UserStills.Count;

    private UserRecord Record => player.Record;

    private Masters Masters => player.World.Masters;

    /// <summary>The player's own card of this record id; any other id refuses the call.</summary>
    public UserCard Card(long id) =>
        Record.UserCards.Find(card => card.Id == id) ?? throw new Refusal(ApiError.NoUserCardFound);

    /// <summary>The player's own still of this record id; any other id refuses the call.</summary>
    public UserStill Still(long id) =>
        Record.UserStills.Find(still => still.Id == id) ?? throw new Refusal(ApiError.NoStillFound);

    public UserCard? FindCard(int mstCardId) => Record.UserCards.Find(card => card.MstCardId == mstCardId);

    /// <summary>The record of an item other than the currencies, made at 0 if the player never had it.</summary>
    public UserItem Item(int itemId)
    {
        var item = Record.UserItems.Find(item => item.MstItemId == itemId);
        if (item is null)
            Record.UserItems.Add(
                item = new UserItem { Id = player.World.NewId(), MstItemId = Masters["mst_items"].Get(itemId).Id }
            );
        return item;
    }

    /// <summary>
    /// Whether the reward fits whole: its stills into the album, or its item under the item's limit. Cards always fit.
    /// </summary>
    public bool HasRoomFor(Reward reward) =>
        reward.Type switch
        {
            ObjectType.Still => reward.Amount <= RoomForStills,
            ObjectType.Item => (long)Count(reward.Id) + reward.Amount <= LimitOf(reward.Id),
            _ => true,
        };

    public int Count(int itemId) =>
        itemId switch
        {
            ItemIds.PaidCurrency => Record.UserCurrency.BalancePaidPoint,
            ItemIds.FreeCurrency => Record.UserCurrency.BalanceFreePoint,
            _ => Record.UserItems.Find(item => item.MstItemId == itemId)?.Num ?? 0,
        };

    /// <summary>For several copies of a card, the outcome is that of the last.</summary>
    public GrantOutcome Grant(Reward reward)
    {
        var outcome = GrantOutcome.Added;
        if (reward.Type == ObjectType.Item)
        {
            AddItem(reward.Id, reward.Amount);
            return outcome;
        }
        for (var i = 0; i < reward.Amount; i++)
        {
            if (reward.Type == ObjectType.Card)
                outcome = GrantCard(reward.Id);
            else
                AddStill(reward.Id);
        }
        return outcome;
    }

    public void AddItem(int itemId, int amount)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(amount);
        SetCount(itemId, (int)Math.Min((long)Count(itemId) + amount, LimitOf(itemId)));
    }

    /// <summary>The player's copy of the card, which is granted first if they have none.</summary>
    public UserCard AddCard(int mstCardId)
    {
        if (FindCard(mstCardId) is { } owned)
            return owned;
        Join(Masters["mst_cards"].Get(mstCardId).Int("mst_character_id"));
        var card = new UserCard { Id = player.World.NewId(), MstCardId = mstCardId };
        Record.UserCards.Add(card);
        return card;
    }

    public UserStill AddStill(int gradeId)
    {
        var still = new UserStill
        {
            Id = player.World.NewId(),
            MstStillGradeId = Masters["mst_still_grades"].Get(gradeId).Id,
        };
        Record.UserStills.Add(still);
        return still;
    }

    public void Join(int characterId)
    {
        if (!Record.UserCharacters.Exists(character => character.MstCharacterId == characterId))
            Record.UserCharacters.Add(new UserCharacter { Id = player.World.NewId(), MstCharacterId = characterId });
    }

    /// <summary>Takes payment or refuses the call. A price in free currency takes paid currency once that runs out.</summary>
    public void Spend(int itemId, int amount, ApiError? whenShort = null)
    {
        Refusal.If(amount < 0, ApiError.IllegalParameter);
        if (itemId == ItemIds.FreeCurrency && amount > Count(itemId))
        {
            Spend(ItemIds.PaidCurrency, amount - Count(itemId), whenShort ?? ApiError.NotEnoughCurrency);
            amount = Count(itemId);
        }
        Refusal.If(
            amount > Count(itemId),
            whenShort ?? (itemId == ItemIds.PaidCurrency ? ApiError.NotEnoughPaidCurrency : ApiError.NotEnoughItem)
        );
        if (amount > 0)
            SetCount(itemId, Count(itemId) - amount);
    }

    public void SetCount(int itemId, int count)
    {
        if (itemId == ItemIds.PaidCurrency)
            Record.UserCurrency.BalancePaidPoint = count;
        else if (itemId == ItemIds.FreeCurrency)
            Record.UserCurrency.BalanceFreePoint = count;
        else
            Item(itemId).Num = count;
    }

    private GrantOutcome GrantCard(int mstCardId)
    {
        if (FindCard(mstCardId) is not { } card)
        {
            AddCard(mstCardId);
            return GrantOutcome.Added;
        }
        var rarity = Masters["mst_card_rarities"].Get(Masters["mst_cards"].Get(mstCardId).Int("rarity"));
        if (card.AwakeningLevel < rarity.Int("max_ascension_level"))
        {
            card.AwakeningLevel++;
            return GrantOutcome.Awakened;
        }
        AddItem(rarity.Int("token_item_id"), 1);
        return GrantOutcome.ChangedToToken;
    }

    private int LimitOf(int itemId) =>
        itemId switch
        {
            ItemIds.PaidCurrency => Masters.Config.Int("paid_currency_max"),
            ItemIds.FreeCurrency => Masters.Config.Int("free_currency_max"),
            ItemIds.Money => Masters.Config.Int("gold_max"),
            ItemIds.DemolitionPoint => Masters.Config.Int("demolition_point_max"),
            _ => ItemLimit,
        };
}
