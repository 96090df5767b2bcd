using Orvane;

namespace Tidewake.Game.Scenario;

/// <summary>entity, layer, x, y, scale, fade time, alpha, wait.</summary>
internal sealed class SpriteCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args)
    {
        if (ReadEntity(args) is not { } sprite)
            return;
        Pane.OnSpriteHandle(
            GetResourceName(sprite.resourceName),
            sprite.instanceName,
            args.Int(1, 0),
            args.Float(2, 0),
            args.Float(3, 0),
            args.Float(4, 1),
            args.Float(5, 0),
            args.Float(6, 1),
            DoWaitProcess(args.Bool(7, true), process)
        );
    }
}

/// <summary>entity, fade time, wait.</summary>
internal sealed class SpriteHideCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args)
    {
        if (Find<SpriteEntity>(ReadEntity(args)?.instanceName ?? "") is { } sprite)
            FadeAndDelete(sprite, sprite.GetColor().A, process, args);
    }
}

/// <summary>entity, layer, x, y, width, height, fade time, wait: a still or a pop-up picture.</summary>
/// <param name="accessor">The interpreter.</param>
/// <param name="useFrame">Shows the picture's frame.</param>
/// <param name="useTextureSize">Without a size the picture takes its own, not the template's.</param>
internal class StillCommand<T>(IScenarioInterpreterAccessor accessor, bool useFrame, bool useTextureSize)
    : ScenarioBaseCommand(accessor)
    where T : StillEntity
{
    protected const float NoSize = -1;

    public override void Execute(Process process, ArgsStack args)
    {
        if (ReadEntity(args) is not { } still)
            return;
        var place = new Vector2(args.Float(2, 0), args.Float(3, 0));
        var size = new Vector2(args.Float(4, NoSize), args.Float(5, NoSize));
        Show(still, args.Int(1, 0), place, size, args.Float(6, 0), DoWaitProcess(args.Bool(7, true), process));
    }

    protected void Show(EntityParam still, int layer, Vector2 place, Vector2 size, float duration, Action? onShown) =>
        Pane.OnStillHandle<T>(
            GetResourceName(still.resourceName),
            still.instanceName,
            layer,
            place.X,
            place.Y,
            size.X,
            size.Y,
            duration,
            useFrame,
            useTextureSize,
            onShown
        );
}

/// <summary>entity: a still in the middle, at its own size and at once.</summary>
internal sealed class StillAliasCommand(IScenarioInterpreterAccessor accessor, bool useFrame)
    : StillCommand<StillEntity>(accessor, useFrame, useTextureSize: true)
{
    public override void Execute(Process process, ArgsStack args) =>
        Show(new EntityParam(args), 0, Vector2.Zero, new Vector2(NoSize), 0, DoWaitProcess(true, process));
}

/// <summary>still or pop-up, fade time, wait.</summary>
internal sealed class StillHideCommand(IScenarioInterpreterAccessor accessor) : EntityCommand<StillEntity>(accessor)
{
    protected override void Apply(StillEntity still, Process process, ArgsStack args) =>
        FadeAndDelete(still, still.GetColor().A, process, args);
}

/// <summary>still or pop-up, x, y, scale, duration, wait: moves it from where it is.</summary>
internal sealed class StillMoveCommand(IScenarioInterpreterAccessor accessor) : EntityCommand<StillEntity>(accessor)
{
    protected override void Apply(StillEntity still, Process process, ArgsStack args)
    {
        var offset = new Vector2(args.Float(1, 0), args.Float(2, 0));
        still.MovePosition(
            offset,
            args.Float(3, 1),
            args.Float(4, 1),
            Linear,
            DoWaitProcess(args.Bool(5, true), process)
        );
    }
}
