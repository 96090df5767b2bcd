using Orvane;

namespace Tidewake.Game.Scenario;

/// <summary>A word that moves an entity of any kind, and passes in silence over a name that is not on the pane.</summary>
internal abstract class TransformCommand(IScenarioInterpreterAccessor accessor) : EntityCommand<BaseEntity>(accessor)
{
    protected virtual int NameCell => 0;

    protected static Vector2 ReadPoint(ArgsStack args) => new(args.Float(1, 0), args.Float(2, 0));

    protected sealed override BaseEntity? FindTarget(ArgsStack args) =>
        args.String(NameCell, "") is var name && Pane.container.ContainsEntity(name) ? Find<BaseEntity>(name) : null;
}

/// <summary>entity, x, y, duration, ease, wait: moves it from where it is.</summary>
internal sealed class MoveCommand(IScenarioInterpreterAccessor accessor) : TransformCommand(accessor)
{
    protected override void Apply(BaseEntity entity, Process process, ArgsStack args) =>
        entity.MovePosition(
            ReadPoint(args),
            entity.GetScale(),
            args.Float(3, 0),
            args.String(4, Linear),
            DoWaitProcess(args.Bool(5, true), process)
        );
}

/// <summary>entity, x, y, duration, ease, wait: moves it to a place.</summary>
internal sealed class PosCommand(IScenarioInterpreterAccessor accessor) : TransformCommand(accessor)
{
    protected override void Apply(BaseEntity entity, Process process, ArgsStack args) =>
        entity.SetPosition(
            ReadPoint(args),
            entity.GetScale(),
            args.Float(3, 0),
            args.String(4, Linear),
            DoWaitProcess(args.Bool(5, true), process)
        );
}

/// <summary>entity, degrees, duration, ease, wait: turns it from where it is.</summary>
internal sealed class RotateCommand(IScenarioInterpreterAccessor accessor) : TransformCommand(accessor)
{
    protected override void Apply(BaseEntity entity, Process process, ArgsStack args) =>
        entity.SetRotate(
            args.Float(1, 0),
            args.Float(2, 0),
            args.String(3, Linear),
            DoWaitProcess(args.Bool(4, true), process)
        );
}

/// <summary>entity, scale, duration, ease, wait.</summary>
internal sealed class ScaleCommand(IScenarioInterpreterAccessor accessor) : TransformCommand(accessor)
{
    protected override void Apply(BaseEntity entity, Process process, ArgsStack args)
    {
        var scale = args.Float(1, 0);
        entity.SetScale(
            scale,
            scale,
            args.Float(2, 0),
            args.String(3, Linear),
            DoWaitProcess(args.Bool(4, true), process)
        );
    }
}

/// <summary>entity, x, y, each from 0 to 1.</summary>
internal sealed class SetPivotCommand(IScenarioInterpreterAccessor accessor) : TransformCommand(accessor)
{
    protected override void Apply(BaseEntity entity, Process process, ArgsStack args) =>
        entity.SetPivot(Math.Clamp(args.Float(1, 0), 0, 1), Math.Clamp(args.Float(2, 0), 0, 1));
}

/// <summary>entity, new name.</summary>
internal sealed class RenameCommand(IScenarioInterpreterAccessor accessor) : TransformCommand(accessor)
{
    protected override void Apply(BaseEntity entity, Process process, ArgsStack args) =>
        Pane.RenameEntity(entity.InstanceName, args.String(1, ""));
}

/// <summary>resource, entity, duration, wait: cross-fades an entity into a new one that takes over its name.</summary>
internal sealed class ReplaceCommand(IScenarioInterpreterAccessor accessor) : TransformCommand(accessor)
{
    protected override int NameCell => 1;

    protected override void Apply(BaseEntity entity, Process process, ArgsStack args)
    {
        var pane = Pane;
        var name = entity.InstanceName;
        pane.RenameEntity(name, $"_REPLACE_{name}");
        if (pane.CloneEntity(entity, name, GetResourceName(args.String(0, ""))) is not { } successor)
            return;
        var resume = DoWaitProcess(args.Bool(3, true), process);
        entity.DoCrossFade(successor, args.Float(2, 0), resume + (() => pane.DeleteEntity(entity)));
    }
}
