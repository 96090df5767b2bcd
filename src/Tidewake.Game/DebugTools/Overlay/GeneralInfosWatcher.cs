/*
 * Samples the frame rate and the loaded textures on separate clocks. Each update adds to both: the
 * rate is worked out once more than a quarter of a second has gathered, and the textures are
 * counted and summed every half second, which spares walking them all on each frame.
 */
namespace Tidewake.Game.DebugTools;

/// <summary>The overlay's first page. It measures the frame rate and the textures, and shows only its title.</summary>
public sealed class GeneralInfosWatcher : ADebugWatcher
{
    private const int SlowFrameRate = 24;

    private int frameCount;
    private float dt;
    private float fps;
    private readonly float updateRate = 4;
    private int textureCount;
    private long textureMemorySize;
    private readonly float updateDelay = 0.5f;
    private float timer;

    public override string Title => "GENERAL";

    /// <summary>
    /// 24 and below come out in yellow, 25 and above plain.
    /// </summary>
    public static string getStringForFPS(int fps) => fps > SlowFrameRate ? $"{fps}" : $"<color=yellow>{fps}</color>";

    public override void OnUpdate()
    {
        frameCount++;
        dt += Clock.DeltaTime;
        if (dt > 1 / updateRate)
        {
            fps = frameCount / dt;
            frameCount = 0;
            dt -= 1 / updateRate;
        }
        timer -= Clock.DeltaTime;
        if (timer > 0)
            return;
        timer = updateDelay;
        var textures = Texture.Loaded;
        textureCount = textures.Count;
        textureMemorySize = textures.Sum(texture => texture.MemorySize);
    }

    public override void OnDisplayGUI() { }
}
