/*
 * Plans one sound job for each effect line. Plan reads the lines in order, and a heading in
 * brackets sets the section, whose first word is put before each id, until the next heading. When
 * a job runs, Render plays the line's layers into a Mix, adds echoes and scales the result to the
 * line's peak.
 */
namespace Tidewake.ContentBuilder.Sounds;

/// <summary>Builds the sound effects of content/sounds/effects.txt, whose head describes the notation.</summary>
public sealed class SoundEffectsStep : ContentStep
{
    private const string File = "sounds/effects.txt";
    private const int Rate = 22050;

    public override void Plan(ContentPlan plan)
    {
        string[] section = [];
        foreach (var line in SourceLine.ReadAll(File, plan.ReadBytes(File)))
        {
            if (line.Text is ['[', .. var heading, ']'])
            {
                section = SourceLine.Words(heading);
                // The flag goes to what stands before the last slash, so "a/b/" gives "a/b". The
                // first word of a static section must therefore hold a slash.
                if (section.Contains("static"))
                    plan.Flag(section[0][..section[0].LastIndexOf('/')], BundleFlags.Static);
                continue;
            }
            if (
                section.Length == 0
                || line.Text.Split(':') is not [var head, var layers]
                || SourceLine.Words(head) is not [var id, _, var peak]
            )
                throw line.Fault("an effect stands in a section and reads \"id name loudness: layers\"");

            // The line's text is the job's input, so an edit to one effect reruns only its own
            // job. The numbers in it are parsed when the job runs.
            byte[] Make() => Render(line, layers, line.Number(peak));
            if (section.Contains("built-in"))
                plan.BuiltIn(section[0] + id, AssetKind.Sound, Make, line.Text);
            else
                plan.Asset(section[0] + id, AssetKind.Sound, Make, line.Text);
        }
    }

    private static byte[] Render(SourceLine line, string layers, float peak)
    {
        var mix = new Mix(Rate);
        // Each layer starts at its own '+' time, or at 0, and sounds over the others.
        foreach (var words in layers.Split(';').Select(SourceLine.Words))
        {
            float Option(char mark, float fallback) =>
                Array.Find(words, word => word[0] == mark) is { } word ? line.Number(word[1..]) : fallback;

            var time = Option('+', 0f);
            // After the instrument, words that begin with a letter are notes. One without '>'
            // splits into a single part, so glide[0] and glide[^1] are the same and the pitch
            // holds.
            foreach (var glide in words.Skip(1).Where(word => char.IsLetter(word[0])).Select(word => word.Split('>')))
            {
                mix.Play(
                    line.Instrument(words[0]),
                    mix.FrameAt(time),
                    Option('=', 0.1f),
                    line.Note(glide[0]),
                    line.Note(glide[^1]),
                    Option('*', 1f)
                );
                // The step between note starts, not a pause: by default a note is held for 0.1 s
                // and the next begins after 0.07 s, so they overlap.
                time += Option('/', 0.07f);
            }
        }
        mix.AddEchoes(0.1f);
        return mix.ToWave(peak);
    }
}
