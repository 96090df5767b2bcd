/*
 * Joins a grade row to its still and to up to three effects, looking each up on first use and
 * keeping it. A still that cannot be found is replaced by a blank one, so the texts read as empty
 * rather than failing. A skill's effect type counts only when its effect exists and the grade has
 * reached the unlock level.
 */
namespace Tidewake.Game.Data;

/// <summary>A still at one grade, with the effects it has there.</summary>
public sealed class StillGradeDataWrapper : StillGradeData
{
    /// <summary>
    /// Shared by all rows without a still, so it must not be changed.
    /// </summary>
    private static readonly StillDataWrapper NoStill = new();

    public int ID => id;
    public int Grade => grade;
    public int MaxGrade => 4;
    public int NextGradeMasterId => next_grade_id;
    public int EnhancedPoint => enhanced_point;
    public int DemolitionPoint => demolition_point;

    /// <summary>The id of the still, not of this row.</summary>
    public int GradeId => mst_still_id;

    /// <summary>
    /// Only a found row is kept; after a miss the next access searches again.
    /// </summary>
    public StillDataWrapper? StillMaster => field ??= StillDataMaster.GetStillFromId(mst_still_id);
    /// <summary>
    /// Comes from the found still, so it is 0 when there is none, while GradeId keeps the number in
    /// this row.
    /// </summary>
    public int StillId => Still.id;
    public string Name => Still.Name;
    public string Description => Still.Description;
    public string Location => Still.Location;
    public DefineMaster.NAttributeEnum AttributeType => Still.AttributeType;

    public StillEffectDataWrapper? Skill1 => field ??= FindEffect(mst_still_effect_id1);
    public StillEffectDataWrapper? Skill2 => field ??= FindEffect(mst_still_effect_id2);
    public StillEffectDataWrapper? Skill3 => field ??= FindEffect(mst_still_effect_id3);

    public int Skill1_UnLockedGrade => Still.Skill1_UnLockedGrade;
    public int Skill2_UnLockedGrade => Still.Skill2_UnLockedGrade;
    public int Skill3_UnLockedGrade => Still.Skill3_UnLockedGrade;

    /// <summary>
    /// With an unlock level of 3, grade 2 gives false and grade 3 true. A blank still has level 0,
    /// which counts as unlocked.
    /// </summary>
    public bool Skill1_IsUnLocked => grade >= Skill1_UnLockedGrade;
    public bool Skill2_IsUnLocked => grade >= Skill2_UnLockedGrade;
    public bool Skill3_IsUnLocked => grade >= Skill3_UnLockedGrade;

    public DefineMaster.StillEffectType Skill1_StillEffectType => ActiveType(Skill1, Skill1_IsUnLocked);
    public DefineMaster.StillEffectType Skill2_StillEffectType => ActiveType(Skill2, Skill2_IsUnLocked);
    public DefineMaster.StillEffectType Skill3_StillEffectType => ActiveType(Skill3, Skill3_IsUnLocked);

    private StillDataWrapper Still => StillMaster ?? NoStill;

    /// <summary>A new preview of the still, to show one that the player may not own.</summary>
    public UserStillWrapper ConvertToUserData() => new() { id = -1, mst_still_grade_id = id };

    /// <summary>
    /// An id of 0 marks an empty skill slot and skips the search.
    /// </summary>
    private static StillEffectDataWrapper? FindEffect(int effectId) =>
        effectId == 0 ? null : StillEffectDataMaster.GetStillEffectFromId(effectId);

    private static DefineMaster.StillEffectType ActiveType(StillEffectDataWrapper? effect, bool isUnlocked) =>
        isUnlocked && effect != null ? effect.StillEffectType : DefineMaster.StillEffectType.None;
}
