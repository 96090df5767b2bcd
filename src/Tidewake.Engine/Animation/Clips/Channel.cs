using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tidewake.Engine.Animation;

/// <summary>One member of one live object that clips write to.</summary>
internal abstract class Channel(EngineObject owner, ValueKind kind)
{
    private Vector4? written;

    public ValueKind Kind => kind;

    /// <summary>The value found when the channel was bound, which it returns to while no track drives it.</summary>
    public Vector4 Rest { get; private set; }

    /// <summary>Null when the object has no such member, or one that cannot be animated.</summary>
    public static Channel? Bind(SceneObject target, string componentName, string memberName)
    {
        var channel =
            componentName == "" && memberName == ClipTrack.Active
                ? new Channel<bool>(target, ValueKind.Stepped, () => target.ActiveSelf, target.SetActive)
                : BindMember(
                    target.Components.FirstOrDefault(found => IsNamed(found.GetType(), componentName)),
                    memberName
                );
        channel?.Rest = channel.Read();
        return channel;
    }

    /// <summary>A value that stands still is written once, so a finished clip costs nothing and does not fight the code.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Write(Vector4 value)
    {
        if (written == value || owner == null)
            return;
        written = value;
        Store(value);
    }

    /// <summary>Makes the next write go through even when it repeats the last one.</summary>
    public void Forget() => written = null;

    /// <summary>Leaves the member alone until a track moves it off its rest value.</summary>
    public void AssumeAtRest() => written = Rest;

    protected abstract Vector4 Read();

    protected abstract void Store(Vector4 value);

    private static bool IsNamed(Type? type, string name) =>
        type != null && (type.Name == name || IsNamed(type.BaseType, name));

    private static Channel? BindMember(Component? component, string memberName)
    {
        var member = component
            ?.GetType()
            .GetMember(memberName, BindingFlags.Public | BindingFlags.Instance)
            .FirstOrDefault();
        var type = member switch
        {
            PropertyInfo { GetMethod.IsPublic: true, SetMethod.IsPublic: true } property => property.PropertyType,
            FieldInfo { IsInitOnly: false } field => field.FieldType,
            _ => null,
        };
        if (type == null || PackedValue.KindOf(type) is not { } kind)
            return null;
        return (Channel?)Activator.CreateInstance(typeof(Channel<>).MakeGenericType(type), component, kind, member);
    }
}

/// <summary>A channel with typed accessors, so that a frame boxes nothing.</summary>
internal sealed class Channel<T>(EngineObject owner, ValueKind kind, Func<T> get, Action<T> set) : Channel(owner, kind)
{
    public Channel(EngineObject owner, ValueKind kind, MemberInfo member)
        : this(owner, kind, Getter(owner, member), Setter(owner, member)) { }

    protected override Vector4 Read() => PackedValue.Pack(get());

    protected override void Store(Vector4 value) => set(PackedValue.Unpack<T>(value));

    private static Func<T> Getter(object owner, MemberInfo member) =>
        member is PropertyInfo property
            ? property.GetMethod!.CreateDelegate<Func<T>>(owner)
            : () => (T)((FieldInfo)member).GetValue(owner)!;

    private static Action<T> Setter(object owner, MemberInfo member) =>
        member is PropertyInfo property
            ? property.SetMethod!.CreateDelegate<Action<T>>(owner)
            : value => ((FieldInfo)member).SetValue(owner, value);
}
