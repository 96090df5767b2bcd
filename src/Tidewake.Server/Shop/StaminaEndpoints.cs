/*
 * Serves one PUT route that raises a player's stamina: a player at or above the maximum is refused
 * first, then Currency decides whether pearls or tonics pay for it.
 */
namespace Tidewake.Server;

/// <summary>Stamina for tonics or pearls. It is sold only below the maximum, but may then pass it.</summary>
public sealed class StaminaEndpoints : EndpointGroup
{
    public override void Map(Routes routes) => routes.Put("api/v1/items/stamina", Restore);

    private static void Restore(Call call)
    {
        var (order, player, config) = (call.Body<RestoreRequest>(), call.Player, call.Masters.Config);
        Refusal.If(player.Record.UserStatus.Stamina >= player.Progress.MaxStamina, ApiError.NoNeedToUse);
        // Any value but 0 pays in pearls, and ItemId and Num then go unread: one request buys one
        // heal, its price and size both from the config.
        if (order.Currency != 0)
        {
            player.Inventory.Spend(ItemIds.FreeCurrency, config.Int("stamina_heal_orb_amount"));
            player.Progress.AddStamina(config.Int("stamina_heal_orb"));
            return;
        }

        // Matching the id before anything is spent keeps an item that is no tonic from being used
        // up here.
        var points = order.ItemId switch
        {
            ItemIds.SmallStamina => config.Int("stamina_heal_item1"),
            ItemIds.LargeStamina => config.Int("stamina_heal_item2"),
            _ => throw new Refusal(ApiError.NotStaminaItem),
        };
        // Num comes from the request, and a negative one would turn both the cost and the gain
        // below negative.
        Refusal.If(order.Num <= 0, ApiError.UseQuantityZero);
        player.Inventory.Spend(order.ItemId, order.Num, ApiError.LackRecoveryItem);
        player.Progress.AddStamina(points * order.Num);
    }

    private sealed record RestoreRequest(int ItemId, int Num, int Currency);
}
