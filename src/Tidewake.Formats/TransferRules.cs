namespace Tidewake.Formats;

/// <summary>
/// What moving an account to another device asks of its password, and how long an id stays closed once it has been
/// guessed at: the server keeps to these, and the game tells the player them.
/// </summary>
public static class TransferRules
{
    public const int ShortestPassword = 6;
    public const int LongestPassword = 12;

    public static readonly TimeSpan Pause = TimeSpan.FromMinutes(15);
}
