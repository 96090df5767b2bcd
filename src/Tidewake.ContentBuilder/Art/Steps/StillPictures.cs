/*
 * Turns the rows of mst_stills into JPEG pictures at three sizes. Plan reads the shared tables
 * once, picks a scene per row, then registers one job for the full picture, which goes out under
 * two names, and two smaller JPEGs. StillScene.Paint draws them all, told which crop to show and
 * how wide the target is.
 */
namespace Tidewake.ContentBuilder.Art;

/// <summary>The picture, deck picture and icon of every still.</summary>
public sealed class StillPictures : ContentStep
{
    // Stories can show only stills whose number has five digits or more, so each also goes by a "vstill_" name.
    private const string StoryFolder = "ADV/vstills";

    public override void Plan(ContentPlan plan)
    {
        var cast = Cast.Read(plan);
        var items = Items.Read(plan);
        var scenes = ArtTables.Read<StillScene>(plan, "art/stills.json");
        int[] keepers = [.. cast.Keepers];
        foreach (var row in plan.Masters["mst_stills"])
        {
            string id = $"{row.Id}";
            // A still without an entry in stills.json gets a portrait instead. The remainder
            // spreads ids over the keepers: with 5 keepers, id 10012 takes index 2.
            var scene =
                scenes.GetValueOrDefault(id)
                ?? StillScene.Portrait(keepers[row.Id % keepers.Length], Element.All[row.Int("attribute_type")]);
            plan.Job(
                id,
                output =>
                {
                    byte[] picture = Picture.Jpeg(
                        1600,
                        900,
                        canvas => scene.Paint(canvas, cast, items, StillScene.Whole, 1600)
                    );
                    // The folder is the first five characters of the id, so 1000123 goes into
                    // 10001. Min keeps a shorter id from overrunning the range.
                    output.Asset(
                        $"Textures/Stills/{id[..Math.Min(id.Length, 5)]}/still_{id}",
                        AssetKind.Picture,
                        picture
                    );
                    output.Asset($"{StoryFolder}/vstill_{id}", AssetKind.Picture, picture);
                }
            );
            plan.Jpeg(
                $"Textures/StillDecks/still_deck_{id}",
                384,
                216,
                canvas => scene.Paint(canvas, cast, items, StillScene.Whole, 384)
            );
            plan.Jpeg(
                $"Textures/StillIcons/still_icon_{id}",
                228,
                228,
                canvas => scene.Paint(canvas, cast, items, scene.IconCrop, 228)
            );
        }
    }
}
