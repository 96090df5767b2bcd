using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.InteropServices;

namespace Tidewake.Engine.Assets;

/// <summary>What the writer and the reader must agree on about a type.</summary>
internal static class TreeShapes
{
    private static readonly ConcurrentDictionary<Type, Dictionary<string, FieldInfo>> Members = [];
    private static readonly ConcurrentDictionary<Type, int> PackedSizes = [];

    /// <summary>Structs and marked classes, such as signals, travel whole; of other classes, the authored members do.</summary>
    public static Dictionary<string, FieldInfo> MembersOf(Type type) =>
        Members.GetOrAdd(
            type,
            static type =>
                type.IsValueType
                || (type.IsDefined(typeof(AuthoredAttribute)) && !type.IsAssignableTo(typeof(EngineObject)))
                    ? AuthoredMembers
                        .AllFields(type)
                        .Where(field => !field.IsDefined(typeof(NotAuthoredAttribute)))
                        .ToDictionary(field => field.Name.TrimStart('<').Split('>')[0])
                    : AuthoredMembers
                        .Of(type)
                        .DistinctBy(member => member.Name)
                        .ToDictionary(member => member.Name, member => member.Field)
        );

    /// <summary>The size of a type whose arrays are stored as their bytes, having no padding and no references; else 0.</summary>
    public static int PackedSize(Type type) =>
        PackedSizes.GetOrAdd(
            type,
            static type =>
            {
                if (type == typeof(byte))
                    return 1;
                if ((type.IsEnum ? type.GetEnumUnderlyingType() : type) is var plain && plain.IsPrimitive)
                    return plain == typeof(float) || plain == typeof(int) ? 4 : 0;
                if (!type.IsValueType)
                    return 0;
                var sizes = AuthoredMembers.AllFields(type).Select(field => PackedSize(field.FieldType)).ToList();
                return sizes.TrueForAll(size => size >= 4) ? sizes.Sum() : 0;
            }
        );

    public static Span<byte> BytesOf(Array packed) =>
        MemoryMarshal.CreateSpan(
            ref MemoryMarshal.GetArrayDataReference(packed),
            packed.Length * PackedSize(packed.GetType().GetElementType()!)
        );

    public static bool IsGeneric(Type type, Type definition) =>
        type.IsGenericType && type.GetGenericTypeDefinition() == definition;

    /// <summary>A listener travels as a public method that a component declares for itself.</summary>
    public static bool CanListen(MethodInfo method) =>
        method is { IsPublic: true, IsStatic: false } && method.DeclaringType!.IsSubclassOf(typeof(Component));

    /// <summary>A fresh instance with its type's defaults, or a zeroed one where there is no plain constructor.</summary>
    public static object Create(Type type) =>
        type.GetConstructor(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, []) is { } plain
            ? plain.Invoke(null)
            : System.Runtime.CompilerServices.RuntimeHelpers.GetUninitializedObject(type);
}
