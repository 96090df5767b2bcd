namespace Tidewake.Game.Battle;

/// <summary>The situation that a condition is asked about: a unit, and the valid members of its side.</summary>
public record struct ConditionParameters(EntityController Target, List<AEntityContainer> PotentialPairs)
{
    /// <summary>False when the impulse act needs a partner who is not on the field.</summary>
    public bool IsValid { get; private set; }
    public ImpulseActDataWrapper? ImpulseAction { get; private set; }

    /// <summary>The partners of the last impulse act that asked for one.</summary>
    public List<SituationPairResult>? AvailablePairDatas { get; private set; }
    public FirstTurnDataWrapper? FirstTurn { get; private set; }
    public CommandNaviDataWrapper? CommandNavi { get; private set; }

    public void InitializeForImpulseAction(ImpulseActDataWrapper act)
    {
        ImpulseAction = act;
        IsValid = true;
        if (act.pair_character_id < 1)
            return;
        AvailablePairDatas = AlgoConditionHelper.GenerateAllPairs(this, PotentialPairs);
        AvailablePairDatas.Shuffle();
        IsValid = AvailablePairDatas.Count > 0;
    }

    public void InitializeForFirstTurn(FirstTurnDataWrapper row) => FirstTurn = row;

    public void InitializeForCommandNavi(CommandNaviDataWrapper row) => CommandNavi = row;
}

/// <summary>Whether a condition holds, and the partner it found.</summary>
public readonly record struct ConditionResult(bool Result, SituationPairResult? PairTarget = null)
{
    public static readonly ConditionResult TRUE = new(true);
    public static readonly ConditionResult FALSE = new(false);

    public static implicit operator ConditionResult(bool holds) => new(holds);
}

/// <summary>The partner in an impulse act.</summary>
public sealed record SituationPairResult(EntityController PairEntity);
