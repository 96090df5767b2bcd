using Orvane;

namespace Tidewake.Game.Scenario;

/// <summary>duration, wait: shows or hides the box.</summary>
internal sealed class MessageShowCommand(IScenarioInterpreterAccessor accessor, bool show)
    : ScenarioBaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args) =>
        Messages.SetActiveMessageWindow(show, args.Float(0, 0), DoWaitProcess(args.Bool(1, true), process));
}

/// <summary>number of the box's background.</summary>
internal sealed class MessageBGChangeCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args) => Messages.SetMessageBG(args.Int(0, 0));
}

/// <summary>Box or Wide.</summary>
internal sealed class MessageBGStyleCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args) => Messages.SetMessageBoxStyle(args.String(0, ""));
}

/// <summary>shown: the speaker's name plate.</summary>
internal sealed class MessageNameShowCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args) => Messages.OnShowMessageName(args.Bool(0, true));
}

/// <summary>number of the design of the arrow that points at the speaker.</summary>
internal sealed class MessageArrowDesignCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args) =>
        Messages.OnMessageArrowDesignHandle(args.Int(0, 0));
}

/// <summary>shown.</summary>
internal sealed class MessageArrowVisbilityCommand(IScenarioInterpreterAccessor accessor)
    : ScenarioBaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args) =>
        Messages.OnMessageArrowVisibilityHandle(args.Bool(0, true));
}

/// <summary>Accepted, and without effect: the box's colour comes with its background.</summary>
internal sealed class MessageBGColorCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor);
