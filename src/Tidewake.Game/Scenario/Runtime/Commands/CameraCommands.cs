/*
 * Script commands for the camera over the scenario pane. Switching the drawing on or off goes to
 * the pane, while moving, scaling, resetting and focusing go to the effects. No target is named
 * except in FocusCommand, so the settings start at position 0. Every timed command waits by
 * default and has a default duration of 0.
 */
using Orvane;

namespace Tidewake.Game.Scenario;

/// <summary>Starts drawing the pane.</summary>
internal sealed class CameraAllOnCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args) => Pane.SetActiveCamera(true);
}

/// <summary>Stops drawing the pane.</summary>
internal sealed class CameraAllOffCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
{
    /// <summary>
    /// Only the camera is switched; this command itself removes nothing from the pane.
    /// </summary>
    public override void Execute(Process process, ArgsStack args) => Pane.SetActiveCamera(false);
}

/// <summary>x, y, scale, duration, wait.</summary>
internal sealed class CameraLookAtCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
{
    /// <summary>
    /// Place and scale are set together, and a scale left out counts as 1, not as the present one.
    /// Without arguments it therefore goes to 0, 0 at scale 1.
    /// </summary>
    public override void Execute(Process process, ArgsStack args) =>
        Effects.LookAtCamera(
            args.Float(0, 0),
            args.Float(1, 0),
            args.Float(2, 1),
            args.Float(3, 0),
            DoWaitProcess(args.Bool(4, true), process)
        );
}

/// <summary>x, y, duration, wait.</summary>
internal sealed class CameraMoveCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
{
    /// <summary>
    /// Passes no scale, so duration is at position 2 and wait at 3, one earlier than in
    /// CameraLookAtCommand.
    /// </summary>
    public override void Execute(Process process, ArgsStack args) =>
        Effects.MoveCamera(
            args.Float(0, 0),
            args.Float(1, 0),
            args.Float(2, 0),
            DoWaitProcess(args.Bool(3, true), process)
        );
}

/// <summary>scale, duration, wait.</summary>
internal sealed class CameraScaleCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args) =>
        Effects.ScaleCamera(args.Float(0, 1), args.Float(1, 0), DoWaitProcess(args.Bool(2, true), process));
}

/// <summary>duration, wait.</summary>
internal sealed class CameraResetCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args) =>
        Effects.ResetCamera(args.Float(0, 0), DoWaitProcess(args.Bool(1, true), process));
}

/// <summary>actor, scale, duration, wait, height: zooms in on an actor.</summary>
internal sealed class FocusCommand(IScenarioInterpreterAccessor accessor) : EntityCommand<ActorEntity>(accessor)
{
    protected override void Apply(ActorEntity actor, Process process, ArgsStack args)
    {
        // The height comes last in the script, after the wait flag, so giving it means writing out
        // all the settings before it. Its default follows the canvas scale.
        var height = args.Float(4, 1 / Config.CanvasScale);
        // The call takes duration before scale, the reverse of the script: "a, 3, 0.5" passes 0.5
        // and then 3. A scale left out is 2.
        Effects.FocusActor(
            actor,
            args.Float(2, 0),
            args.Float(1, 2),
            height,
            DoWaitProcess(args.Bool(3, true), process)
        );
    }
}

/// <summary>duration, wait.</summary>
internal sealed class FocusEndCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
{
    /// <summary>
    /// Names no actor, unlike the command that starts the focus, so duration and wait are at
    /// positions 0 and 1.
    /// </summary>
    public override void Execute(Process process, ArgsStack args) =>
        Effects.FocusActorEnd(args.Float(0, 0), DoWaitProcess(args.Bool(1, true), process));
}
