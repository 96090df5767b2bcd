namespace Tidewake.Game.UI;

/// <summary>
/// Whether a notice of the game's own may come up now: nothing asks for the player (no dialog, story window or
/// lesson), no menu is on its way and the scene is up. A notice that had to wait gives the screen a moment more, so
/// that it never takes the place of another dialog nor comes up over the one that a menu or a closing dialog brings
/// next.
/// </summary>
public static class QuietScreen
{
    // Long enough for the dialog that follows another, or that a menu opens once it has come in.
    public const double Seconds = 1;

    public static bool IsBusy =>
        DialogManager.IsAnythingAsking
        || UIMenuManager.TryFindInstance() is { IsBusy: true }
        || WorldManager.TryFindInstance() is { IsReady: false };

    /// <summary>Ends at once on a quiet screen, else once it has been quiet for <see cref="Seconds"/>.</summary>
    public static IEnumerator WaitForQuiet_IE()
    {
        if (!IsBusy)
            yield break;
        double? quietSince = null;
        while (quietSince is null || Clock.RealSeconds - quietSince < Seconds)
        {
            yield return null;
            quietSince = IsBusy ? null : quietSince ?? Clock.RealSeconds;
        }
    }
}
