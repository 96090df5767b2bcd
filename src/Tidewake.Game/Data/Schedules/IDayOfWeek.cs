namespace Tidewake.Game.Data;

/// <summary>Something that is open on certain days of the week.</summary>
public interface IDayOfWeek
{
    DefineMaster.WeekType RepeatWeek { get; }
}
