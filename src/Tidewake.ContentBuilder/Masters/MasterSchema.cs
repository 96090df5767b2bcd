using System.Reflection;
using Tidewake.Game.Data;

namespace Tidewake.ContentBuilder;

/// <summary>The tables and columns that the client reads, taken from its own row classes so that the two cannot drift.</summary>
internal static class MasterSchema
{
    /// <summary>For each table, its columns in declared order, each an int, a float or a string.</summary>
    public static IReadOnlyDictionary<string, OrderedDictionary<string, Type>> Tables { get; } =
        Discovery
            .CreateAll<IDataMaster>(typeof(IDataMaster).Assembly)
            .Where(table => table.DataName.StartsWith("mst_", StringComparison.Ordinal))
            .ToDictionary(table => table.DataName, table => ColumnsOf(RowClassOf(table.GetType())));

    private static Type RowClassOf(Type table) =>
        table.IsGenericType && table.GetGenericTypeDefinition() == typeof(ADataMaster<>)
            ? table.GenericTypeArguments[0]
            : RowClassOf(table.BaseType!);

    // A wrapper adds joins and views of its own; the columns are those of the row class beneath it.
    private static OrderedDictionary<string, Type> ColumnsOf(Type wrapper) =>
        new(
            wrapper
                .BaseType!.GetProperties(BindingFlags.Public | BindingFlags.Instance)
                .Where(member => member.CanWrite && char.IsLower(member.Name[0]))
                .Where(member =>
                    member.PropertyType == typeof(int)
                    || member.PropertyType == typeof(float)
                    || member.PropertyType == typeof(string)
                )
                .Select(member => KeyValuePair.Create(member.Name, member.PropertyType))
        );
}
