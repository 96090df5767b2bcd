/*
 * Adds a row of pips to the skill point gauge, copied from a template when a unit is bound and
 * destroyed when it is released. Each redraw gives every pip a status from its index.
 */
using static Tidewake.Game.Battle.SpIconController;

namespace Tidewake.Game.Battle;

/// <summary>A unit's skill points as a row of pips.</summary>
public sealed class BattleSPIconController : BattleSPGaugeController
{
    public const int maxSP = 6;

    private readonly List<SpIconController> SpImages = [];

    public Transform SpIconTransform { get; set; } = null!;
    public SceneObject spIconObj { get; set; } = null!;

    protected override void OnInitialize(EntityController unit)
    {
        spIconObj.SetActive(false);
        for (var i = 0; i < maxSP; i++)
        {
            var pip = spIconObj.Copy(SpIconTransform).Get<SpIconController>()!;
            pip.Object.SetActive(true);
            pip.Setup();
            SpImages.Add(pip);
        }
        // The pips are built before the base Initialize draws, so the first redraw already finds
        // them.
        base.OnInitialize(unit);
    }

    protected override void OnUninitialize(EntityController unit)
    {
        SpImages.ForEach(pip => pip.Object.Destroy());
        SpImages.Clear();
        base.OnUninitialize(unit);
    }

    protected override void OnRefreshGauge()
    {
        foreach (var (index, pip) in SpImages.Index())
        {
            // With 2 points of a maximum of 4, pips 0 and 1 are Active, 2 and 3 Inactive, 4 and 5
            // Invalid.
            var status =
                index < CurrValue ? SPStatuses.Active
                : index < MaxValue ? SPStatuses.Inactive
                : SPStatuses.Invalid;
            pip.SetStatus(status, force: false);
        }
    }
}
