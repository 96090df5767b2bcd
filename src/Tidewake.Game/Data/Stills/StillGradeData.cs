namespace Tidewake.Game.Data;

/// <summary>One grade of one still.</summary>
public class StillGradeData
{
    public int id { get; set; }
    public int mst_still_id { get; set; }
    public int grade { get; set; }
    public int next_grade_id { get; set; }

    /// <summary>What enhancing it to the next grade costs.</summary>
    public int enhanced_point { get; set; }

    /// <summary>What dismantling it gives.</summary>
    public int demolition_point { get; set; }

    public int mst_still_effect_id1 { get; set; }
    public int mst_still_effect_id2 { get; set; }
    public int mst_still_effect_id3 { get; set; }
}

/// <summary>The grades of every still.</summary>
public sealed class StillGradeDataMaster : ADataMaster<StillGradeDataWrapper>
{
    public override string DataName => "mst_still_grades";

    private const string Complaint = "no StillGradeDataMaster for : ";

    public static StillGradeDataWrapper? GetStillGradeFromId(int id) => FindOrLog(row => row.id == id, Complaint, id);

    public static StillGradeDataWrapper? GetStillGradeFromStillGrade(int stillId, int grade) =>
        FindOrLog(row => row.mst_still_id == stillId && row.grade == grade, Complaint, stillId);
}
