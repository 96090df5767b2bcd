using System.Collections.Concurrent;

namespace Tidewake.Engine;

/// <summary>
/// A thread of the engine's own for work that readies what a later frame will need, such as decoding models and
/// pictures. It takes the work in the order given. Work queued on the thread pool instead can wait there for seconds
/// behind the network's and the local server's, while the frames that wait for it go on.
/// </summary>
public static class DecodingAhead
{
    private static readonly BlockingCollection<Action> Queue = [];
    private static readonly object Gate = new();
    private static int unfinished;

    static DecodingAhead() =>
        new Thread(() =>
        {
            foreach (var work in Queue.GetConsumingEnumerable())
                work();
        })
        {
            Name = "Decoding ahead",
            IsBackground = true,
        }.Start();

    /// <summary>The work's outcome, or the exception that it threw.</summary>
    public static Task<T> Run<T>(Func<T> work)
    {
        var outcome = new TaskCompletionSource<T>(TaskCreationOptions.RunContinuationsAsynchronously);
        lock (Gate)
            unfinished++;
        Queue.Add(() =>
        {
            try
            {
                outcome.SetResult(work());
            }
            catch (Exception error)
            {
                outcome.SetException(error);
            }
            finally
            {
                lock (Gate)
                {
                    unfinished--;
                    Monitor.PulseAll(Gate);
                }
            }
        });
        return outcome.Task;
    }

    /// <summary>
    /// For a stepped clock, whose frames would otherwise race past work that takes a player's machine a frame or two:
    /// waits until all the work given so far has ended. False when it has not within the time.
    /// </summary>
    public static bool WaitForWork(TimeSpan longest)
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        lock (Gate)
        {
            while (unfinished > 0)
            {
                var left = longest - waited.Elapsed;
                if (left <= TimeSpan.Zero || !Monitor.Wait(Gate, left))
                    return unfinished == 0;
            }
        }
        return true;
    }
}
