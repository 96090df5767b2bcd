/*
 * Lets tests on any thread use one window that a single thread opens and owns. WithWindow queues
 * an action and blocks until Serve has run it, so requests are handled one at a time. Shoot builds
 * on this: it steps the game on the test's thread, then has the window captured on the other.
 */
using System.Collections.Concurrent;
using Tidewake.Formats;

namespace Tidewake.Desktop.Tests;

/// <summary>For tests that look at real pixels. All share one window, which lives on a thread of its own.</summary>
public abstract class WindowTest : EngineTest
{
    private static readonly BlockingCollection<Action<GameWindow>> Requests = [];

    /// <summary>
    /// The thread is a background one because Serve waits for requests without end and would
    /// otherwise keep the process alive.
    /// </summary>
    static WindowTest() => new Thread(Serve) { IsBackground = true }.Start();

    protected WindowTest() => WithWindow(window => window.Resize(Screen.DesignWidth, Screen.DesignHeight));

    /// <summary>
    /// An exception in the action is carried back and thrown in the calling test, while the window
    /// thread goes on serving. Don't call this from inside an action: the window thread would wait
    /// for itself.
    /// </summary>
    protected static void WithWindow(Action<GameWindow> use)
    {
        var done = new TaskCompletionSource();
        Requests.Add(window =>
        {
            try
            {
                use(window);
                done.SetResult();
            }
            catch (Exception exception)
            {
                done.SetException(exception);
            }
        });
        done.Task.GetAwaiter().GetResult();
    }

    /// <summary>Runs a frame and gives what the window shows.</summary>
    protected static Picture Shoot()
    {
        GameLoop.Step();
        Picture picture = null!;
        WithWindow(window => picture = window.Capture());
        return picture;
    }

    protected static void Keep(Picture picture, string name) =>
        picture.Save(Path.Combine(ContentFolder.FindRepository(), "artifacts", "screens", $"{name}.png"));

    protected static float Difference(Color a, Color b) =>
        Vector3.Distance(a.ToVector4().AsVector3(), b.ToVector4().AsVector3());

    /// <summary>
    /// Alpha is not compared. One channel may be off by 10 / 255 = 0.039, but not by 11 / 255 =
    /// 0.043.
    /// </summary>
    protected static void AssertColor(Color expected, Color actual) =>
        Assert.True(Difference(expected, actual) < 0.04f, $"Expected {expected.ToHex()} but saw {actual.ToHex()}.");

    private static void Serve()
    {
        using var window = GameWindow.Open();
        foreach (var request in Requests.GetConsumingEnumerable())
            request(window);
    }
}
