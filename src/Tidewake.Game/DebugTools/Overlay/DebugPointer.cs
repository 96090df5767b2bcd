using System.Linq.Expressions;
using System.Reflection;

namespace Tidewake.Game.DebugTools;

/// <summary>One field or property of an object, held weakly, so that the overlay never keeps its owner alive.</summary>
public sealed class DebugPointer
{
    private WeakReference<object>? _parentInstance;
    private PropertyInfo? _propInfo;
    private FieldInfo? _fieldInfo;

    public string ValueName { get; set; } = "";
    public Type? ValueType { get; set; }

    /// <summary>An owner that is an engine object dies when it is destroyed, not only when it is collected.</summary>
    public bool IsAlive => Owner is not null;

    public object? Value
    {
        get =>
            Owner is not { } owner ? null
            : _fieldInfo is not null ? _fieldInfo.GetValue(owner)
            : _propInfo?.GetValue(owner);
        set
        {
            if (Owner is not { } owner)
                return;
            if (_fieldInfo is not null)
                _fieldInfo.SetValue(owner, value);
            else
                _propInfo?.SetValue(owner, value);
        }
    }

    private object? Owner =>
        _parentInstance is not null && _parentInstance.TryGetTarget(out var owner) && !EngineObject.IsNone(owner)
            ? owner
            : null;

    /// <summary>The body of the expression must name one member, such as <c>scaler =&gt; scaler.Scale</c>.</summary>
    public void InitValue<T, V>(T owner, Expression<Func<T, V>> member)
        where T : class
    {
        if (member.Body is not MemberExpression { Member: var info })
            throw new InvalidCastException($"{member} names no field or property.");
        _parentInstance = new WeakReference<object>(owner);
        (_propInfo, _fieldInfo) = (info as PropertyInfo, info as FieldInfo);
        ValueName = info.Name;
        ValueType = typeof(V);
    }
}
