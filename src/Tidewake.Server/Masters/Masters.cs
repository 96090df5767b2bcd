using System.Text.Json;

namespace Tidewake.Server;

/// <summary>The master document, whose tables are the server's rules: <c>masters["mst_cards"].Get(id).Int("rarity")</c>.</summary>
public sealed class Masters
{
    private readonly Dictionary<string, Table> tables;

    public Masters(byte[] document)
    {
        Document = document;
        tables = JsonElement
            .Parse(document)
            .EnumerateObject()
            .ToDictionary(table => table.Name, table => new Table(table.Name, table.Value));
    }

    /// <summary>The limits and amounts of everything outside battles.</summary>
    public Row Config => this["mst_outgame_configs"][0];

    internal byte[] Document { get; }

    public Table this[string name] => tables[name];
}
