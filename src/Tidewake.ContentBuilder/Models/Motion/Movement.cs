/*
 * Reads a clip from a description into timed stances and cues, and works out the stance at any
 * time between. Read carries one stance from line to line, so a line states only what changes;
 * Apply lays the named poses over it and then the line's own channels. A play line takes in
 * another clip by calling Read again. Keys must stand in rising time, because Length takes the
 * last one and At looks for the first one after the time asked for.
 */
namespace Tidewake.ContentBuilder.Models;

/// <summary>Something that happens at a moment of a movement: a hit, a face, an effect or a voice.</summary>
public sealed record Cue(float Time, string Kind, string Value, Statement Source)
{
    public const string Hit = "hit";
    public const string Face = "face";
    public const string Effect = "fx";
    public const string Voice = "voice";
}

/// <summary>A clip as it is described: stances at times, and cues.</summary>
/// <param name="IsStill">Nothing sways or spins by itself.</param>
public sealed record Movement(string Name, bool Loops, bool IsStill, List<Key<Stance>> Keys, List<Cue> Cues)
{
    private static readonly string[] CueOptions = [Cue.Face, Cue.Effect, Cue.Voice];

    public float Length => Keys[^1].Time;

    public int HitCount => Cues.Count(cue => cue.Kind == Cue.Hit);

    public static Movement Read(Description description, Skeleton skeleton, string name)
    {
        var clip = description.Require("clip", name);
        var movement = new Movement(name, clip.Has("loop"), clip.Has("still"), [], []);
        var stance = Stance.Rest;
        foreach (var line in clip.Block)
        {
            var time = line.Number(0);
            if (line.Words is [_, "play", var other, ..])
            {
                // A borrowed attack does no damage unless it is asked to.
                var borrowed = Read(description, skeleton, other);
                movement.Keys.AddRange(borrowed.Keys.Select(key => key with { Time = time + key.Time }));
                movement.Cues.AddRange(
                    borrowed
                        .Cues.Where(cue => cue.Kind != Cue.Hit || line.Has("hits"))
                        .Select(cue => cue with { Time = time + cue.Time })
                );
                // The lines that follow build on the stance in which the borrowed clip ends.
                stance = movement.Keys[^1].Value;
                continue;
            }

            movement.Cues.AddRange(
                line.Options.Where(option => CueOptions.Contains(option.Key))
                    .Select(option => new Cue(time, option.Key, option.Value, line))
            );
            if (line.Has(Cue.Hit))
                movement.Cues.Add(new Cue(time, Cue.Hit, "", line));
            var eases = line.Words.Skip(1).Where(word => Enum.TryParse<Ease>(word, out _)).ToList();
            var changed = Apply(description, skeleton, stance, line.Words.Skip(1).Except([Cue.Hit, .. eases]), line);
            // This compares references. Apply hands back the same object when a line names no pose
            // or channel, so a line with only cues adds no key. The word "rest" makes a new object
            // and thus adds a key even on the first line.
            if (changed != stance)
                movement.Keys.Add(
                    new(time, stance = changed, eases is [var ease] ? Enum.Parse<Ease>(ease) : Ease.InOutSine)
                );
        }
        return movement.Keys is [_, .., { Time: > 0 }] ? movement : throw clip.Fault("a clip needs at least two keys");
    }

    public Stance At(float time)
    {
        // The index is 0 before the first key and -1 from the last one on, and both hold the
        // nearest stance. Otherwise from.Time <= time < to.Time, so the divisor is above zero. The
        // ease is that of the key being approached.
        var next = Keys.FindIndex(key => key.Time > time);
        if (next <= 0)
            return Keys[next == 0 ? 0 : ^1].Value;
        var (from, to) = (Keys[next - 1], Keys[next]);
        return Stance.Mix(from.Value, to.Value, to.Ease.Evaluate((time - from.Time) / (to.Time - from.Time)));
    }

    private static Stance Apply(
        Description description,
        Skeleton skeleton,
        Stance stance,
        IEnumerable<string> poses,
        Statement line
    )
    {
        foreach (var name in poses)
        {
            if (name == "rest")
            {
                stance = Stance.Rest;
                continue;
            }
            var pose = description.Find("pose", name) ?? throw line.Fault($"there is no pose \"{name}\"");
            stance = Apply(description, skeleton, stance, pose.Words.Skip(2), pose);
        }
        foreach (var (channel, value) in line.Options.Where(option => !CueOptions.Contains(option.Key)))
        {
            // Only the lookup matters here, not the index: "*Hand.reach" is looked up as
            // "RightHand", while With sets both sides.
            skeleton.IndexOf(channel.Split('.')[0].Replace("*", "Right"), line);
            stance = stance.With(channel, line.ToVector(value));
        }
        return stance;
    }
}
