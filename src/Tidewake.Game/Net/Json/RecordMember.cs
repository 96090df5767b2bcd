using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tidewake.Game.Net;

/// <summary>A field or property that JSON fills, with what filling it asks about its type worked out once.</summary>
/// <remarks>
/// A property of a class is set through a delegate bound to its setter, because a master document sets each column
/// of tens of thousands of rows and reflection would spend most of the load on finding its way in.
/// </remarks>
internal sealed class RecordMember
{
    private readonly Func<Setter> makeSetter;
    private Setter? setter;
    private bool? isRecord;
    private JsonKind? kind;

    private RecordMember(MemberInfo info, Type type, Func<Setter> makeSetter)
    {
        Info = info;
        Type = type;
        Underlying = Nullable.GetUnderlyingType(type);
        IsLong = type == typeof(long) || type == typeof(long?);
        IsDate = Attribute.IsDefined(info, typeof(WrittenDateAttribute));
        ListElement =
            type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)
                ? type.GenericTypeArguments[0]
                : null;
        this.makeSetter = makeSetter;
    }

    public MemberInfo Info { get; }
    public string Name => Info.Name;
    public Type Type { get; }

    /// <summary>What the type is a nullable of, or null.</summary>
    public Type? Underlying { get; }

    public bool IsLong { get; }

    /// <summary>Whether the member is a text that holds a date (<see cref="WrittenDateAttribute"/>).</summary>
    public bool IsDate { get; }

    /// <summary>The element type when the member is a <see cref="List{T}"/>, else null.</summary>
    public Type? ListElement { get; }

    /// <summary>Found on first use, because a record may hold a member of its own type.</summary>
    public bool IsRecord => isRecord ??= RecordShape.Of(Type).IsRecord;

    /// <summary>The kind of value that fills the member; found on first use, as <see cref="IsRecord"/> is.</summary>
    public JsonKind Kind => kind ??= JsonKinds.Needed(Type);

    public static RecordMember Of(FieldInfo field) => new(field, field.FieldType, () => new ReflectedSetter(field));

    /// <summary>A property of a class gets a bound setter, on first use, as many shapes are only ever written.</summary>
    public static RecordMember Of(PropertyInfo property)
    {
        var owner = property.DeclaringType!;
        var type = property.PropertyType;
        if (owner.IsValueType || type.IsByRefLike || type.IsPointer || type.IsFunctionPointer)
            return new(property, type, () => new ReflectedSetter(property));

        return new(
            property,
            type,
            () =>
            {
                // Made without constructor arguments, which would cost reflection a stub for each new kind of setter.
                var setter = (BoundSetter)
                    Activator.CreateInstance(typeof(BoundSetter<,>).MakeGenericType(owner, type))!;
                setter.Bind(property.SetMethod!);
                return setter;
            }
        );
    }

    /// <summary>A member filled through reflection, for one that is not part of a shape.</summary>
    public static RecordMember Reflected(MemberInfo member, Type type) =>
        new(member, type, () => new ReflectedSetter(member));

    /// <summary>Sets the value as reflection would: null sets a value type to its default.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Set(object target, object? value) => (setter ??= makeSetter()).Set(target, value);

    private abstract class Setter
    {
        public abstract void Set(object target, object? value);
    }

    private abstract class BoundSetter : Setter
    {
        public abstract void Bind(MethodInfo method);
    }

    private sealed class BoundSetter<TRecord, TValue> : BoundSetter
        where TRecord : class
    {
        private Action<TRecord, TValue>? set;

        public override void Bind(MethodInfo method) => set = method.CreateDelegate<Action<TRecord, TValue>>();

        [MethodImpl(MethodImplOptions.AggressiveOptimization)]
        public override void Set(object target, object? value) =>
            set!((TRecord)target, value is null ? default! : (TValue)value);
    }

    private sealed class ReflectedSetter(MemberInfo member) : Setter
    {
        public override void Set(object target, object? value) => HashtableTools.SetValue(target, member, value);
    }
}
