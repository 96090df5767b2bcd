using Orvane;

namespace Tidewake.Game.Scenario;

/// <summary>entity, x, y, scale, layer, duration, alpha, wait: places a background and fades it in.</summary>
internal class BGCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
{
    public sealed override void Execute(Process process, ArgsStack args)
    {
        if (args.Count > 0)
            ExecuteFunc(process, args);
    }

    protected virtual void ExecuteFunc(Process process, ArgsStack args) =>
        ExecuteFunc(
            args,
            args.Int(4, 0),
            args.Float(5, 0),
            args.Float(6, 1),
            DoWaitProcess(args.Bool(7, true), process)
        );

    protected void ExecuteFunc(ArgsStack args, int layer, float duration, float alpha, Action? onShown)
    {
        var background = new EntityParam(args);
        Pane.OnBGHandle(
            GetResourceName(background.resourceName),
            background.instanceName,
            layer,
            args.Float(1, 0),
            args.Float(2, 0),
            args.Float(3, 1),
            duration,
            alpha,
            onShown
        );
    }
}

/// <summary>entity, x, y, scale, duration, alpha, wait: a background without a layer, unseen unless told otherwise.</summary>
internal sealed class AliasBGCommand(IScenarioInterpreterAccessor accessor) : BGCommand(accessor)
{
    protected override void ExecuteFunc(Process process, ArgsStack args) =>
        ExecuteFunc(args, layer: 0, args.Float(4, 0), args.Float(5, 0), DoWaitProcess(args.Bool(6, true), process));
}

/// <summary>background, duration, wait: fades it out and deletes it.</summary>
internal sealed class BGHideCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args) =>
        Pane.OnBGHideHandle(args.String(0, ""), args.Float(1, 0), DoWaitProcess(args.Bool(2, true), process));
}

/// <summary>x, y, scale, duration, wait: moves the newest background from where it is.</summary>
internal sealed class BGMoveCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args) =>
        Pane.OnBGMoveHandle(
            args.Float(0, 0),
            args.Float(1, 0),
            args.Float(2, 1),
            args.Float(3, 0),
            DoWaitProcess(args.Bool(4, true), process)
        );
}

/// <summary>Blurs the backgrounds that are on the pane.</summary>
internal sealed class BGBlurOnCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args) => Effects.OrNone()?.BGBlurOn();
}

/// <summary>Brings the backgrounds back into focus.</summary>
internal sealed class BGBlurOffCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args) => Effects.OrNone()?.BGBlurOff();
}
