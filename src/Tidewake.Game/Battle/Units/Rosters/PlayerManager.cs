/*
 * Holds the party in one list, Players, where a member's spawn point tells front row from reserve:
 * with a point it is in the row, without one it waits. BackCharaWakeUp moves a point from a dead
 * member to the first living reserve, and Respawn hands the points out afresh. Turn and phase
 * calls go to the whole list, reserves included. The gauge half of the class calls
 * GetValidEntities when a resonance stops.
 */
namespace Tidewake.Game.Battle;

/// <summary>The party: its front row and reserves, and the resonance gauge that they share.</summary>
public sealed partial class PlayerManager : AEntityManager<PlayerManager>
{
    private const float StepBackDistance = 3;

    public event Action<AEntityContainer>? OnAddEntity;

    /// <summary>Where the party poses after a win.</summary>
    public BattlePositioner_Line WinPositioner { get; set; } = null!;

    /// <summary>Every member in deck order, reserves and the fallen included.</summary>
    public List<AEntityContainer> Players { get; } = [];

    public CommandActionButton? SelectedCommandActionButton { get; set; }

    protected override List<AEntityContainer> Members => Players;

    public void AddPlayer(AEntityContainer container)
    {
        Players.Add(container);
        OnAddEntity?.Invoke(container);
    }

    public bool HasWaitingPlayers() => HasWaitingEntities();

    public AEntityContainer? GetRandomValidEntity()
    {
        // Searches from a random place and wraps round by appending the whole list. With four
        // members and a start of 2 the order is 2, 3, 0, 1, so a valid member is found if there is
        // one; otherwise the result is null.
        var start = Dice.Range(0, Players.Count);
        return Players.Skip(start).Concat(Players).FirstOrDefault(member => member.IsValid());
    }

    public bool GetAveragePosition(out Vector3 position)
    {
        position = AEntityContainer.GetAveragePosition(Players);
        return Players.Count > 0;
    }

    /// <summary>The first living reserve.</summary>
    public AEntityContainer? GetReplacer() =>
        Players.Find(member => !member.Loader.HasSpawnPoint() && !member.Entity.IsDead);

    public bool HasReplacer() => GetReplacer() != null;

    public void InitWakeUpPlayers() => FrontRow().ForEach(member => member.WakeUp());

    public void PlaySpawnAnim() => GetValidEntities().ForEach(member => member.Entity.AnimationController.SetSpawn());

    /// <summary>Sends reserves in for the fallen. One without a replacer stays where it fell.</summary>
    public TaskHandle BackCharaWakeUp() => StartTask(BackCharaWakeUp_IE());

    /// <summary>Revives everyone for a continue, and lines them up in deck order again.</summary>
    public void Respawn()
    {
        SoundManager.PlaySE(Constants.BattleEffectSEs.Continue);
        foreach (var member in Players)
        {
            member.Respawn();
            member.SetAsleep();
            ClearSpawnPointForEntity(member);
        }
        // The points were freed in deck order, which need not be their order on the line after
        // replacements, so they are sorted by index before being given out.
        EmptyTransforms.Sort((a, b) => a.Index.CompareTo(b.Index));
        // Take receives the count once, before BringIn can change the list. With three free points
        // and five members, the first three come in and the last two stay asleep.
        foreach (var member in Players.Take(EmptyTransforms.Count))
            BringIn(member);
    }

    public void SetToWinPositions()
    {
        // FrontRow returns a copy, and each member keeps its index, so WinPositioner needs a
        // holder for every index in use. The fallen are moved too, but only valid members cheer.
        foreach (var loader in FrontRow().Select(member => member.Loader))
            loader.SetSpawnPoint(WinPositioner.Holders[loader.SpawnPointIndex].Transform, loader.SpawnPointIndex);
        foreach (var member in FrontRow().Where(member => member.IsValid()))
            member.Entity.AnimationController.SetVictory();
    }

    public void StartNewPhase(bool fromOpponent) =>
        TickMembers(
            !fromOpponent && BattleWaveManager.GetInstance.CurrentState == BattleWaveManager.States.PrePlayerTurn
        );

    public void ResetPlayerActions() => ResetEntityActions();

    public void ResetPlayerExecutedActions() => Players.ForEach(member => member.Entity.ResetExecutedActions());

    public void TurnStartSpRecovery() => Players.ForEach(member => member.Entity.TurnStartSpRecovery());

    /// <summary>Has a unit jump backwards.</summary>
    public IEnumerator StepBack_IE(AEntityContainer subject)
    {
        var (body, animation) = (subject.Entity.LocalTransform, subject.Entity.AnimationController);
        // The turn is reset first because the target is measured along the body's own forward
        // axis.
        body.Rotation = Quaternion.Identity;
        var from = body.Position;
        var to = from - body.Forward * StepBackDistance;
        animation.Reset();
        animation.KickBack();

        // KickBack need not show in the animator's state at once; without this wait the loop below
        // could end before it began.
        yield return Wait.Until(animation.IsSteppingBack);
        // Stops when the animation leaves its step or its time reaches 1. A progress of 0.5 puts
        // the body 1.5 units behind its start.
        while (animation.IsSteppingBack() && animation.GetStepBackNormalizedTime() is < 1 and var progress)
        {
            body.Position = Maths.Lerp(from, to, progress);
            yield return null;
        }
    }

    private List<AEntityContainer> FrontRow() => Players.FindAll(member => member.Loader.HasSpawnPoint());

    private IEnumerator BackCharaWakeUp_IE()
    {
        foreach (var fallen in FrontRow().Where(member => member.Entity.IsDead))
        {
            // With two fallen and one reserve, the first is replaced and the search then finds
            // nobody: the one just taken off has no point, but it is dead.
            if (GetReplacer() is not { } reserve)
                yield break;
            yield return Wait.While(() => BattleUIManager.GetInstance.SystemMessageController.IsActive);

            // The fallen member must give up its point before the reserve is brought in, so that
            // the place is free.
            fallen.SetAsleep();
            ClearSpawnPointForEntity(fallen);
            BringIn(reserve);
            reserve.Entity.AnimationController.SetSpawn();
            yield return BattleSystemMessageManager.GetInstance.ExecutePartyMemberEnterMessageProcess(reserve);

            // The newcomer is entered with each valid enemy's hate controller only after its entry
            // message has finished.
            foreach (var enemy in EnemyManager.GetInstance.GetValidEntities())
                enemy.Entity.HateController.AddHateChara(reserve);
        }
    }
}
