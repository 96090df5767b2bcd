namespace Tidewake.Engine.Device;

/// <summary>
/// Frees the room of a large answer once it has been read or let go, so that the next large answer is read into it
/// instead of beside it: the collector would otherwise carry a few hundred MB of freed bytes and texts on until it
/// next needs them. None of it runs on the frame's thread, and the collection lets every thread run while it looks
/// for what is still held, so that no frame waits on it.
/// </summary>
public static class HeldMemory
{
    /// <summary>The size of an answer past which its room is given back.</summary>
    public const long Large = 32 << 20;

    private static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(10);
    private static int owed;

    /// <summary>
    /// A full collection that runs beside the threads, marking while they go on, and ends once it has freed what
    /// nothing holds. On a runtime that does not collect in the background, a full one that stops the threads.
    /// </summary>
    public static async Task GiveBack()
    {
        var last = LastFull();
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false, compacting: false);
        // The call only starts a collection in the background, and the room is free once it ends.
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (LastFull() <= last && waited.Elapsed < LongestWait)
            await Task.Delay(1);
    }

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
    internal static Task GiveBackOwed() => Interlocked.Exchange(ref owed, 0) == 1 ? GiveBack() : Task.CompletedTask;

    // The number of the latest full collection that has ended, of either kind.
    private static long LastFull() =>
        Math.Max(GC.GetGCMemoryInfo(GCKind.Background).Index, GC.GetGCMemoryInfo(GCKind.FullBlocking).Index);
}
