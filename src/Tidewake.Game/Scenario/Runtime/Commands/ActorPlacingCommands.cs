using Orvane;

namespace Tidewake.Game.Scenario;

/// <summary>entity, layer, x, y, scale, motion: makes or re-places an actor and shows it at once.</summary>
internal sealed class ActorCommand<T>(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
    where T : ActorEntity
{
    public override void Execute(Process process, ArgsStack args)
    {
        if (ReadEntity(args) is not { } actor)
            return;
        Pane.OnActorHandle<T>(
            GetResourceName(actor.resourceName),
            actor.instanceName,
            args.Int(1, 0),
            args.Float(2, 0),
            args.Float(3, 0),
            args.Float(4, 1),
            args.String(5, "")
        );
    }
}

/// <summary>entity, step: makes or re-places an actor in front of the others, without showing it.</summary>
internal sealed class ActorSetupCommand<T>(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
    where T : ActorEntity
{
    public override void Execute(Process process, ArgsStack args)
    {
        if (ReadEntity(args) is not { } actor)
            return;
        Pane.OnActorSetupHandle<T>(
            GetResourceName(actor.resourceName),
            actor.instanceName,
            args.Float(1, 0) * Config.PositionNormalize.X,
            args.String(2, ""),
            args.String(3, "")
        );
    }
}

/// <summary>entity, step, duration, wait: walks an actor sideways.</summary>
internal sealed class ActorMoveCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args)
    {
        if (ReadEntity(args) is not { } actor)
            return;
        var x = args.Float(1, 0) * Config.PositionNormalize.X;
        Pane.OnActorMoveHandle(actor.instanceName, x, args.Float(2, 0), DoWaitProcess(args.Bool(3, true), process));
    }
}

/// <summary>actor, scale, duration, wait.</summary>
internal sealed class ActorScaleCommand(IScenarioInterpreterAccessor accessor) : EntityCommand<ActorEntity>(accessor)
{
    protected override void Apply(ActorEntity actor, Process process, ArgsStack args)
    {
        var scale = args.Float(1, 0);
        actor.SetScale(scale, scale, args.Float(2, 0), Linear, DoWaitProcess(args.Bool(3, true), process));
    }
}

/// <summary>entity, duration, wait: fades an actor in or out.</summary>
internal sealed class ActorShowCommand(IScenarioInterpreterAccessor accessor, bool show = true)
    : ScenarioBaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args)
    {
        if (ReadEntity(args) is { } actor)
            Pane.OnActorShowHandle(
                actor.instanceName,
                show,
                args.Float(1, 0.4f),
                DoWaitProcess(args.Bool(2, true), process)
            );
    }
}

/// <summary>actor, duration, side, wait: a walk between an actor's place and one side of the screen.</summary>
internal abstract class ActorWingCommand(IScenarioInterpreterAccessor accessor) : EntityCommand<ActorEntity>(accessor)
{
    /// <summary>Some steps beyond the screen's edge. Any side but the right one is the left.</summary>
    protected static float WingX(ArgsStack args, int steps)
    {
        var side = args.String(2, "右");
        var isRight = side == "右" || side.Equals("right", StringComparison.OrdinalIgnoreCase);
        return (isRight ? 1 : -1) * (ScenarioConfig.ScreenSize.X / 2 + steps * Config.PositionNormalize.X);
    }

    protected void Walk(ActorEntity actor, float x, Process process, ArgsStack args) =>
        Pane.OnActorMoveHandle(actor.InstanceName, x, args.Float(1, 1), DoWaitProcess(args.Bool(3, true), process));
}

/// <summary>Brings an actor in from the side to where it stood.</summary>
internal sealed class ActorEnterCommand(IScenarioInterpreterAccessor accessor) : ActorWingCommand(accessor)
{
    protected override void Apply(ActorEntity actor, Process process, ArgsStack args)
    {
        var place = actor.GetPosition();
        actor.SetPosition(place with { X = WingX(args, steps: 1) });
        actor.SetShow(true, 0, null);
        Walk(actor, place.X, process, args);
    }
}

/// <summary>Walks an actor off the screen, where it stays shown.</summary>
internal sealed class ActorExitCommand(IScenarioInterpreterAccessor accessor) : ActorWingCommand(accessor)
{
    protected override void Apply(ActorEntity actor, Process process, ArgsStack args) =>
        Walk(actor, WingX(args, steps: 2), process, args);
}
