using static Tidewake.Game.Net.APIConstants;

namespace Tidewake.Game.Net;

/// <summary>Enters a quest.</summary>
public sealed class QuestStartAPIController : AMergingController
{
    public TaskHandle? LaunchAPI(int quest_id) =>
        Launch(POST_API, API_USER_QUESTSTART, new() { [PARAM_QUEST_ID] = quest_id });
}

/// <summary>
/// Reports a quest as finished. The answer holds only the records that its first-clear rewards changed, so it tells,
/// against the cards held before it is merged, what each card reward did.
/// </summary>
public sealed class QuestEndAPIController : AMergingController
{
    private readonly Dictionary<int, CardArrival> arrivals = [];
    private readonly Dictionary<int, int> itemsGained = [];

    public TaskHandle? LaunchAPI(int quest_id) => Launch(PUT_API, GetAPICell(API_USER_QUESTEND, quest_id));

    /// <summary>
    /// What the last successful answer did with this card: added it, awakened the copy held, or gave the token of a
    /// fully awakened copy. A card that it left alone was already held.
    /// </summary>
    public CardArrival ArrivalOf(int mst_card_id)
    {
        if (arrivals.TryGetValue(mst_card_id, out var arrival))
            return arrival;
        // Only a fully awakened copy turns into a token, and another reward may bring the same token.
        var held = UserData.GetInstance.UserCardContainer.GetCardFromMstCardId(mst_card_id);
        var token = held?.RarityMaster?.token_item_id ?? 0;
        return held is { IsAscensionMax: true } && token != 0 && itemsGained.GetValueOrDefault(token) > 0
            ? CardArrival.Token(token)
            : CardArrival.AlreadyHeld;
    }

    protected override void OnApiSuccess(APIResponse response)
    {
        arrivals.Clear();
        itemsGained.Clear();
        var user = UserData.GetInstance;
        foreach (var card in Answer?.user?.user_cards ?? [])
        {
            var held = user.UserCardContainer.GetCardFromMstCardId(card.mst_card_id);
            if (held is null)
                arrivals[card.mst_card_id] = CardArrival.Added;
            else if (card.awakening_level > held.awakening_level)
                arrivals[card.mst_card_id] = CardArrival.AwakenedTo(card.awakening_level);
        }
        foreach (var item in Answer?.user?.user_items ?? [])
            itemsGained[item.mst_item_id] = item.num - user.UserItemContainer.GetItemFromMstId(item.mst_item_id).num;
        base.OnApiSuccess(response);
    }
}

/// <summary>Fetches the player's quest records.</summary>
public sealed class QuestClearAPIController : AMergingController
{
    public TaskHandle? LaunchAPI() => Launch(GET_API, API_USER_QUEST);
}
