using Orvane;

namespace Tidewake.Game.Scenario;

/// <summary>effect, layer, x, y, wait: launches particles, in front of the actors unless the layer is 0.</summary>
internal class FXLaunchCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args) =>
        Launch(process, args, Color.White, args.Bool(4, false));

    protected void Launch(Process process, ArgsStack args, Color color, bool wait)
    {
        var name = args.String(0, "");
        if (name.Length == 0 || DataLoader.LoadFX(name) is not { } template)
            return;
        var (x, y) = ReadScreenPoint(args, 2);
        var isInFront = args.Int(1, 0) != 0;
        Effects.FXLaunch(name, template.Copy(), isInFront, x, y, color, DoWaitProcess(wait, process));
    }
}

/// <summary>effect, layer, x, y, red, green, blue, alpha, wait.</summary>
internal sealed class FXLaunchColorCommand(IScenarioInterpreterAccessor accessor) : FXLaunchCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args) =>
        Launch(process, args, ReadColor(args, 4, fallback: 1), args.Bool(8, false));
}

/// <summary>effect: lets every one of that name run out.</summary>
internal sealed class FXStopCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args)
    {
        if (args.String(0, "") is { Length: > 0 } name)
            Effects.FXStop(name);
    }
}

/// <summary>effect, trigger.</summary>
internal sealed class FXTriggerCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args)
    {
        if (args.String(0, "") is { Length: > 0 } name)
            Effects.FXTrigger(name, args.Int(1, 0));
    }
}
