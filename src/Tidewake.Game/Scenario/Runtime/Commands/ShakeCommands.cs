using Orvane;

namespace Tidewake.Game.Scenario;

/// <summary>duration, strength x, strength y, swings, wait: one jolt that dies away.</summary>
internal sealed class ShakeCameraCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args) =>
        Effects.ShakeCamera(
            args.Float(0, 0),
            args.Float(1, 20),
            args.Float(2, 20),
            args.Int(3, 10),
            DoWaitProcess(args.Bool(4, true), process)
        );
}

/// <summary>ramp time, strength, wait: a tremor that lasts until it is switched off.</summary>
internal sealed class ShakeCameraOnCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args) =>
        Effects.ShakeCameraStart(args.Float(0, 0), args.Float(1, 20), DoWaitProcess(args.Bool(2, true), process));
}

/// <summary>ramp time, wait.</summary>
internal sealed class ShakeCameraOffCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args) =>
        Effects.ShakeCameraEnd(args.Float(0, 0), DoWaitProcess(args.Bool(1, true), process));
}

/// <summary>duration, strength, swings, wait: jolts the message box.</summary>
internal sealed class ShakeMessageCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args) =>
        Effects.ShakeMessage(
            args.Float(0, 0),
            args.Float(1, 20),
            args.Int(2, 10),
            DoWaitProcess(args.Bool(3, true), process)
        );
}
