using System.Runtime.CompilerServices;

namespace Tidewake.Engine.Animation;

/// <summary>The order in which the animation components of a frame are stepped.</summary>
internal enum StepOrder
{
    Cutscenes,
    Animators,
    TargetGroups,
    VirtualCameras,
    CameraBrains,
}

/// <summary>A component that the engine steps at a fixed place in the frame, for as long as it is enabled.</summary>
public abstract class SteppedComponent : Component
{
    private protected SteppedComponent() { }

    internal abstract StepOrder Order { get; }

    internal int LastSteppedFrame { get; set; } = -1;

    internal virtual void StepFrame() { }

    protected override void OnEnabled() => AnimationSystem.Stepping(Order).Add(this);

    protected override void OnDisabled()
    {
        AnimationSystem.Stepping(Order).Remove(this);
        AnimationSystem.NoteRemoval();
    }
}

/// <summary>Gives cut scenes, animators and the camera rig their place in the frame.</summary>
/// <remarks>
/// The stepping and the animators' per-frame work are compiled fully optimised from the first call: a battle keeps
/// compiling new code for as long as it lasts, which holds tiered compilation back from the code that runs every frame.
/// </remarks>
internal static class AnimationSystem
{
    private static readonly List<SteppedComponent>[] Lists =
    [
        .. Enum.GetValues<StepOrder>().Select(_ => new List<SteppedComponent>()),
    ];
    private static bool wasRemoved;

    static AnimationSystem()
    {
        GameLoop.On(FramePhase.Animators, StepAnimators);
        GameLoop.On(FramePhase.CameraRig, StepCameraRig);
    }

    /// <summary>In the order they were enabled.</summary>
    public static List<SteppedComponent> Stepping(StepOrder order) => Lists[(int)order];

    public static void NoteRemoval() => wasRemoved = true;

    private static void StepAnimators()
    {
        Step(StepOrder.Cutscenes);
        Step(StepOrder.Animators);
    }

    private static void StepCameraRig()
    {
        CameraTakeover.LiftAll();
        Step(StepOrder.TargetGroups);
        Step(StepOrder.CameraBrains);
        CameraTakeover.ApplyAll();
    }

    // A step may show or hide anything. What it shows is posed in this same frame; nothing is stepped twice.
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void Step(StepOrder order)
    {
        var components = Stepping(order);
        for (var index = 0; index < components.Count; index++)
        {
            var component = components[index];
            if (component.LastSteppedFrame == Clock.Frame)
                continue;
            component.LastSteppedFrame = Clock.Frame;
            wasRemoved = false;
            try
            {
                component.StepFrame();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
            if (wasRemoved)
                index = -1;
        }
    }
}
