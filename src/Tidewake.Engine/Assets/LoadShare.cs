namespace Tidewake.Engine.Assets;

/// <summary>What the loads that finish by themselves may spend of one frame. The first of a frame always may.</summary>
internal static class LoadShare
{
    private static readonly TimeSpan Share = TimeSpan.FromMilliseconds(8);
    private static int frame = -1;
    private static TimeSpan spent;

    static LoadShare() => GameLoop.Resetting += () => (frame, spent) = (-1, TimeSpan.Zero);

    public static bool IsLeft => SpentThisFrame < Share;

    public static void Spend(TimeSpan time) => spent = SpentThisFrame + time;

    private static TimeSpan SpentThisFrame
    {
        get
        {
            if (frame != Clock.Frame)
                (frame, spent) = (Clock.Frame, TimeSpan.Zero);
            return spent;
        }
    }
}
