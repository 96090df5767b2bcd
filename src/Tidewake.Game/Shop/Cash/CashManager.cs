/*
 * Opening the paid currency's dialog only reports the pearl shop to Pending.Feature.
 */
namespace Tidewake.Game.Shop;

/// <summary>Sells the paid currency.</summary>
public sealed class CashManager : ServiceSingleton<CashManager>
{
    public void OpenDialogIfNeeded(Action? tapAction) => Pending.Feature("The pearl shop");
}
