namespace Tidewake.Server;

/// <summary>The one battle that a player may have under way.</summary>
public sealed class OpenBattle
{
    public Battle? Battle { get; set; }

    /// <summary>
    /// The last battle reported as won, with what it gave. The game keeps a win until its quest is finished, and may
    /// report it again after a restart when it never read the answer: that report is answered alike and grants nothing.
    /// </summary>
    public WonBattle? LastWon { get; set; }
}

/// <summary>A battle that has been reported as won, and the drops of each wave that it granted.</summary>
public sealed record WonBattle(long Id, int QuestId, List<List<RolledDrop>> Gained);

/// <summary>A battle with its drops, which are rolled when it opens so that a restart cannot roll them again.</summary>
public sealed record Battle(
    long Id,
    int QuestId,
    long DeckId,
    long FriendId,
    UserCard? FriendCard,
    List<RolledWave> Waves
)
{
    public int ContinueCount { get; set; }
}

/// <summary>A wave, numbered from 1, with its enemies in slot order.</summary>
public sealed record RolledWave(int Wave, List<RolledEnemy> Enemies);

/// <summary>An enemy and everything it can be made to drop.</summary>
public sealed record RolledEnemy(int EnemyId, List<RolledDrop> DropItems);

/// <summary>A drop, granted only if its id is reported at the end of a won battle.</summary>
public sealed record RolledDrop(long DropId, int DropType, int ObjType, int ObjId, int Quantity);
