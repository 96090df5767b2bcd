/*
 * Wraps a player's still so that its name, grade and skills are read from the grade row its
 * mst_still_grade_id points to. The row is looked up on first use and cached. UserStillContainer
 * clones new arrivals and calls Copy on held ones, which keeps the object and moves it to the new
 * grade.
 */
namespace Tidewake.Game.Data;

/// <summary>A still that a player owns, as the server sends it.</summary>
public class UserStillModel
{
    public long id { get; set; }
    public int mst_still_grade_id { get; set; }
    public int still_lock { get; set; }
}

/// <summary>An owned or previewed still, read through its grade row. Without that row it reads as blank.</summary>
public sealed class UserStillWrapper : UserStillModel
{
    /// <summary>
    /// Once filled, it is not looked up again if only mst_still_grade_id is changed; Copy replaces
    /// both together.
    /// </summary>
    private StillGradeDataWrapper? _stillGradeMaster;

    public StillGradeDataWrapper? StillGradeMaster =>
        _stillGradeMaster ??= StillGradeDataMaster.GetStillGradeFromId(mst_still_grade_id);

    public long ID => id;
    public int StillId => Row.StillId;
    public int GradeId => Row.GradeId;
    public string Name => Row.Name;
    public string Description => Row.Description;
    public string Location => Row.Location;
    public DefineMaster.NAttributeEnum AttributeType => Row.AttributeType;
    public int Grade => Row.Grade;
    public int MaxGrade => Row.MaxGrade;
    public int NextGradeMasterId => Row.NextGradeMasterId;
    public int EnhancedPoint => Row.EnhancedPoint;
    public int DemolitionPoint => Row.DemolitionPoint;

    public StillEffectDataWrapper? Skill1 => Row.Skill1;
    public StillEffectDataWrapper? Skill2 => Row.Skill2;
    public StillEffectDataWrapper? Skill3 => Row.Skill3;
    public int Skill1_UnLockedGrade => Row.Skill1_UnLockedGrade;
    public int Skill2_UnLockedGrade => Row.Skill2_UnLockedGrade;
    public int Skill3_UnLockedGrade => Row.Skill3_UnLockedGrade;
    public bool Skill1_IsUnLocked => Row.Skill1_IsUnLocked;
    public bool Skill2_IsUnLocked => Row.Skill2_IsUnLocked;
    public bool Skill3_IsUnLocked => Row.Skill3_IsUnLocked;
    public DefineMaster.StillEffectType Skill1_StillEffectType => Row.Skill1_StillEffectType;
    public DefineMaster.StillEffectType Skill2_StillEffectType => Row.Skill2_StillEffectType;
    public DefineMaster.StillEffectType Skill3_StillEffectType => Row.Skill3_StillEffectType;

    /// <summary>
    /// Goes by the still and not by the owned copy, so two copies of one still are new or not new
    /// together.
    /// </summary>
    public bool IsNew => GameCache.GetIntValueInList(CacheKeyDefinitions.KeyOfIntList.NewStills).Contains(StillId);
    public bool IsLocked => still_lock != 0;

    internal (StillEffectDataWrapper? Effect, bool IsUnlocked)[] Skills =>
        [(Skill1, Skill1_IsUnLocked), (Skill2, Skill2_IsUnLocked), (Skill3, Skill3_IsUnLocked)];

    /// <summary>
    /// A missing row gives a fresh blank one: grade 0, no skills and effect types of None, though
    /// MaxGrade is still 4.
    /// </summary>
    private StillGradeDataWrapper Row => StillGradeMaster ?? new();

    /// <summary>
    /// Changes this object alone; nothing is sent or stored here.
    /// </summary>
    public void SetStillLock(bool isLocked) => still_lock = isLocked ? 1 : 0;

    /// <summary>
    /// A shallow copy: it has its own id, grade id and lock, but shares the cached grade row.
    /// </summary>
    public UserStillWrapper Clone() => (UserStillWrapper)MemberwiseClone();

    public void Copy(UserStillWrapper source)
    {
        id = source.id;
        mst_still_grade_id = source.mst_still_grade_id;
        still_lock = source.still_lock;
        // The cached row has to follow the id, or a still raised to a new grade would go on
        // showing the old one. If the source has not looked its row up, null is copied and the
        // next read searches by the new id.
        _stillGradeMaster = source._stillGradeMaster;
    }
}
