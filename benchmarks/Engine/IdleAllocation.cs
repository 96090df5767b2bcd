/*
 * Shows the widget gallery in a window and reports the managed bytes that the current thread
 * allocates per frame. The same 150 frames are run twice, and only the second run lies between the
 * two counter readings, which keeps first-time allocations out of the figure.
 */
using Tidewake.Desktop;
using Tidewake.Formats;
using Tidewake.Game;
using Tidewake.Journeys;

namespace Tidewake.Benchmarks;

/// <summary>What input, update and drawing allocate while a menu with every kind of widget sits under the pointer.</summary>
public sealed class IdleAllocation : Benchmark
{
    private const int Frames = 150;

    public override string Name => "alloc-idle";
    public override string Unit => "B/frame";
    public override double Target => 1024;

    public override double Measure()
    {
        using var window = GameWindow.Open();
        BuiltIn.Mount(Path.GetDirectoryName(ContentFolder.Find().BuiltInPack)!);
        TidewakeGame.Register();
        Scenes.Active.Add(Kit.Node("Canvas", new Canvas()).With(new CanvasScaler()).Holding(KitGallery.Build()).Object);
        Run(window);

        var before = GC.GetAllocatedBytesForCurrentThread();
        Run(window);
        // Cast before dividing, so that fractions survive: 75 bytes over 150 frames give 0.5, not
        // 0.
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / Frames;
    }

    private static void Run(GameWindow window)
    {
        for (var i = 0; i < Frames; i++)
        {
            window.PumpInput();
            GameLoop.Step();
            window.Draw();
        }
    }
}
