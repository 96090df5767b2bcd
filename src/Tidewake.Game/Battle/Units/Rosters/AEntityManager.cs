namespace Tidewake.Game.Battle;

/// <summary>What the wave machine and the resume record need of either side.</summary>
public interface IEntityManager
{
    /// <summary>A negative index takes the container off its holder; one beyond the line changes nothing.</summary>
    void SetSpawnPointForEntity(AEntityContainer container, int index);

    bool HasAnyTurnStartHpDamage();
    bool HasAnyTurnStartHpRecovery();
    void TurnStartHpDamage();
    void TurnStartHpRecovery();
}

/// <summary>The roster of one side: who is in the fight, and which holders of its line are free.</summary>
public abstract class AEntityManager<T> : SimpleSingleton<T>, IEntityManager
    where T : AEntityManager<T>
{
    public BattlePositioner_Line Positioner { get; set; } = null!;

    /// <summary>The free holders, in the order they became free.</summary>
    public List<BattleHolderData> EmptyTransforms { get; } = [];

    /// <summary>The units of this side in the current fight, valid or not.</summary>
    protected abstract List<AEntityContainer> Members { get; }

    public bool HasAnyValidEntity() => Members.Exists(static member => member.IsValid());

    public AEntityContainer? GetAnyValidEntity() => Members.Find(static member => member.IsValid());

    /// <summary>The first member that may take a command.</summary>
    public AEntityContainer? GetReadyEntity() => Members.Find(static member => member.IsReady());

    public List<AEntityContainer> GetValidEntities() => Members.FindAll(static member => member.IsValid());

    public int GetValidEntityCount() => Members.Count(static member => member.IsValid());

    public int GetTotalACT() => GetValidEntities().Sum(member => member.Entity.CharacteristicsController.ACT_COUNT);

    /// <summary>Whether a valid member has yet to finish its turn.</summary>
    public bool HasWaitingEntities() =>
        Members.Exists(static member => member.IsValid() && !member.Entity.IsActionFinished);

    public void ResetEntityActions()
    {
        foreach (var member in Members)
        {
            member.Entity.ResetActionState(resetActionCount: true);
            member.Entity.ResetExecutedActions();
        }
    }

    public bool HasAnyTurnStartHpDamage() => GetValidEntities().Exists(member => member.Entity.HasTurnStartHpDamage);

    public bool HasAnyTurnStartHpRecovery() =>
        GetValidEntities().Exists(member => member.Entity.HasTurnStartHpRecovery);

    public void TurnStartHpDamage() => GetValidEntities().ForEach(member => member.Entity.TurnStartHpDamage());

    public void TurnStartHpRecovery() => GetValidEntities().ForEach(member => member.Entity.TurnStartHpRecovery());

    public BattleHolderData? GetSpawnPoint(int index) => Positioner.Holders.ElementAtOrDefault(index);

    public void SetSpawnPointForEntity(AEntityContainer container, int index)
    {
        if (index < 0)
            ClearSpawnPointForEntity(container);
        else if (GetSpawnPoint(index) is { } holder)
        {
            container.Loader.SetSpawnPoint(holder.Transform, holder.Index);
            EmptyTransforms.Remove(holder);
        }
    }

    public void ClearSpawnPointForEntity(AEntityContainer container)
    {
        if (GetSpawnPoint(container.Loader.SpawnPointIndex) is { } holder)
            EmptyTransforms.Add(holder);
        container.Loader.ClearSpawnPoint();
    }

    public void RemoveEmptyPoints() => EmptyTransforms.Clear();

    public void ResetEmptyTransforms()
    {
        RemoveEmptyPoints();
        EmptyTransforms.AddRange(Positioner.Holders);
    }

    protected override void OnStart() => ResetEmptyTransforms();

    /// <summary>Counts the members' attachments down by one phase.</summary>
    protected void TickMembers(bool isOwnTurn)
    {
        foreach (var member in Members)
        {
            if (isOwnTurn)
                member.Entity.OnStartNewTurn();
            else
                member.Entity.OnStartNewTurnFromOpponentTurn();
        }
    }

    /// <summary>Brings a sleeping member onto the first free holder.</summary>
    protected void BringIn(AEntityContainer member)
    {
        SetSpawnPointForEntity(member, EmptyTransforms[0].Index);
        member.WakeUp();
    }
}
