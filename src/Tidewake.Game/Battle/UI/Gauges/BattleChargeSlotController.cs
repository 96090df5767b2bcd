/*
 * Lights one element per point of charge by hooking into the base class's redraw, and switches its
 * whole object off while the unit is in EX mode.
 */
namespace Tidewake.Game.Battle;

/// <summary>An enemy's charge as a row of slots, hidden in EX mode.</summary>
public sealed class BattleChargeSlotController : AEntityBattleGaugeController
{
    /// <summary>One for each point.</summary>
    public SceneObject[] Elements { get; set; } = [];

    public override int CurrValue => Stats.CurrCHARGE;
    public override int MaxValue => Stats.MaxCHARGE;

    protected override void OnInitialize(EntityController unit)
    {
        Stats.OnChargeChanged += RefreshGauge;
        unit.ChargeController.OnChargePhaseChange += OnChargePhaseChange;
        OnChargePhaseChange();
    }

    protected override void OnUninitialize(EntityController unit)
    {
        Stats.OnChargeChanged -= RefreshGauge;
        unit.ChargeController.OnChargePhaseChange -= OnChargePhaseChange;
        // Clears the row, since unbinding to null causes no redraw.
        Light(0);
    }

    protected override void OnRefreshGauge() => Light(CurrValue);

    private void OnChargePhaseChange()
    {
        Object.SetActive(!Target!.ChargeController.IsInExMode);
        RefreshGauge();
    }

    private void Light(int count)
    {
        // With 5 elements and a count of 2, indexes 0 and 1 are lit and 2 to 4 are dark; a count
        // above the length lights them all.
        for (var i = 0; i < Elements.Length; i++)
            Elements[i].SetActive(i < count);
    }
}
