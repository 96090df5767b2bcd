namespace Tidewake.Engine;

/// <summary>
/// On a field or property: it is authored although it is not publicly settable. On a plain class: each copy of a
/// template gets an instance of its own instead of sharing the template's.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property | AttributeTargets.Class)]
public sealed class AuthoredAttribute : Attribute;

/// <summary>A public member that is run-time state: a copy starts with what its constructor gives it.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotAuthoredAttribute : Attribute;
