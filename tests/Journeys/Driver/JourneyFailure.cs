namespace Tidewake.Journeys;

/// <summary>The player could not do, or did not see, what the journey says.</summary>
public sealed class JourneyFailure(string message) : Exception(message);
