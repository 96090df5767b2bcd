using Orvane;

namespace Tidewake.Game.Scenario;

// The cells that hold more than one thing.
public abstract partial class ScenarioBaseCommand
{
    /// <summary>Splits "first:second"; without a colon the text is both. Further parts are dropped.</summary>
    private static (string First, string Second) SplitNames(string text) =>
        text.Split(':') is [var first, var second, ..] ? (first, second) : (text, text);

    /// <summary>"resource:instance": what to load, and the name it goes by on its pane.</summary>
    public sealed class EntityParam
    {
        public EntityParam(ArgsStack args)
            : this(args.String(0)) { }

        public EntityParam(string text) => (resourceName, instanceName) = SplitNames(text);

        public string resourceName { get; }
        public string instanceName { get; }
    }

    /// <summary>"actor:shown name@backlog picture": who speaks a line.</summary>
    public sealed class MessageParam
    {
        public MessageParam(ArgsStack args)
            : this(args.RawString(0, "", withoutSplit: true)) { }

        public MessageParam(string text)
        {
            var parts = text.Split('@');
            (actorName, displayName) = SplitNames(parts[0]);
            logImage = parts.ElementAtOrDefault(1);
        }

        public string actorName { get; }
        public string displayName { get; }
        public string? logImage { get; }
    }

    /// <summary>"instance:text".</summary>
    public sealed class CaptionParam
    {
        public CaptionParam(ArgsStack args) => (instanceName, caption) = SplitNames(args.RawString(0));

        public string instanceName { get; }
        public string caption { get; }
    }

    /// <summary>One "label:flag" a cell: the answers of a choice.</summary>
    public sealed class SelectionParam(IEnumerable<SelectionPair> pairs)
    {
        private const char flagSeparator = ':';

        public SelectionParam(ArgsStack args)
            : this(
                Enumerable
                    .Range(0, args.Count)
                    .Select(index => args.RawString(index, withoutSplit: true))
                    .Where(cell => cell.Length > 0)
                    .Select(Parse)
            ) { }

        public List<SelectionPair> SelectionPairs { get; } = [.. pairs];

        private static SelectionPair Parse(string cell) =>
            cell.Split(flagSeparator, StringSplitOptions.RemoveEmptyEntries) is [var label, var flag, ..]
                ? new(label, flag)
                : new(cell, "");
    }

    /// <param name="Text">The label, in message markup.</param>
    /// <param name="Value">The variable that choosing it sets to 1, or empty.</param>
    public readonly record struct SelectionPair(string Text, string Value);
}
