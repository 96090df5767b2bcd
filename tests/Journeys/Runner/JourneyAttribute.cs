using Tidewake.Server.Tests;

namespace Tidewake.Journeys;

/// <summary>Marks a method that takes a <see cref="Player"/> as a journey. It gets a process and a data folder of its own.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class JourneyAttribute : Attribute
{
    public int Width { get; init; } = Screen.DesignWidth;

    public int Height { get; init; } = Screen.DesignHeight;

    /// <summary>It reads pixels or real input, so a run without a window leaves it out.</summary>
    public bool NeedsWindow { get; init; }

    /// <summary>It mounts a <see cref="TinyDisk"/>, which only root may, so a run by another user leaves it out.</summary>
    public bool NeedsRoot { get; init; }

    /// <summary>
    /// Each launch runs under strace, which leaves the calls that make, sync and rename files in
    /// <see cref="Player.TraceOf"/>; a machine that cannot trace leaves it out.
    /// </summary>
    public bool Traced { get; init; }

    /// <summary>
    /// It is one of the journeys that together show every screen, dialog and overlay, which <c>./test</c> plays again
    /// in windows of other shapes and sizes.
    /// </summary>
    public bool Tour { get; init; }

    /// <summary>What <see cref="Dice"/> starts from.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>How many launches it may take before it is taken to restart for ever.</summary>
    public int MostLaunches { get; init; } = 20;

    /// <summary>Real seconds after which a launch is taken to hang.</summary>
    public int Patience { get; init; } = 240;
}
