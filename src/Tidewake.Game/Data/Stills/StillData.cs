/*
 * Describes the illustration cards as rows whose property names follow the data, with a wrapper
 * that turns missing texts into empty strings and the attribute number into its enum.
 * StillGradeDataWrapper finds a row by id and reads its shared facts through it.
 */
namespace Tidewake.Game.Data;

/// <summary>An illustration card, whatever its grade.</summary>
public class StillData
{
    public int id { get; set; }
    public string? name { get; set; }
    public string? description { get; set; }
    public string? acquisition_location { get; set; }
    public int attribute_type { get; set; }
    public int effect_release_level1 { get; set; }
    public int effect_release_level2 { get; set; }
    public int effect_release_level3 { get; set; }
    public int acquisition_quest_id { get; set; }
}

/// <summary>A row of <see cref="StillDataMaster"/>.</summary>
public sealed class StillDataWrapper : StillData
{
    public string Name => name ?? "";
    public string Description => description ?? "";
    public string Location => acquisition_location ?? "";
    /// <summary>
    /// The cast does not check the number, so an undefined one passes through as an unnamed enum
    /// value.
    /// </summary>
    public DefineMaster.NAttributeEnum AttributeType => (DefineMaster.NAttributeEnum)attribute_type;
    /// <summary>
    /// The lowest grade at which the first skill works: with 3, grades 3 and up have it.
    /// </summary>
    public int Skill1_UnLockedGrade => effect_release_level1;
    public int Skill2_UnLockedGrade => effect_release_level2;
    public int Skill3_UnLockedGrade => effect_release_level3;
}

/// <summary>Every still.</summary>
public sealed class StillDataMaster : ADataMaster<StillDataWrapper>
{
    public override string DataName => "mst_stills";

    public static StillDataWrapper? GetStillFromId(int id) =>
        FindOrLog(row => row.id == id, "no StillDataMaster for : ", id);
}
