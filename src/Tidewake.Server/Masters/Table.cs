using System.Collections;
using System.Text.Json;

namespace Tidewake.Server;

/// <summary>The rows of one master table, in document order.</summary>
public sealed class Table(string name, JsonElement array) : IReadOnlyList<Row>
{
    private readonly Row[] rows = [.. array.EnumerateArray().Select(row => new Row(row))];

    public int Count => rows.Length;

    public Row this[int index] => rows[index];

    /// <summary>For an id from a request, which may name nothing.</summary>
    public Row? Find(long id) => Array.Find(rows, row => row.Id == id);

    /// <summary>For an id from another row or from saved state, which must be there.</summary>
    public Row Get(int id) => Find(id) ?? throw new KeyNotFoundException($"{name} has no row {id}.");

    public List<Row> With(string column, int value) => [.. rows.Where(row => row.Int(column) == value)];

    public IEnumerator<Row> GetEnumerator() => rows.AsEnumerable().GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
