namespace Tidewake.Game.Battle;

/// <summary>Questions about a unit's side and its opponents.</summary>
public static class AlgoConditionHelper
{
    private static PlayerManager Party => PlayerManager.GetInstance;
    private static EnemyManager Enemies => EnemyManager.GetInstance;

    /// <summary>Those of the containers who can partner the situation's impulse act.</summary>
    public static List<SituationPairResult> GenerateAllPairs(
        ConditionParameters situation,
        List<AEntityContainer>? containers
    ) =>
        [
            .. (containers ?? [])
                .Where(member => member.Entity.EntityModel.CharacterID == situation.ImpulseAction?.pair_character_id)
                .Select(member => new SituationPairResult(member.Entity)),
        ];

    public static SituationPairResult? GetAnyPair(ConditionParameters situation) =>
        situation.AvailablePairDatas is { Count: > 0 } pairs ? pairs[Dice.Range(0, pairs.Count)] : null;

    public static int GetValidEntityCountInTeam(EntityController unit) =>
        unit.IsPlayer ? Party.GetValidEntityCount() : Enemies.GetValidEntityCount();

    public static int GetTotalACTInTeam(EntityController unit) =>
        unit.IsPlayer ? Party.GetTotalACT() : Enemies.GetTotalACT();

    /// <summary>The roster's own list: copy it before keeping or changing it.</summary>
    public static List<AEntityContainer> GetEnemiesOf(EntityController unit) =>
        unit.IsPlayer ? Enemies.WaveEntities : Party.Players;

    public static List<AEntityContainer> GetTeamMembers(EntityController unit) =>
        unit.IsPlayer ? Party.Players : Enemies.Entities;
}
