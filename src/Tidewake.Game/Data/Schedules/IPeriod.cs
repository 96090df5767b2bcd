namespace Tidewake.Game.Data;

/// <summary>Something that is open for a while.</summary>
public interface IPeriod
{
    /// <summary>The first instant of the period.</summary>
    DateTime StartAT { get; }

    /// <summary>Its last second, as <see cref="Formats.WindowEnd"/> reads it.</summary>
    DateTime EndAT { get; }
}
