using Orvane;

namespace Tidewake.Game.Scenario;

/// <summary>A word that acts on the entity its first cell names, when that is of the right kind.</summary>
internal abstract class EntityCommand<T>(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
    where T : BaseEntity
{
    public sealed override void Execute(Process process, ArgsStack args)
    {
        if (FindTarget(args) is { } entity)
            Apply(entity, process, args);
    }

    protected virtual T? FindTarget(ArgsStack args) => Find<T>(args.String(0, ""));

    protected abstract void Apply(T entity, Process process, ArgsStack args);
}
