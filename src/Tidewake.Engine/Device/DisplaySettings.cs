namespace Tidewake.Engine.Device;

/// <summary>What the game asks of the display. Only recorded: the window paces itself and has one quality.</summary>
public static class DisplaySettings
{
    public const int QualityLevelCount = 1;

    public static int QualityLevel { get; set; }
    public static int TargetFrameRate { get; set; } = GameLoop.FramesPerSecond;
    public static bool VerticalSync { get; set; }
    public static bool KeepAwake { get; set; }
}
