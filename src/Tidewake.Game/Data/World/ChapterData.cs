/*
 * Finds chapters by their own id or through a spot, and tells whether a chapter holds a crossroad
 * quest. Quests point to spots and spots to chapters, so each search follows those ids through the
 * other tables.
 */
namespace Tidewake.Game.Data;

/// <summary>A chapter of an area.</summary>
public class ChapterData
{
    public int id { get; set; }
    public int mst_area_id { get; set; }
    public string? name { get; set; }
    public string? chapter_title { get; set; }
    public string? description { get; set; }
    public string? chapter_banner_model { get; set; }
    public int bgm_id { get; set; }
    public int prev { get; set; }
}

/// <summary>A row of <see cref="ChapterDataMaster"/>.</summary>
public sealed class ChapterDataWrapper : ChapterData
{
    public string ChapterBannerPath => $"Textures/ChapterBanners/{chapter_banner_model}";
}

/// <summary>Every chapter.</summary>
public sealed class ChapterDataMaster : ADataMaster<ChapterDataWrapper>
{
    public override string DataName => "mst_chapters";

    private const string Complaint = "no ChapterData for Id: ";

    public static ChapterDataWrapper? GetChapterForId(int id) => FindOrLog(row => row.id == id, Complaint, id);

    public static ChapterDataWrapper? GetChapterForSpotId(int id)
    {
        // An unknown spot gives null without a log entry, unlike a spot whose chapter is missing.
        if (SpotDataMaster.Rows.Find(row => row.id == id) is not { } spot)
            return null;

        var chapter = GetChapterForId(spot.mst_chapter_id);
        if (chapter == null)
            Debug.LogError(Complaint + spot.mst_chapter_id);
        return chapter;
    }

    /// <summary>
    /// The quest type is tested first, so the spots are searched only for crossroad quests. A
    /// crossroad quest on spot 12, with spot 12 in chapter 3, makes this true for 3.
    /// </summary>
    public static bool AnyCrossRoadForChapterId(int chapterId) =>
        QuestDataMaster.Rows.Exists(quest =>
            quest.QuestType == QuestTypes.CrossRoad
            && SpotDataMaster.Rows.Exists(spot => spot.id == quest.mst_spot_id && spot.mst_chapter_id == chapterId)
        );

    /// <summary>
    /// Asks about the spot's whole chapter, so the crossroad may lie on another spot of it. False
    /// when the spot or its chapter is not found.
    /// </summary>
    public static bool AnyCrossRoadForSpotId(int spotId) =>
        GetChapterForSpotId(spotId) is { } chapter && AnyCrossRoadForChapterId(chapter.id);
}
