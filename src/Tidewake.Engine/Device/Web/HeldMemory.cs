namespace Tidewake.Engine.Device;

/// <summary>
/// Gives the room of a large answer back to the system once it has been read or let go. The collector keeps what it
/// once took and would otherwise carry a few hundred MB of freed bytes and texts on until it next needs them, which a
/// player's machine pays for as if they were held.
/// </summary>
public static class HeldMemory
{
    /// <summary>The size of an answer past which its room is given back.</summary>
    public const long Large = 32 << 20;

    /// <summary>A full, compacting collection that returns what it frees; it holds every thread while it runs.</summary>
    public static void GiveBack() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

    /// <summary>Gives the room back when what was let go is large.</summary>
    public static void GiveBackAfter(long size)
    {
        if (size >= Large)
            GiveBack();
    }

    /// <summary>
    /// As <see cref="GiveBackAfter"/>, on a thread of the pool, so that the frame which let go of it goes on: the
    /// collection still holds the frame's thread while it runs, but leaves it none of its work.
    /// </summary>
    public static void GiveBackSoonAfter(long size)
    {
        if (size >= Large)
            _ = Task.Run(GiveBack);
    }
}
