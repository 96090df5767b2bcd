using Orvane;

namespace Tidewake.Game.Scenario;

/// <summary>Shows the story's menu.</summary>
internal sealed class UIShowCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args) => _intep.uiCtrl.SetActiveUIMenu(true);
}

/// <summary>Hides the story's menu.</summary>
internal sealed class UIHideCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args) => _intep.uiCtrl.SetActiveUIMenu(false);
}

/// <summary>Opens the log of the statements run so far.</summary>
internal sealed class UIDebugShowCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args) => _intep.uiCtrl.OnShowDebugLogWindow();
}
