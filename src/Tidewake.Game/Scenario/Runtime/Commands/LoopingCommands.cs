using Orvane;

namespace Tidewake.Game.Scenario;

/// <summary>The cells that end every looping word: duration, rebound, repeats, ease, wait.</summary>
internal readonly record struct Looping(float Duration, bool Rebound, int Repeats, string Ease, Action? OnEnd)
{
    /// <summary>Repeats below 0 never end, so nothing can wait for them.</summary>
    public static Looping Read(Process process, ArgsStack args, int first)
    {
        var repeats = args.Int(first + 2, 0);
        return new(
            args.Float(first, 0),
            args.Bool(first + 1, true),
            repeats,
            args.String(first + 3, ScenarioConstant.DEFAULT_EASE),
            ScenarioBaseCommand.DoWaitProcess(args.Bool(first + 4, false) && repeats >= 0, process)
        );
    }
}

/// <summary>entity, x, y, then the cells of <see cref="Looping"/>.</summary>
internal sealed class MoveAnimationCommand(IScenarioInterpreterAccessor accessor) : TransformCommand(accessor)
{
    protected override void Apply(BaseEntity entity, Process process, ArgsStack args)
    {
        var loop = Looping.Read(process, args, 3);
        entity.MovePositionAnimation(ReadPoint(args), loop.Duration, loop.Ease, loop.Rebound, loop.Repeats, loop.OnEnd);
    }
}

/// <summary>entity, degrees, then the cells of <see cref="Looping"/>.</summary>
internal sealed class RotateAnimationCommand(IScenarioInterpreterAccessor accessor) : TransformCommand(accessor)
{
    protected override void Apply(BaseEntity entity, Process process, ArgsStack args)
    {
        var loop = Looping.Read(process, args, 2);
        entity.SetRotateAnimation(args.Float(1, 0), loop.Duration, loop.Ease, loop.Rebound, loop.Repeats, loop.OnEnd);
    }
}

/// <summary>entity, scale x, scale y, then the cells of <see cref="Looping"/>.</summary>
internal sealed class ScaleAnimationCommand(IScenarioInterpreterAccessor accessor) : TransformCommand(accessor)
{
    protected override void Apply(BaseEntity entity, Process process, ArgsStack args)
    {
        var scale = ReadPoint(args);
        var loop = Looping.Read(process, args, 3);
        entity.SetScaleAnimation(scale.X, scale.Y, loop.Duration, loop.Ease, loop.Rebound, loop.Repeats, loop.OnEnd);
    }
}

/// <summary>entity: it glides back to where the loop began.</summary>
internal sealed class StopMoveAnimationCommand(IScenarioInterpreterAccessor accessor) : TransformCommand(accessor)
{
    protected override void Apply(BaseEntity entity, Process process, ArgsStack args) => entity.StopMoveAnimation();
}

/// <summary>entity: it turns back to where the loop began.</summary>
internal sealed class StopRotateAnimationCommand(IScenarioInterpreterAccessor accessor) : TransformCommand(accessor)
{
    protected override void Apply(BaseEntity entity, Process process, ArgsStack args) => entity.StopRotateAnimation();
}

/// <summary>entity: it returns to its size before the loop.</summary>
internal sealed class StopScaleAnimationCommand(IScenarioInterpreterAccessor accessor) : TransformCommand(accessor)
{
    protected override void Apply(BaseEntity entity, Process process, ArgsStack args) => entity.StopScaleAnimation();
}
