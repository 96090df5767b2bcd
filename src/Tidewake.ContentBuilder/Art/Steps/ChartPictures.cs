/*
 * Queues the sea charts behind the world and area maps, and a fog patch for each world map. Plan
 * reads the master rows at once, turning maps, areas, spots and quests into points and legs, and
 * hands the painting over as callbacks. The local Chart function gives both kinds of map the same
 * size and scale. Points and legs refer to each other by position in a list, so the order of the
 * stops has to agree between Stops and Legs.
 */
using System.Text.Json;
using SkiaSharp;

namespace Tidewake.ContentBuilder.Art;

/// <summary>The world and area maps, with land wherever the masters put a node.</summary>
public sealed class ChartPictures : ContentStep
{
    private const float PixelsPerUnit = 1.5f;

    private static readonly string[] Waters = ["#5FB8C4", "#62BDB4", "#6AA6CC", "#5C8FB8", "#74B0A8", "#5884A8"];

    public override void Plan(ContentPlan plan)
    {
        var areas = plan.Masters["mst_areas"];
        var chapters = plan.Masters["mst_chapters"];
        foreach (var map in plan.Masters["mst_maps"])
        {
            var stops = Stops(areas.Where(area => area.Int("mst_map_id") == map.Id));
            Chart(
                $"Textures/WorldMaps/{map.Id:000}/map_bg_{map.Id:000}",
                new(map.Id, stops, stops.Length > 3 ? 84 : 124, Hues.Hex(Waters[0]))
            );
            plan.Png($"Textures/WorldMaps/{map.Id:000}/fog_patch", 512, 384, Fog);
        }

        // Areas without a model get no chart. Areas whose path is the same share one picture,
        // which is laid out from the first of them, so AreaPath serves as both the key and the
        // destination.
        foreach (var area in areas.Where(area => area.Text("area_bg_model") != "").DistinctBy(AreaPath))
        {
            // A spot has no area of its own here: it belongs to the area of its chapter, and a
            // spot whose chapter is not found is left out.
            var spots = plan.Masters["mst_spots"]
                .Where(spot => chapters.Find(spot.Int("mst_chapter_id"))?.Int("mst_area_id") == area.Id)
                .OrderBy(spot => spot.Int("sort_order"))
                .ToList();
            // The remainder by six colours always lands on an odd index: area 1 takes Waters[1],
            // area 2 takes Waters[3], area 3 takes Waters[5], and area 4 is back at Waters[1].
            Chart(
                AreaPath(area),
                new(
                    area.Id,
                    Stops(spots),
                    spots.Count > 2 ? 84 : 170,
                    Hues.Hex(Waters[(area.Id * 2 + 5) % Waters.Length])
                )
                {
                    // Legs are indexes into this sorted list. Stops sorts it again by the same
                    // key, and since that sort is stable the indexes still match the points.
                    Legs = Legs(plan.Masters["mst_quests"], spots),
                }
            );
        }

        void Chart(string path, SeaChart chart) =>
            plan.Jpeg(
                path,
                (int)(SeaChart.Width * PixelsPerUnit),
                (int)(SeaChart.Height * PixelsPerUnit),
                canvas =>
                {
                    canvas.Scale(PixelsPerUnit);
                    chart.Paint(canvas);
                }
            );
    }

    private static string AreaPath(MasterRow area) =>
        $"Textures/AreaMaps/{area.Int("mst_map_id"):000}/{area.Text("area_bg_model")}";

    // The course runs wherever a quest leads to one at another spot, and so forks at a crossroads.
    private static (int From, int To)[] Legs(MasterTable quests, List<MasterRow> spots)
    {
        // Gives -1 when the quest is missing or its spot lies outside this area, and the filter
        // below drops such legs.
        int StopOf(MasterRow? quest) => spots.FindIndex(spot => spot.Id == quest?.Int("mst_spot_id"));
        return
        [
            .. quests
                .SelectMany(quest =>
                    quest
                        .Text("prev_list")
                        .Split(',', StringSplitOptions.RemoveEmptyEntries)
                        .Select(before => (From: StopOf(quests.Find(int.Parse(before))), To: StopOf(quest)))
                )
                .Where(leg => leg.From >= 0 && leg.To >= 0 && leg.From != leg.To)
                .Distinct(),
        ];
    }

    /// <summary>
    /// A node without a two-number position still yields a point, at the origin, because dropping
    /// it would shift the later stops away from the indexes in Legs.
    /// </summary>
    private static SKPoint[] Stops(IEnumerable<MasterRow> nodes) =>
        [
            .. nodes
                .OrderBy(node => node.Int("sort_order"))
                .Select(node => node.Text("model_position"))
                .Select(text =>
                    text != "" && JsonSerializer.Deserialize<int[]>(text) is [var x, var y]
                        ? new SKPoint(x, y)
                        : SKPoint.Empty
                ),
        ];

    private static void Fog(SKCanvas canvas)
    {
        var scatter = new Scatter(4);
        for (int puff = 0; puff < 60; puff++)
        {
            var at = Outlines.Around(0, 0, scatter.Between(0, 1), puff * 47);
            // Offsets of up to 1 keep the discs of radius 96 within 10 to 502 across and 4 to 380
            // down, so the haze fades out before the edge of the patch.
            var (x, y, colour) = (256 + at.X * 150, 192 + at.Y * 92, Hues.Paper.Mix(Hues.Mist, 0.25f + at.Y * 0.25f));
            canvas.Disc(x, y, 96, Wash.Outward(x, y, 96, colour, colour.Faded(0.7f), colour.Faded(0)));
        }

        // Billows on top of the haze, back to front, each lit from above and melting into it below.
        foreach (var (left, y, count) in new[] { (190, 140, 4), (120, 196, 5), (230, 244, 4) })
        {
            // The sine makes the middle puffs largest: four puffs get radii of about 34, 48, 48
            // and 34. If a union fails, the shape joined so far is kept.
            using var billow = Enumerable
                .Range(0, count)
                .Select(puff => (Puff: puff, Radius: 24 + 26 * MathF.Sin((puff + 0.5f) / count * MathF.PI)))
                .Select(at => Outlines.Circle(left + at.Puff * 48, y + 26 - at.Radius * 0.6f, at.Radius))
                .Aggregate((all, next) => all.Op(next, SKPathOp.Union) ?? all);
            // The stroke goes first so that the fill covers its inner half.
            canvas.Stroke(billow, Wash.Down(y - 50, y + 24, Hues.Mist.Faded(0.8f), Hues.Mist.Faded(0)), 6);
            canvas.Fill(billow, Wash.Down(y - 50, y + 44, Hues.White, Hues.Paper, Hues.Paper.Faded(0)));
        }
    }
}
