using System.Reflection;
using System.Text.Json.Nodes;

namespace Tidewake.Game.Tests.Net;

/// <summary>
/// Every member of every answer the game reads, at every depth, against a value of every other kind and numbers that
/// few members can hold.
/// </summary>
public sealed class AnswerKindTests
{
    private static readonly (JsonKind Kind, string Json)[] Samples =
    [
        (JsonKind.Object, "{}"),
        (JsonKind.List, "[]"),
        (JsonKind.Text, "\"x\""),
        (JsonKind.Number, "5"),
        (JsonKind.Boolean, "true"),
    ];

    private static readonly string[] Outsized = ["1.5", "2147483648", "4294967296", "1e400", "9223372036854775808"];

    // Which of them a member of each number type takes. A float drops a whole number, which must be written with a
    // point, without refusing it; nothing holds 1e400.
    private static readonly Dictionary<Type, string[]> Taken = new()
    {
        [typeof(int)] = [],
        [typeof(long)] = ["2147483648", "4294967296"],
        [typeof(float)] = ["1.5", "2147483648", "4294967296", "9223372036854775808"],
    };

    public static TheoryData<string> Answers =>
        [
            .. typeof(APIResponse)
                .Assembly.GetTypes()
                .Where(type =>
                    type.IsClass
                    && !type.IsAbstract
                    && type.Name.StartsWith("API", StringComparison.Ordinal)
                    && type.Name.EndsWith("Response", StringComparison.Ordinal)
                    && type != typeof(APIResponse)
                    && type.GetConstructor(Type.EmptyTypes) != null
                )
                .Select(type => type.Name)
                .Order(),
        ];

    [Theory]
    [MemberData(nameof(Answers))]
    public void Each_member_refuses_every_other_kind_and_takes_null(string answer)
    {
        var type = typeof(APIResponse).Assembly.GetTypes().Single(type => type.Name == answer);
        List<string> faults = [];
        var members = MembersOf(type, []).ToList();
        Assert.NotEmpty(members);

        foreach (var (path, kind, memberType) in members)
        {
            if (Load(type, Place(path, "null")) is { } nullFault)
                faults.Add($"{Describe(path)} = null: {nullFault}");
            foreach (var (other, json) in Samples.Where(sample => sample.Kind != kind))
            {
                if (Load(type, Place(path, json)) is null)
                    faults.Add($"{Describe(path)} = {json} was taken, where {kind} must be");
            }

            var taken = kind is JsonKind.Number ? Taken.GetValueOrDefault(memberType) : [];
            if (taken is null)
            {
                faults.Add($"{Describe(path)} is a {memberType.Name}, which this test has no rule for");
                continue;
            }
            foreach (var number in Outsized)
            {
                var refusal = Load(type, Place(path, number));
                if (refusal is null && !taken.Contains(number))
                    faults.Add($"{Describe(path)} = {number} was taken by a {memberType.Name}");
                else if (refusal is not null && taken.Contains(number))
                    faults.Add($"{Describe(path)} = {number} was refused: {refusal}");
                else if (
                    refusal is not null
                    && !refusal.Contains(" is a number", StringComparison.Ordinal)
                    && !refusal.Contains(" is the number " + number, StringComparison.Ordinal)
                )
                    faults.Add($"{Describe(path)} = {number} was refused as something else: {refusal}");
            }
        }

        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    // A step into a record's member, or into the first element of a list of them.
    private readonly record struct Step(string Name, bool IntoList);

    // Each member that takes one kind, with the way to it and its type less any nullable; members of type object take
    // any and are left out.
    private static IEnumerable<(Step[] Path, JsonKind Kind, Type Type)> MembersOf(Type type, Type[] within)
    {
        foreach (var (name, memberType) in Fillable(type))
        {
            var plain = Nullable.GetUnderlyingType(memberType) ?? memberType;
            var element =
                plain.IsGenericType && plain.GetGenericTypeDefinition() == typeof(List<>)
                    ? plain.GenericTypeArguments[0]
                    : null;
            var kind = KindOf(plain);
            if (kind is null)
                continue;
            yield return ([new(name, false)], kind.Value, plain);

            // Into a record, or a list of them, unless it holds itself.
            var inner = element ?? plain;
            if (KindOf(inner) is not JsonKind.Object || within.Contains(inner))
                continue;
            foreach (var (path, innerKind, innerType) in MembersOf(inner, [.. within, type]))
                yield return ([new(name, element != null), .. path], innerKind, innerType);
        }
    }

    private static JsonKind? KindOf(Type type) =>
        type == typeof(string) ? JsonKind.Text
        : type == typeof(bool) ? JsonKind.Boolean
        : type.IsEnum || type.IsPrimitive || type == typeof(decimal) ? JsonKind.Number
        : type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>) ? JsonKind.List
        : type.IsClass
        && type != typeof(object)
        && !typeof(IEnumerable).IsAssignableFrom(type)
        && type.GetConstructor(Type.EmptyTypes) != null
            ? JsonKind.Object
        : null;

    private static IEnumerable<(string Name, Type Type)> Fillable(Type type)
    {
        const BindingFlags Flags = BindingFlags.Public | BindingFlags.Instance;
        foreach (var field in type.GetFields(Flags).Where(field => !field.IsInitOnly))
            yield return (field.Name, field.FieldType);
        foreach (var property in type.GetProperties(Flags))
        {
            if (property.SetMethod != null && property.GetIndexParameters().Length == 0)
                yield return (property.Name, property.PropertyType);
        }
    }

    // The value goes in as written, since some of the numbers are past what a JSON node holds.
    private static string Place(Step[] path, string json)
    {
        JsonNode? value = "@";
        foreach (var step in path.Reverse())
        {
            value = new JsonObject { [step.Name] = step.IntoList ? new JsonArray(value) : value };
        }
        return value!.ToJsonString().Replace("\"@\"", json, StringComparison.Ordinal);
    }

    // Why the answer was refused, or null when it was read.
    private static string? Load(Type type, string json)
    {
        try
        {
            HashtableTools.LoadAnswer(Activator.CreateInstance(type), (Hashtable)JsonSerializer.Decode(json)!);
            return null;
        }
        catch (InvalidCastException error)
        {
            return error.Message;
        }
    }

    private static string Describe(Step[] path) =>
        string.Join(".", path.Select(step => step.IntoList ? step.Name + "[0]" : step.Name));
}
