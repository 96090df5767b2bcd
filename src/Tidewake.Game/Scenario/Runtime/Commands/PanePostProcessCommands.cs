/*
 * Switches post-processing effects of a named pane on and off through its effect controller.
 * PaneCommand finds the pane first, so an unknown one leaves the effects and the process
 * untouched. Fades default to half a second, and the script runs on during them unless the wait
 * cell is set.
 */
using Orvane;

namespace Tidewake.Game.Scenario;

/// <summary>pane, effect, fade time, wait, then the effect's own numbers.</summary>
internal sealed class PanePostProcessEnableCommand(IScenarioInterpreterAccessor accessor) : PaneCommand(accessor)
{
    protected override void Apply(ScenarioPane pane, Process process, ArgsStack args)
    {
        const int firstParameter = 4;
        // Cells from 4 on become the parameters, in order: with six cells, 4 and 5 give two
        // numbers; with four or fewer the array is empty.
        float[] parameters = [.. Enumerable.Range(0, args.Count).Skip(firstParameter).Select(cell => args.Float(cell))];
        pane.EffectCtr.EnablePostProcess(
            args.String(1, ""),
            args.Float(2, 0.5f),
            DoWaitProcess(args.Bool(3, false), process),
            parameters
        );
    }
}

/// <summary>pane, effect, fade time, wait.</summary>
internal sealed class PanePostProcessDisableCommand(IScenarioInterpreterAccessor accessor) : PaneCommand(accessor)
{
    protected override void Apply(ScenarioPane pane, Process process, ArgsStack args) =>
        pane.EffectCtr.DisablePostProcess(
            args.String(1, ""),
            args.Float(2, 0.5f),
            DoWaitProcess(args.Bool(3, false), process)
        );
}

/// <summary>pane, fade time, wait.</summary>
internal sealed class PanePostProcessClearCommand(IScenarioInterpreterAccessor accessor) : PaneCommand(accessor)
{
    protected override void Apply(ScenarioPane pane, Process process, ArgsStack args) =>
        pane.EffectCtr.DisableAllPostProcesses(args.Float(1, 0.5f), DoWaitProcess(args.Bool(2, false), process));
}
