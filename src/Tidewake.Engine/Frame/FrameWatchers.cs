/*
 * Steps R3's frame-based work items once a frame from the game loop, until each returns false or
 * throws.
 */
using R3;

namespace Tidewake.Engine;

/// <summary>Drives the per-frame observables.</summary>
internal sealed class FrameWatchers : FrameProvider
{
    private readonly List<IFrameRunnerWorkItem?> watchers = [];

    public static FrameWatchers Instance { get; } = new();

    public override long GetFrameCount() => Clock.Frame;

    public override void Register(IFrameRunnerWorkItem callback) => watchers.Add(callback);

    public void Advance()
    {
        // Finished items become null and are removed after the walk, so indexes hold; items
        // registered meanwhile start next frame.
        for (int i = 0, count = watchers.Count; i < count; i++)
        {
            try
            {
                if (watchers[i]?.MoveNext(Clock.Frame) == false)
                    watchers[i] = null;
            }
            catch (Exception exception)
            {
                watchers[i] = null;
                Log.Exception(exception);
            }
        }
        watchers.RemoveAll(static watcher => watcher is null);
    }

    public void Reset() => watchers.Clear();
}
