namespace Tidewake.Server;

/// <summary>The one battle that a player may have under way.</summary>
public sealed class OpenBattle
{
    public Battle? Battle { get; set; }
}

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
