/*
 * Plans one fog template for each map, a detached tree that is stored inactive. Plan gathers the
 * positions of the map's areas, and Fog, run inside the job, lays windless banks at fixed places
 * and adds one patch of banks per area. The positions are also the job's input, so moving an area
 * makes the job run again.
 */
using System.Text.Json;
using Tidewake.Game.Quest;

namespace Tidewake.ContentBuilder.Quests;

/// <summary>The fog of each world's chart: a patch over every area, and banks over the waters that nobody has charted.</summary>
public sealed class WorldFog : ContentStep
{
    private const int BanksInAPatch = 5;
    private static readonly Vector2 BankSize = new(460, 340);
    private static readonly Vector2[] Uncharted =
    [
        new(360, 380),
        new(620, 300),
        new(760, 90),
        new(-80, -450),
        new(-760, -420),
    ];

    public override void Plan(ContentPlan plan)
    {
        foreach (var map in plan.Masters["mst_maps"])
        {
            var folder = $"Textures/WorldMaps/{map.Id:000}";
            // Each model_position must be a JSON array of at least two numbers, as Fog takes the
            // first two for x and y. A map without areas gets only the fixed banks.
            int[][] areas =
            [
                .. plan.Masters["mst_areas"]
                    .Where(area => area.Int("mst_map_id") == map.Id)
                    .Select(area => JsonSerializer.Deserialize<int[]>(area.Text("model_position"))!),
            ];
            plan.Template($"{folder}/map_bg_{map.Id:000}_fog", () => Fog(areas, $"{folder}/fog_patch"), areas);
        }
    }

    private static SceneObject Fog(int[][] areas, string picture)
    {
        var root = RectTransform.Create("Fog");
        foreach (var place in Uncharted)
            AddBank(root, picture, place, Vector2.Zero);
        // The holders keep the order of the area rows.
        root.Add<MainUI_AreaFogController>().FogHolders =
        [
            .. areas.Select(area => Patch(root, picture, new(area[0], area[1]))),
        ];
        root.Object.SetActive(false);
        return root.Object;
    }

    private static MainUI_AreaFogHolder Patch(Transform root, string picture, Vector2 centre)
    {
        var patch = RectTransform.Create("Patch", root);
        for (var bank = 0; bank < BanksInAPatch; bank++)
        {
            // The banks stand 72 degrees apart on an ellipse, each with a wind that points
            // outwards. Bank 0 lies at (84, 0) from the centre with wind (220, 0), bank 1 at about
            // (26, 63) with wind (68, 209).
            var (sin, cos) = MathF.SinCos(bank * MathF.Tau / BanksInAPatch);
            // The centre goes into each bank's place; the patch itself is not moved.
            AddBank(patch, picture, centre + new Vector2(cos * 84, sin * 66), new Vector2(cos, sin) * 220);
        }
        return patch.Add<MainUI_AreaFogHolder>();
    }

    private static void AddBank(Transform parent, string picture, Vector2 place, Vector2 wind)
    {
        var bank = RectTransform.Create("Bank", parent).Pin(Alignment.MiddleCenter, place, BankSize);
        var image = bank.Object.Add(new RawImage { Texture = AssetLink.To<Texture>(picture), HitTarget = false });
        bank.Object.Add(new FXController_FogBank { Picture = image, Wind = wind });
    }
}
