/*
 * Lets a script create, select, show, hide, reshape, rename and delete panes. Words built on
 * PaneCommand look up cell 0 in the interpreter's pane dictionary and reach Apply only on a hit,
 * while create, select, show and hide hand the name straight to the interpreter's handlers. Rename
 * and delete edit that same dictionary, so later words see the result. Words with a wait cell stop
 * the process through DoWaitProcess and pass its resume action along with the pane operation.
 */
using Orvane;

namespace Tidewake.Game.Scenario;

/// <summary>A word that acts on the pane its first cell names, and passes in silence over an unknown one.</summary>
internal abstract class PaneCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
{
    protected Dictionary<string, ScenarioPane> Panes => _intep.interpreter.pane;

    protected ADVRenderViewContainer Views => _intep.uiCtrl.RenderViewContainer;

    /// <summary>
    /// Sealed, so each derived word goes through this lookup. On a miss Apply does not run, and so
    /// cannot stop the process.
    /// </summary>
    public sealed override void Execute(Process process, ArgsStack args)
    {
        if (Panes.TryGetValue(args.String(0, ""), out var pane))
            Apply(pane, process, args);
    }

    protected abstract void Apply(ScenarioPane pane, Process process, ArgsStack args);
}

/// <summary>name, layer.</summary>
internal sealed class PaneCreateCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args) =>
        _intep.OnPaneCreateHandle(args.String(0, ""), args.Int(1, 0));
}

/// <summary>pane: the one that later words act on.</summary>
internal sealed class PaneSelectCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args) => _intep.OnPaneSelectHandle(args.String(0, ""));
}

/// <summary>pane, mask, duration, an unused cell, wait.</summary>
internal sealed class PaneShowCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args)
    {
        var name = args.String(0, "");
        // The process is stopped only for a pane in the dictionary. An unknown name gives a null
        // callback, so the script does not wait for it.
        var wait = args.Bool(4, true) && _intep.interpreter.pane.ContainsKey(name);
        _intep.OnPaneShowHandle(name, args.String(1, ""), args.Float(2, 0), DoWaitProcess(wait, process));
    }
}

/// <summary>pane, mask, duration, an unused cell, wait.</summary>
internal sealed class PaneHideCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args)
    {
        // A missing name means the default pane here, whereas showing falls back to an empty name.
        var name = args.String(0, ScenarioConstant.PANE_NAME_DEFAULT);
        var wait = args.Bool(4, true) && _intep.interpreter.pane.ContainsKey(name);
        _intep.OnPaneHideHandle(name, args.String(1, ""), args.Float(2, 0), DoWaitProcess(wait, process));
    }
}

/// <summary>pane, scale, duration.</summary>
internal sealed class PaneScaleCommand(IScenarioInterpreterAccessor accessor) : PaneCommand(accessor)
{
    /// <summary>
    /// The lookup only gates this word: the handler gets the name, not the pane.
    /// </summary>
    protected override void Apply(ScenarioPane pane, Process process, ArgsStack args) =>
        _intep.OnPaneScaleHandle(args.String(0, ""), args.Float(1, 1), args.Float(2, 0));
}

/// <summary>pane, x, y, duration, wait.</summary>
internal sealed class PaneMoveCommand(IScenarioInterpreterAccessor accessor) : PaneCommand(accessor)
{
    protected override void Apply(ScenarioPane pane, Process process, ArgsStack args)
    {
        // Takes cells 1 and 2 as whole numbers, which is why the duration starts at cell 3.
        var (x, y) = ReadScreenPoint(args, 1);
        Views.SetPanePosition(pane, x, y, args.Float(3, 0), DoWaitProcess(args.Bool(4, true), process));
    }
}

/// <summary>pane, width, height, duration, wait.</summary>
internal sealed class PaneSizeCommand(IScenarioInterpreterAccessor accessor) : PaneCommand(accessor)
{
    protected override void Apply(ScenarioPane pane, Process process, ArgsStack args)
    {
        var (width, height) = ReadScreenPoint(args, 1);
        Views.SetPaneSize(pane, width, height, args.Float(3, 0), DoWaitProcess(args.Bool(4, true), process));
    }
}

/// <summary>pane, layer.</summary>
internal sealed class PaneLayerCommand(IScenarioInterpreterAccessor accessor) : PaneCommand(accessor)
{
    protected override void Apply(ScenarioPane pane, Process process, ArgsStack args) =>
        Views.SetPaneLayer(pane, args.Int(1, 0));
}

/// <summary>pane, frame design.</summary>
internal sealed class PaneDesignCommand(IScenarioInterpreterAccessor accessor) : PaneCommand(accessor)
{
    protected override void Apply(ScenarioPane pane, Process process, ArgsStack args) =>
        Views.SetPaneDesign(pane, args.String(1, ""));
}

/// <summary>pane, new name: nothing changes when that name is taken.</summary>
internal sealed class PaneRenameCommand(IScenarioInterpreterAccessor accessor) : PaneCommand(accessor)
{
    protected override void Apply(ScenarioPane pane, Process process, ArgsStack args)
    {
        var oldName = args.String(0, "");
        var newName = args.String(1, oldName);
        // Adding comes before removing: when the name is taken, the pane keeps its old entry. A
        // missing second cell makes both names equal, so this also returns before Remove could
        // drop the only entry.
        if (!Panes.TryAdd(newName, pane))
            return;
        Panes.Remove(oldName);
        pane.SetName(newName);
    }
}

/// <summary>pane: deletes it with all that is on it. The default pane takes over from a current one.</summary>
internal sealed class PaneDelCommand(IScenarioInterpreterAccessor accessor) : PaneCommand(accessor)
{
    protected override void Apply(ScenarioPane pane, Process process, ArgsStack args)
    {
        var name = args.String(0, "");
        var isCurrent = pane == Pane;
        // A current pane may go only if another pane, the default one, can succeed it. With a
        // default pane present, deleting a current "a" passes; deleting the default while it is
        // current is refused. A pane that is not current skips this test.
        if (
            isCurrent
            && (name == ScenarioConstant.PANE_NAME_DEFAULT || !Panes.ContainsKey(ScenarioConstant.PANE_NAME_DEFAULT))
        )
        {
            Debug.LogError($"The current pane cannot be deleted, for no default pane would take over. [name: {name}]");
            return;
        }
        pane.Delete();
        Panes.Remove(name);
        // The check above has made sure that the default pane is still in the dictionary.
        if (isCurrent)
            _intep.OnPaneSelectHandle(ScenarioConstant.PANE_NAME_DEFAULT);
    }
}
