using Orvane;

namespace Tidewake.Game.Scenario;

/// <summary>file of definitions. It is appended before the run, so nothing is left to do during it.</summary>
internal sealed class IncludeCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor);

/// <summary>file of aliases. It is read before the run, so nothing is left to do during it.</summary>
internal sealed class AliasTextCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor);

/// <summary>Accepted, and without effect: every story is preloaded.</summary>
internal sealed class AutoLoadCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor);

/// <summary>Marks the end of a script's set-up.</summary>
internal sealed class InitEndCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args) => _intep.OnInitEndHandle();
}
