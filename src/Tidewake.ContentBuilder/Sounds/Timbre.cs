/*
 * Turns text into a babbling voice by adding sine waves, using the four numbers a speaker's voice
 * file opens with. Of reads those numbers, Speak times and pitches the syllables that Syllables
 * finds, and Sing adds each one to the mix as harmonics shaped by its vowel. Nothing is random, so
 * the same timbre and text give the same notes.
 */
namespace Tidewake.ContentBuilder.Sounds;

/// <summary>How a character babbles: one pitched syllable for each vowel of what they say.</summary>
/// <param name="Note">The speaking pitch, in semitones with middle C at 60.</param>
/// <param name="Pace">Syllables a second.</param>
/// <param name="Lilt">How many semitones the pitch wanders.</param>
/// <param name="Size">Above 1 a smaller, brighter throat.</param>
public sealed record Timbre(int Note, float Pace, float Lilt, float Size)
{
    private const int Rate = 11025;
    private const int MaxSyllables = 20;
    /// <summary>
    /// The position of a letter here is also its index in Formants, so both must keep the same
    /// order.
    /// </summary>
    private const string Vowels = "aeiouy";

    private static readonly (float Low, float High)[] Formants =
    [
        (800, 1250),
        (520, 1900),
        (330, 2300),
        (520, 900),
        (350, 800),
        (380, 2000),
    ];

    /// <summary>The timbre of the speaker whose file is content/sounds/voices/{id}.voice; a plain one for anybody else.</summary>
    public static Timbre Of(ContentPlan plan, int speakerId)
    {
        var file = $"sounds/voices/{speakerId}.voice";
        if (!plan.Files("sounds/voices").Contains(file))
            return new(55, 10, 2, 1);
        var line = SourceLine.ReadAll(file, plan.ReadBytes(file))[0];
        return SourceLine.Words(line.Text) is ["timbre", var note, var pace, var lilt, var size]
            ? new(line.Note(note), line.Number(pace), line.Number(lilt), line.Number(size))
            : throw line.Fault("a voice begins with \"timbre note pace lilt size\"");
    }

    /// <summary>A sound file of the text. Questions rise, exclamations are higher, and long lines are cut short.</summary>
    public byte[] Speak(string text)
    {
        var mix = new Mix(Rate);
        // Text without a vowel still gets one syllable, an "o", so the list is never empty and
        // there is always a last syllable.
        var syllables = Syllables(text.ToLowerInvariant()).Take(MaxSyllables).DefaultIfEmpty((3, 0, false)).ToList();
        var time = 0f;
        foreach (var (index, (vowel, consonant, pauses)) in syllables.Index())
        {
            var isLast = index == syllables.Count - 1;
            // At a pace of 10 a plain syllable takes 0.1 s, one before punctuation 0.14 s and the
            // last 0.2 s. Only nine tenths of that is sung, which leaves a gap before the next.
            var length =
                (
                    isLast ? 2f
                    : pauses ? 1.4f
                    : 1f
                ) / Pace;
            // The wander depends on the letter before the vowel and the vowel itself, so a
            // repeated syllable wanders alike. The last term lets the pitch sink by almost two
            // semitones over a long line.
            var note =
                Note
                + Lilt * MathF.Sin(consonant * 2.4f + vowel)
                + (text.Contains('!') ? 2 : 0)
                - 2f * index / syllables.Count;
            Sing(
                mix.Reserve(mix.FrameAt(time), mix.FrameAt(length * 0.9f)),
                Formants[vowel],
                note,
                isLast && text.EndsWith('?') ? 5f
                    : isLast ? -2.5f
                    : -0.6f
            );
            time += length + (pauses ? 1f / Pace : 0f);
        }
        mix.Reserve(mix.FrameAt(time), mix.FrameAt(0.15f));
        return mix.ToWave(0.3f);
    }

    /// <summary>
    /// A run of vowels counts once, under its first letter. "hello, you" gives e after h, o after l
    /// with a pause for the comma, and y after the space; the o and u that follow y are skipped.
    /// </summary>
    private static IEnumerable<(int Vowel, int Consonant, bool Pauses)> Syllables(string text)
    {
        for (var i = 0; i < text.Length; i++)
        {
            var before = i > 0 ? text[i - 1] : ' ';
            if (!Vowels.Contains(text[i]) || Vowels.Contains(before))
                continue;
            var rest = text.Skip(i).SkipWhile(Vowels.Contains).TakeWhile(letter => !Vowels.Contains(letter));
            yield return (Vowels.IndexOf(text[i]), before, rest.Any(",.!?".Contains));
        }
    }

    private void Sing(Span<float> span, (float Low, float High) vowel, float note, float bend)
    {
        var pitch = Mix.Frequency(note);
        // The gain is 1 at the formant and a half at 160 Hz to either side.
        float Resonance(float frequency, float formant) =>
            1f / (1f + MathF.Pow((frequency - formant * Size) / 160f, 2f));
        // Harmonics stop at 0.3 of the sample rate, about 3300 Hz, so even a question's rise of
        // 29% keeps them below half the rate, where they would fold back as false tones.
        for (var harmonic = 1; pitch * harmonic < Rate * 0.3f; harmonic++)
        {
            var level =
                0.6f / (harmonic * harmonic)
                + Resonance(pitch * harmonic, vowel.Low)
                + 0.35f * Resonance(pitch * harmonic, vowel.High);
            var phase = 0f;
            for (var i = 0; i < span.Length; i++)
            {
                var progress = (float)i / span.Length;
                // Adding up the phase keeps the wave unbroken while its frequency bends. The
                // factor 0.058 is roughly one semitone, so a bend of 5 ends at 1.29 times the
                // pitch.
                phase += pitch * harmonic * (1f + bend * 0.058f * progress) * MathF.Tau / Rate;
                // The syllable swells over its first seventh and fades over its last 40%, which
                // avoids clicks at either end.
                span[i] += MathF.Sin(phase) * level * MathF.Min(MathF.Min(progress * 7f, (1f - progress) * 2.5f), 1f);
            }
        }
    }
}
