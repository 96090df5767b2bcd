using System.Collections;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Tidewake.Server;

/// <summary>Works out which parts of a user record an answer must carry, by comparing it with how it was.</summary>
internal sealed class RecordChanges(UserRecord record)
{
    private readonly JsonObject before = Wire.ToObject(record);

    /// <summary>Records, or lists of them, to send whether or not they changed.</summary>
    public HashSet<object> Echoed { get; } = new(ReferenceEqualityComparer.Instance);

    public Dictionary<string, JsonNode> Collect()
    {
        var changes = new Dictionary<string, JsonNode>();
        foreach (var member in Wire.Options.GetTypeInfo(typeof(UserRecord)).Properties)
        {
            var value = member.Get!(record)!;
            if (ChangeOf(value, before[member.Name]!) is { } change)
                changes[member.Name] = change;
        }
        return changes;
    }

    private static JsonNode ToNode(object value) => JsonSerializer.SerializeToNode(value, Wire.Options)!;

    private JsonNode? ChangeOf(object value, JsonNode old)
    {
        if (Echoed.Contains(record) || Echoed.Contains(value))
            return ToNode(value);

        // The client merges lists entry by entry, except the quests, which it replaces whole.
        if (value is not IList entries || entries == record.UserQuests)
            return ToNode(value) is var now && JsonNode.DeepEquals(now, old) ? null : now;

        var known = old.AsArray().Select(entry => entry!.ToJsonString()).ToHashSet();
        var changed = new JsonArray();
        foreach (var entry in entries)
        {
            if (ToNode(entry) is var node && (Echoed.Contains(entry) || !known.Contains(node.ToJsonString())))
                changed.Add(node);
        }
        return changed.Count > 0 ? changed : null;
    }
}
