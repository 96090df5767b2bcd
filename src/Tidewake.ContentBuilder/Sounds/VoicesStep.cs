/*
 * Groups the rows of all voice tables by speaker and plans one job for each, which speaks the
 * lines in that speaker's timbre. It reads the finished tables, so the voice rows must have been
 * added before.
 */
namespace Tidewake.ContentBuilder.Sounds;

/// <summary>Speaks every row of the voice tables.</summary>
public sealed class VoicesStep : ContentStep
{
    public override void Plan(ContentPlan plan)
    {
        var rows = VoiceRows.Tables.SelectMany(table => plan.Masters[table]);
        foreach (var speaker in rows.GroupBy(row => row.Int("mst_character_id")))
        {
            var timbre = Timbre.Of(plan, speaker.Key);
            // Rows of one speaker that share a file name need one clip, and the first row's text
            // is the one spoken.
            var lines = speaker
                .Select(row => new { File = row.Text("filename"), Text = row.Text("text") })
                .DistinctBy(line => line.File)
                .ToList();
            plan.Job(
                $"{speaker.Key}",
                output =>
                {
                    foreach (var line in lines)
                    {
                        var (path, sound) = ($"Sounds/VOICE/{speaker.Key}/{line.File}", timbre.Speak(line.Text));
                        // The title calls out before anything has been downloaded.
                        if (line.File.EndsWith("_title", StringComparison.Ordinal))
                            output.BuiltIn(path, AssetKind.Sound, sound);
                        // Title calls reach this too, so they are put out both built in and as an
                        // ordinary asset.
                        output.Asset(path, AssetKind.Sound, sound);
                    }
                },
                new { timbre, lines }
            );
        }
    }
}
