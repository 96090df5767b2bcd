/*
 * Loads the master tables in two passes, first the JSON files and then the generators, which add
 * rows to what the files gave. A ContentException in either pass becomes an entry in the problem
 * list, and loading goes on with the next file or generator.
 */
namespace Tidewake.ContentBuilder;

/// <summary>All master tables by name, such as "mst_cards". A table without a file has no rows.</summary>
public sealed class MasterSet
{
    private readonly SortedDictionary<string, MasterTable> tables;
    private readonly Action<MasterTable>? onRead;

    private MasterSet(SortedDictionary<string, MasterTable> tables, Action<MasterTable>? onRead)
    {
        this.tables = tables;
        this.onRead = onRead;
    }

    internal IEnumerable<MasterTable> Tables => tables.Values;

    public MasterTable this[string name]
    {
        get
        {
            // The empty table made for an unknown name is not kept in the set, but the watcher
            // still hears of it.
            var table = tables.GetValueOrDefault(name) ?? new MasterTable(name);
            onRead?.Invoke(table);
            return table;
        }
    }

    public static MasterSet Load(ContentSources sources, List<Problem> problems)
    {
        var masters = new MasterSet(new(StringComparer.Ordinal), null);
        foreach (var file in sources.Files("masters", "mst_*.json"))
        {
            var name = Path.GetFileNameWithoutExtension(file);
            // The table joins the set before it is read, so rows added before a fault remain.
            var table = masters.tables[name] = new MasterTable(name);
            Attempt(() => table.Read(new JsonSource(file, sources.Read(file))));
        }
        foreach (
            var generator in Discovery
                .CreateAll<RowGenerator>(typeof(RowGenerator).Assembly)
                .OrderBy(each => each.Round)
        )
            Attempt(() => generator.AddRows(masters, sources));
        return masters;

        void Attempt(Action work)
        {
            try
            {
                work();
            }
            catch (ContentException error)
            {
                problems.Add(error.Problem);
            }
        }
    }

    /// <summary>
    /// Shares the same tables rather than copying them; only access by name calls the watcher, not
    /// Tables.
    /// </summary>
    internal MasterSet Watched(Action<MasterTable> onRead) => new(tables, onRead);
}
