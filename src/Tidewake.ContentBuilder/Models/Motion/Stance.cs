namespace Tidewake.ContentBuilder.Models;

/// <summary>A figure at one moment, as the values of its channels: "Spine", "Hips.move", "RightHand.reach" and so on.</summary>
public sealed class Stance(IEnumerable<KeyValuePair<string, Vector3>> values)
{
    public const string Move = ".move";
    public const string Size = ".size";
    public const string Reach = ".reach";
    public const string Step = ".step";
    public const string Grip = ".grip";

    private readonly Dictionary<string, Vector3> values = new(values);

    public static Stance Rest => new([]);

    public IEnumerable<string> Channels => values.Keys;

    public Vector3 this[string channel] =>
        values.TryGetValue(channel, out var value) ? value
        : channel.EndsWith(Size, StringComparison.Ordinal) ? Vector3.One
        : Vector3.Zero;

    public static Stance Mix(Stance from, Stance to, float share) =>
        new(
            from.Channels.Union(to.Channels)
                .Select(channel => KeyValuePair.Create(channel, from[channel] + (to[channel] - from[channel]) * share))
        );

    public bool Has(string channel) => values.ContainsKey(channel);

    /// <summary>A channel that starts with * sets the right side, and the left to its mirror image.</summary>
    public Stance With(string channel, Vector3 value)
    {
        if (!channel.StartsWith('*'))
            return new Stance(new Dictionary<string, Vector3>(values) { [channel] = value });
        var mirror =
            !channel.Contains('.') ? new Vector3(1, -1, -1)
            : channel.EndsWith(Size, StringComparison.Ordinal) ? Vector3.One
            : new Vector3(-1, 1, 1);
        return With("Right" + channel[1..], value).With("Left" + channel[1..], value * mirror);
    }
}
