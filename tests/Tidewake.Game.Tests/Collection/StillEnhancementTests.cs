/*
 * Checks which effects of a still are coloured when its present grade is compared with another.
 * Each case loads the same small tables, builds a model on one grade row, fetches the other grade
 * and asks StillEnhancementContent about one effect slot.
 */
using Tidewake.Game.Collection;
using Tidewake.Game.Tests.Data;
using static Tidewake.Game.Tests.Data.Arrange;

namespace Tidewake.Game.Tests.Collection;

public sealed class StillEnhancementTests : DataTest
{
    // One still whose first effect grows at grade 2, whose second is released at 2 and whose third at 4.
    private const string Masters = """
        "mst_stills": [{ "id": 1, "effect_release_level1": 1, "effect_release_level2": 2, "effect_release_level3": 4 }],
        "mst_still_effects": [
            { "id": 11, "description": "HP +2%" }, { "id": 12, "description": "HP +4%" },
            { "id": 21, "description": "DEF +2%" }, { "id": 31, "description": "ATK +2%" }],
        "mst_still_grades": [
            { "id": 101, "mst_still_id": 1, "grade": 1, "mst_still_effect_id1": 11, "mst_still_effect_id2": 21, "mst_still_effect_id3": 31 },
            { "id": 102, "mst_still_id": 1, "grade": 2, "mst_still_effect_id1": 12, "mst_still_effect_id2": 21, "mst_still_effect_id3": 31 },
            { "id": 103, "mst_still_id": 1, "grade": 3, "mst_still_effect_id1": 12, "mst_still_effect_id2": 21, "mst_still_effect_id3": 31 },
            { "id": 104, "mst_still_id": 1, "grade": 4, "mst_still_effect_id1": 12, "mst_still_effect_id2": 21 }]
        """;

    /// <summary>
    /// Slot 1 is marked from grade 1 to 2 because +2% becomes +4%, but not from 2 to 3, where the
    /// words stay. Slot 2 keeps its words and is marked only when the other grade reaches its
    /// release at 2. Slots 0 and 4 lie outside the three and answer false.
    /// </summary>
    [Theory]
    [InlineData(1, 2, 1, true)]
    [InlineData(2, 3, 1, false)]
    [InlineData(1, 2, 2, true)]
    [InlineData(2, 4, 2, false)]
    [InlineData(1, 3, 3, false)]
    [InlineData(2, 3, 3, false)]
    [InlineData(3, 4, 3, true)]
    [InlineData(1, 2, 0, false)]
    [InlineData(1, 2, 4, false)]
    public void An_effect_is_marked_when_its_words_change_or_the_other_grade_releases_it(
        int grade,
        int otherGrade,
        int effect,
        bool isMarked
    )
    {
        LoadMasters(Masters);
        var model = new StillEnhancementModel
        {
            enhanceStill = new() { id = 7, mst_still_grade_id = 100 + grade },
        };

        var other = StillGradeDataMaster.GetStillGradeFromStillGrade(1, otherGrade);

        Assert.Equal(isMarked, StillEnhancementContent.IsNeedChangeColor(model, other, effect));
    }
}
