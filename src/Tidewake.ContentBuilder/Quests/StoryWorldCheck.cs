/*
 * Checks spots, areas, chapters and quests in the master tables for gaps that would count as
 * progress or go unnoticed. Run groups quests by spot and spots by chapter, walks the spots and
 * the areas, and then hands each quest to CheckQuest. A fault is reported at its row and does not
 * stop the check, so one run can list many.
 */
namespace Tidewake.ContentBuilder.Quests;

/// <summary>The client's story tree treats what is empty as cleared, and passes over much else in silence.</summary>
public sealed class StoryWorldCheck : ContentCheck
{
    private const int Battle = 1;
    private const int Route = 3;
    private const int MostWaves = 5;
    private const int MostRoutes = 3;

    public override void Run(BuiltContent content)
    {
        var masters = content.Masters;
        // Lookups give an empty sequence for an unknown key, so a chapter without spots is
        // reported below as having no key quest, and nothing throws.
        var questsBySpot = masters["mst_quests"].ToLookup(quest => quest.Int("mst_spot_id"));
        var spotsByChapter = masters["mst_spots"].ToLookup(spot => spot.Int("mst_chapter_id"));
        foreach (var spot in masters["mst_spots"])
        {
            if (!questsBySpot.Contains(spot.Id))
                content.Report(spot.Place, "A spot without quests counts as cleared and unlocks its chapter.");
            if (spot.Text("spot_model") != "")
                content.RequireAsset(spot.Place, $"Icons/{spot.Text("spot_model")}");
        }

        // An area whose mst_map_id is 0 is not held to the rules for story areas.
        foreach (var area in masters["mst_areas"].Where(area => area.Int("mst_map_id") != 0))
        {
            // The pattern matches a list of exactly one. With no chapter or with two, the area is
            // reported and the key quest test is skipped, as there is no single chapter to test.
            if (
                masters["mst_chapters"].Where(chapter => chapter.Int("mst_area_id") == area.Id).ToList()
                is not [var only]
            )
                content.Report(area.Place, "A story area needs exactly one chapter, which shares its patch of fog.");
            else if (
                !spotsByChapter[only.Id]
                    .SelectMany(spot => questsBySpot[spot.Id])
                    .Any(quest => quest.Int("key_quest") == 1)
            )
                content.Report(only.Place, "A chapter without a key quest counts as cleared from the start.");
        }

        foreach (var quest in masters["mst_quests"])
            CheckQuest(content, quest);
    }

    private static void CheckQuest(BuiltContent content, MasterRow quest)
    {
        var waves = content.Masters["mst_waves"].Count(wave => wave.Int("mst_quest_id") == quest.Id);
        var isBattle = quest.Int("quest_type") == Battle;
        // A battle with 0 or 6 waves is a fault; for any other type, a single wave is one.
        if (isBattle ? waves is < 1 or > MostWaves : waves > 0)
            content.Report(quest.Place, $"A battle has 1 to {MostWaves} waves and any other quest none, not {waves}.");
        if (isBattle && quest.Int("quest_bg_model") < 1)
            content.Report(quest.Place, "A battle needs a stage in quest_bg_model.");
        if (!isBattle && quest.Text("next_adv") != "")
            content.Report(quest.Place, "Only a battle is followed by its next_adv.");

        // The count includes the quest itself, so a lone route gives 1 and is reported. It takes
        // in every quest of the same quest_group, whatever its type, but is judged only for a
        // Route.
        var routes = content.Masters["mst_quests"].Count(other => other.Int("quest_group") == quest.Int("quest_group"));
        if (quest.Int("quest_type") == Route && (routes is < 2 or > MostRoutes || quest.Int("crossroad_group") == 0))
            content.Report(quest.Place, $"A crossroads has 2 to {MostRoutes} routes, each with a crossroad_group.");
    }
}
