namespace Tidewake.Game.Battle;

/// <summary>Remembers who has hit a unit, and draws its next target by that grudge.</summary>
public sealed class EntityHateController : EntityPart
{
    public const int DefaultHate = 1000;
    public const int DefaultLocalHate = 10;
    public const int DefaultHateToAdd = 1;

    private readonly Dictionary<EntityController, int> localHates = [];

    /// <summary>A newcomer starts as hated as the least hated unit still standing.</summary>
    public void AddHateChara(AEntityContainer newcomer) =>
        localHates[newcomer.Entity] = localHates
            .Where(entry => entry.Value > 0 && entry.Key.Container.IsValid())
            .Select(entry => entry.Value)
            .DefaultIfEmpty()
            .Min();

    /// <summary>None only when no potential target is valid.</summary>
    public AEntityContainer? GetTopTarget(List<AEntityContainer> potentialTargets)
    {
        var totalHate = potentialTargets.Sum(HateTowards);
        var candidates = potentialTargets.FindAll(target => target.IsValid());
        var weights = candidates.ConvertAll(target => WeightOf(target, totalHate));
        var totalWeight = weights.Sum();

        var draw = Dice.Value;
        for (var index = 0; index < candidates.Count; index++)
        {
            var share = totalWeight > 0 ? weights[index] / totalWeight : 1f / candidates.Count;
            if (draw <= share)
                return candidates[index];
            draw -= share;
        }

        // The rounded shares can add up to a little less than the draw.
        return candidates.LastOrDefault();
    }

    protected override void OnStart() =>
        Characteristics.OnHPDamage += (attacker, _, _) =>
        {
            if (attacker != null)
                localHates[attacker] = localHates.GetValueOrDefault(attacker) + DefaultHateToAdd;
        };

    private int HateTowards(AEntityContainer target) => localHates.GetValueOrDefault(target.Entity) + DefaultLocalHate;

    private float WeightOf(AEntityContainer target, int totalHate) =>
        Maths.Clamp(
            (float)HateTowards(target) / totalHate * DefaultHate + target.Entity.CharacteristicsController.EXT_HATE,
            ConfigMaster.HateMin,
            ConfigMaster.HateMax
        );
}
