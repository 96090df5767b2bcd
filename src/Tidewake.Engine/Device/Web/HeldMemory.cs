namespace Tidewake.Engine.Device;

/// <summary>
/// Frees the room of a large answer once it has been read or let go, so that what comes next is made in it instead of
/// beside it: the collector would otherwise carry a few hundred MB of freed bytes and texts on until it next needs
/// them. It runs on a thread of the pool, never on the frame's.
/// </summary>
public static class HeldMemory
{
    /// <summary>The size of an answer past which its room is given back.</summary>
    public const long Large = 32 << 20;

    private static int owed;

    /// <summary>
    /// A full collection that packs the small objects together and frees the large ones where they lie. It holds
    /// every thread while it runs, but only for as long as the small ones take: moving the large too, as a collection
    /// that hands everything back to the system does, would hold the frames for as long as copying hundreds of MB.
    /// </summary>
    public static void GiveBack() =>
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);

    /// <summary>As <see cref="GiveBack"/> when what was read is large, on a thread of the pool.</summary>
    public static void GiveBackSoonAfter(long size)
    {
        if (size >= Large)
            _ = Task.Run(GiveBack);
    }

    /// <summary>
    /// For a large answer let go of in order to ask for the next: its room is given back on the thread of the next
    /// exchange, before that one reads its answer, by when the frames hold nothing of it any longer.
    /// </summary>
    public static void GiveBackBeforeNextAnswer(long size)
    {
        if (size >= Large)
            Volatile.Write(ref owed, 1);
    }

    /// <summary>Gives back the room that <see cref="GiveBackBeforeNextAnswer"/> asked for, if it has not been yet.</summary>
    internal static void GiveBackOwed()
    {
        if (Interlocked.Exchange(ref owed, 0) == 1)
            GiveBack();
    }
}
