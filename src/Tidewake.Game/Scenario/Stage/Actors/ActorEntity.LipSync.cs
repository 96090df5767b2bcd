namespace Tidewake.Game.Scenario;

// Who moves their lips with whom. Layered actors have no moving mouth, so these are only kept.
public abstract partial class ActorEntity
{
    private readonly List<LipSyncRelation> lipsyncRelations = [];
    private readonly List<LipSyncVolume> lipsyncVolumes = [];

    /// <summary>The queued volume that fell due in the last check.</summary>
    public LipSyncVolume? currentExecuteLiipSyncVolume { get; private set; }

    /// <summary>A second relation to the same actor changes nothing.</summary>
    public virtual void SetLipSyncRelation(ActorEntity entity, float delay)
    {
        var relation = new LipSyncRelation(entity, delay);
        if (!lipsyncRelations.Contains(relation))
            lipsyncRelations.Add(relation);
    }

    public virtual void ClearLipSyncRelation() => lipsyncRelations.Clear();

    public virtual void AddLipSyncVolume(LipSyncVolume volume) => lipsyncVolumes.Add(volume);

    public virtual void CheckOtherLipSyncVolume()
    {
        foreach (var volume in lipsyncVolumes)
            volume.time -= Clock.DeltaTime;
        currentExecuteLiipSyncVolume = lipsyncVolumes.Find(volume => volume.time <= 0);
        if (currentExecuteLiipSyncVolume is not null)
            lipsyncVolumes.Remove(currentExecuteLiipSyncVolume);
    }

    /// <summary>An actor whose lips follow, some seconds later. Relations to one actor are equal.</summary>
    public sealed record LipSyncRelation(ActorEntity entity, float delay)
    {
        public bool Equals(LipSyncRelation? other) => ReferenceEquals(entity, other?.entity);

        public override int GetHashCode() => entity.GetHashCode();
    }

    /// <summary>A loudness, and the seconds until it falls due.</summary>
    public sealed class LipSyncVolume
    {
        public float volume { get; set; }

        public float time { get; set; }
    }
}
