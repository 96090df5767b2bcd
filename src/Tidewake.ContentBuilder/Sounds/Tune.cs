/*
 * Parses a tune's lines into named parts and plays them bar by bar into one mix. The constructor
 * gathers the words, derives the step length and checks the melody against the chords; Render then
 * has PlayBar sound the melody, bass, arpeggio, chord and drums of each bar. Notes go into the
 * shared mix, so a tune is meant to be rendered once. Words keep their source line, so that a
 * fault found while playing still names its place.
 */
namespace Tidewake.ContentBuilder.Sounds;

/// <summary>A file of content/sounds/tunes, whose README describes the notation.</summary>
public sealed class Tune
{
    private const int Rate = 22050;
    private const float Peak = 0.7f;

    /// <summary>The loop starts this far in, so that the last notes of a pass ring on across the seam.</summary>
    private const int OverlapBars = 2;

    /// <summary>
    /// The words after a line's first word, under that first word. Lines that begin alike are
    /// joined in file order, and bar marks are left out.
    /// </summary>
    private readonly Dictionary<string, List<(SourceLine Line, string Word)>> parts = [];
    private readonly List<SourceLine> lines;
    private readonly Mix mix = new(Rate);
    private readonly int stepsPerBar;
    private readonly float stepSeconds;

    public Tune(List<SourceLine> lines)
    {
        this.lines = lines;
        foreach (var line in lines)
        {
            var words = SourceLine.Words(line.Text);
            parts.TryAdd(words[0], []);
            parts[words[0]].AddRange(words.Skip(1).Where(word => word != "|").Select(word => (line, word)));
        }
        stepsPerBar = (int)Setting("steps");
        // A step is half a beat: a tempo of 120 gives 0.25 s.
        stepSeconds = 30f / Setting("tempo");
        // PlayBar finds a bar's melody by counting steps from the start, so a missing or extra
        // step would shift every later bar against its chord.
        if (Part("melody").Count != Part("chords").Count * stepsPerBar)
            throw Part("melody")[0]
                .Line.Fault($"the melody must have {stepsPerBar} steps for each of the {Part("chords").Count} chords");
    }

    /// <summary>
    /// With 8 bars and an intro of 2, ten bars are played, the last two repeating written bars 2
    /// and 3. The loop runs from bar 4 to the end of bar 9, where written bar 4 would come next, so
    /// the seam falls between bars that follow each other.
    /// </summary>
    public byte[] Render()
    {
        var bars = Part("chords").Count;
        int? intro = parts.ContainsKey("intro") ? (int)Setting("intro") : null;
        var played = intro is null ? bars : bars + OverlapBars;
        for (var bar = 0; bar < played; bar++)
            PlayBar(bar < bars ? bar : bar - bars + intro!.Value, bar);
        mix.AddEchoes(0.3f);
        return intro is null
            ? mix.ToWave(Peak)
            : mix.ToWave(Peak, StartOf(intro.Value + OverlapBars, 0), StartOf(played, 0));
    }

    private List<(SourceLine Line, string Word)> Part(string name) =>
        parts.GetValueOrDefault(name) is { Count: > 0 } part
            ? part
            : throw lines[0].Fault($"the tune has no \"{name}\" line");

    private float Setting(string name) => Part(name)[0].Line.Number(Part(name)[0].Word);

    private Instrument Player(string name) => Part(name)[0].Line.Instrument(Part(name)[0].Word);

    /// <summary>
    /// The step is turned into whole frames before it is multiplied, so all steps are equally long
    /// and the loop points fall exactly on steps.
    /// </summary>
    private int StartOf(int bar, int step) => (bar * stepsPerBar + step) * mix.FrameAt(stepSeconds);

    /// <summary>
    /// Written picks the notes and bar picks the time; they differ only in the bars replayed for
    /// the loop.
    /// </summary>
    private void PlayBar(int written, int bar)
    {
        var chord = Chord(Part("chords")[written]);
        PlayLine(Part("melody"), written * stepsPerBar, bar, Player("lead"), 0.5f, (line, word) => line.Note(word));
        PlayLine(Part("bass"), 0, bar, Instrument.Named["bass"], 0.45f, (line, word) => Degree(chord, line, word) + 36);
        // The arpeggio's word 0 names its instrument, so its notes begin at word 1. Like the bass,
        // it starts over in each bar and follows that bar's chord.
        PlayLine(Part("arpeggio"), 1, bar, Player("arpeggio"), 0.2f, (line, word) => Degree(chord, line, word) + 48);
        // Each chord note is folded into the octave from 55 to 66, whatever its root: C goes to 60
        // and G to 55.
        foreach (var note in chord)
            mix.Play(
                Instrument.Named["strings"],
                StartOf(bar, 0),
                stepsPerBar * stepSeconds,
                55 + (note + 5) % 12,
                55 + (note + 5) % 12,
                0.075f
            );
        for (var step = 0; step < stepsPerBar; step++)
            Strike(Part("drums")[step % Part("drums").Count], StartOf(bar, step));
    }

    private void PlayLine(
        List<(SourceLine Line, string Word)> part,
        int first,
        int bar,
        Instrument instrument,
        float gain,
        Func<SourceLine, string, int> pitch
    )
    {
        for (var step = 0; step < stepsPerBar && first + step < part.Count; step++)
        {
            var (line, word) = part[first + step];
            if (word is "-" or ".")
                continue;
            // Dashes lengthen the note before them, even past the end of the bar. "C5 - - ." holds
            // for 3 steps and sounds for 2.85, just short of the next step.
            var held = 1 + part.Skip(first + step + 1).TakeWhile(next => next.Word == "-").Count();
            var note = pitch(line, word);
            mix.Play(
                instrument,
                StartOf(bar, step),
                (held - 0.15f) * stepSeconds,
                note,
                note,
                step == 0 ? gain : gain * 0.88f
            );
        }
    }

    /// <summary>
    /// One word may hold several drums that strike together, as "kh" does, and dots are silent.
    /// </summary>
    private void Strike((SourceLine Line, string Word) beat, int start)
    {
        foreach (var drum in beat.Word.Where(drum => drum != '.'))
        {
            var (instrument, held, from, to, gain) = drum switch
            {
                'k' => ("thump", 0.1f, 50, 31, 0.6f),
                't' => ("thump", 0.12f, 57, 46, 0.35f),
                's' => ("crack", 0.1f, 96, 90, 0.38f),
                'h' => ("crack", 0.012f, 122, 122, 0.11f),
                _ => throw beat.Line.Fault($"there is no drum \"{drum}\""),
            };
            mix.Play(Instrument.Named[instrument], start, held, from, to, gain);
        }
    }

    /// <summary>
    /// Semitones of root, third and fifth: "Am" gives 9, 12 and 16.
    /// </summary>
    private static int[] Chord((SourceLine Line, string Word) symbol)
    {
        var minor = symbol.Word.EndsWith('m');
        var root = symbol.Line.PitchClass(symbol.Word.TrimEnd('m'));
        return [root, root + (minor ? 3 : 4), root + 7];
    }

    /// <summary>
    /// Counts up through the chord and on into higher octaves: 0 is the root, 2 the fifth, and 4
    /// the third an octave up.
    /// </summary>
    private static int Degree(int[] chord, SourceLine line, string word)
    {
        var (octave, index) = Math.DivRem((int)MathF.Abs(line.Number(word)), chord.Length);
        return chord[index] + octave * 12;
    }
}
