namespace Tidewake.Engine.Animation;

/// <summary>An effect's timed event as listeners get it.</summary>
/// <param name="UniqueParam">Whatever the game stored in the instance before playing it.</param>
/// <param name="StrParam1">The event's name.</param>
public readonly record struct ClipEventData(
    int InstanceID,
    int UniqueParam,
    string StrParam1,
    int IntParam1 = 0,
    float FloatParam1 = 0
);

/// <summary>What all effect instances share.</summary>
public static class EffectRuntime
{
    static EffectRuntime() => GameLoop.Resetting += () => ClipEventCallback = null;

    /// <summary>The one listener that hears the events of every instance, before the instance's own.</summary>
    public static Action<ClipEventData>? ClipEventCallback { get; set; }

    /// <summary>The last one is the camera that 3D particles face. With none they face whichever camera draws them.</summary>
    public static List<Camera> BillboardCameras { get; } = [];
}

/// <summary>A component beside a camera that chooses which effects it draws. A camera without one draws all it sees.</summary>
public interface IEffectCamera
{
    bool Draws(int drawLayer);
}
