/*
 * Feeds the base gauge from the unit's skill points and redraws it on their change event, for as
 * long as the unit is bound.
 */
namespace Tidewake.Game.Battle;

/// <summary>A unit's skill points.</summary>
public class BattleSPGaugeController : AEntityBattleGaugeController
{
    public override int CurrValue => Stats.CurrSP;
    public override int MaxValue => Stats.MaxSP;

    protected override void OnInitialize(EntityController unit) => Stats.OnSPChanged += RefreshGauge;

    protected override void OnUninitialize(EntityController unit) => Stats.OnSPChanged -= RefreshGauge;
}
