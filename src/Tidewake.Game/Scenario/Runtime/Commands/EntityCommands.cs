/*
 * Runs the script words that copy, tint, delete, reorder and animate entities on a pane. Three of
 * them derive from EntityCommand, which looks up the first cell and skips Apply when nothing fits.
 * Cloning and deleting do their own lookup: cloning logs a missing entity or pane as an error,
 * while deleting passes over a missing entity silently.
 */
using Orvane;

namespace Tidewake.Game.Scenario;

/// <summary>source, new name, pane, order: copies an entity, to the default pane unless another is named.</summary>
internal sealed class CloneCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args)
    {
        var sourceName = args.String(0, "");
        if (Find<BaseEntity>(sourceName) is not { } source)
        {
            Debug.LogError($"Not Find Entity: {sourceName}");
            return;
        }
        var paneName = args.String(2, ScenarioConstant.PANE_NAME_DEFAULT);
        if (!_intep.interpreter.pane.TryGetValue(paneName, out var target))
        {
            Debug.LogError($"Not Find Pane: {paneName}");
            return;
        }
        // Without an order cell the copy takes the order of its source. When no copy comes back,
        // no order is set.
        target.CloneEntity(source, args.String(1, ""), source.Name)?.SetOrder(args.Int(3, source.GetOrder()));
    }
}

/// <summary>entity, red, green, blue, alpha, duration, ease, wait.</summary>
internal sealed class ColorCommand(IScenarioInterpreterAccessor accessor) : EntityCommand<BaseEntity>(accessor)
{
    protected override void Apply(BaseEntity entity, Process process, ArgsStack args)
    {
        var color = ReadColor(args, 1, fallback: 0);
        entity.SetColor(
            color.R,
            color.G,
            color.B,
            color.A,
            args.Float(5, 1),
            args.String(6, Linear),
            DoWaitProcess(args.Bool(7, true), process)
        );
    }
}

/// <summary>entity: takes it off the stage. Of "resource:instance" it is the first name that counts.</summary>
internal sealed class DeleteCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args)
    {
        if (ReadEntity(args) is not { } names || Find<BaseEntity>(names.resourceName) is not { } entity)
            return;
        // The pane is read now because the deletion runs later, in a callback, and must act on the
        // pane this command ran against.
        var pane = Pane;
        var resume = DoWaitProcess(true, process);
        // The entity is deleted when the call with an empty animation name reports its end.
        // Deletion comes first in the combined callback, so the entity has left the pane before
        // the script resumes.
        entity.SetAnimation("", false, (() => pane.DeleteEntity(entity)) + resume);
    }
}

/// <summary>entity, order.</summary>
internal sealed class LayerCommand(IScenarioInterpreterAccessor accessor) : EntityCommand<BaseEntity>(accessor)
{
    protected override void Apply(BaseEntity entity, Process process, ArgsStack args) =>
        entity.SetOrder(args.Int(1, 0));
}

/// <summary>entity, animation, loop (1 or 0).</summary>
internal sealed class AnimationCommand(IScenarioInterpreterAccessor accessor) : EntityCommand<BaseEntity>(accessor)
{
    /// <summary>
    /// Only 1 loops: a missing cell counts as 1, while 0 or 2 plays without looping.
    /// </summary>
    protected override void Apply(BaseEntity entity, Process process, ArgsStack args) =>
        entity.SetAnimation(GetResourceName(args.String(1, "")), args.Int(2, 1) == 1);
}
