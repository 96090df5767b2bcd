namespace Tidewake.Game.Net;

/// <summary>
/// Marks a text member that holds a date-time as the server and the masters write it. Reading refuses one that the
/// calendar cannot hold (<see cref="DateText.IsPastTheCalendar"/>), in an answer and in the master tables alike: taken
/// for no date at all, a deadline in the year 10000 would have passed long ago.
/// </summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class WrittenDateAttribute : Attribute;
