namespace Tidewake.Game.Core;

/// <summary>A wait that the time scale does not touch.</summary>
public static class CoroutineHelpers
{
    /// <summary>Unlike <see cref="Wait.RealSeconds"/>, no time at all costs no frame.</summary>
    public static IEnumerator WaitForRealSeconds(float time)
    {
        var elapsed = 0f;
        while (elapsed < time)
        {
            elapsed += TimeManager.UnscaledDeltaTime;
            yield return null;
        }
    }
}
