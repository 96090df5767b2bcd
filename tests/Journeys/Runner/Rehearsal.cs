namespace Tidewake.Journeys;

/// <summary>Lends a player to a benchmark, which has to reach a screen before it can measure it.</summary>
public static class Rehearsal
{
    /// <summary>Plays in this process, with a data folder that is removed afterwards.</summary>
    public static T Play<T>(Func<Player, T> play, bool hasWindow = true, JourneyAttribute? settings = null)
    {
        var folder = Directory.CreateTempSubdirectory("tidewake-rehearsal-");
        try
        {
            var journey = new JourneyInfo(play.Method.Name, play.Method, settings ?? new JourneyAttribute());
            return play(new Player(journey, folder.FullName, launchNumber: 1, hasWindow));
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
