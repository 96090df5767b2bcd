using Orvane;

namespace Tidewake.Game.Scenario;

/// <summary>Empties the message box.</summary>
internal sealed class MessageClearCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args) => Messages.OnMessageClearHandle();
}

/// <summary>on.</summary>
internal sealed class MessageOutlineCommand(IScenarioInterpreterAccessor accessor, bool isScreenViewText)
    : ScenarioBaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args) =>
        Messages.SetMessageOutline(isScreenViewText, args.Bool(0, true));
}

/// <summary>on.</summary>
internal sealed class MessageShadowCommand(IScenarioInterpreterAccessor accessor, bool isScreenViewText)
    : ScenarioBaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args) =>
        Messages.SetMessageShadow(isScreenViewText, args.Bool(0, true));
}

/// <summary>text style.</summary>
internal sealed class MessageStyleCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args) => Messages.OnMessageStyleHandle(args.String(0, ""));
}

/// <summary>font: the box takes it from its next line on. An unknown one returns to the font before.</summary>
internal sealed class FontCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args) => Messages.ChangeFont(args.String(0, ""));
}

/// <summary>on: whether the scene's last line shows the end marker.</summary>
internal sealed class MessageEndAutoCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args) => Config.autoCheckEndMessage = args.Bool(0, false);
}

/// <summary>seconds: how long a finished line stays in automatic play. Without any, the usual time.</summary>
internal sealed class MessageAutoIntervalCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args) =>
        Config.OverrideIntervalForAutoWait = args.Float(0, ScenarioConfig.NoOverride);
}

/// <summary>Returns to the usual time whatever its cells say.</summary>
internal sealed class MessageAutoIntervalClearCommand(IScenarioInterpreterAccessor accessor)
    : ScenarioBaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args) =>
        Config.OverrideIntervalForAutoWait = ScenarioConfig.NoOverride;
}

/// <summary>seconds a character. Below 0 the player's own speed returns.</summary>
internal sealed class MessageSpeedCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args) =>
        Config.intervalForCharacterDisplayOverride = args.Float(0, 0);
}
