using Orvane;
using Orvane.Command;

namespace Tidewake.Game.Scenario;

/// <summary>
/// Serves one word of a story. A word that finds nothing to act on changes nothing and never leaves its script
/// waiting.
/// </summary>
public abstract partial class ScenarioBaseCommand(IScenarioInterpreterAccessor accessor) : BaseCommand(accessor)
{
    protected const string Linear = ScenarioConstant.DEFAULT_EASE;

    protected static ScenarioConfig Config => ScenarioConfig.Instance;

    protected new IScenarioInterpreterAccessor _intep { get; } = accessor;

    protected ScenarioPane Pane => _intep.currentPane;

    protected EffectController Effects => Pane.EffectCtr;

    protected ScenarioMessagePane Messages => _intep.uiCtrl.MessageCommandHandler;

    /// <summary>When asked to wait, stops the process and gives the action that lets it go on.</summary>
    public static Action? DoWaitProcess(bool wait, Process process)
    {
        if (!wait)
            return null;
        process.Stop();
        return process.Play;
    }

    /// <summary>Four cells from 0 to 1. A missing channel takes the fallback, a missing alpha is opaque.</summary>
    protected static Color ReadColor(ArgsStack args, int first, float fallback) =>
        new(
            args.Float(first, fallback),
            args.Float(first + 1, fallback),
            args.Float(first + 2, fallback),
            args.Float(first + 3, 1)
        );

    /// <summary>Two cells in the script's 1280 by 720 frame, stretched to the window's shape.</summary>
    protected static (int X, int Y) ReadScreenPoint(ArgsStack args, int first)
    {
        PositionHelper.TransformTargetPixelPosToActualPixelPos(
            args.Int(first, 0),
            args.Int(first + 1, 0),
            out var x,
            out var y
        );
        return (x, y);
    }

    /// <summary>The first cell as "resource:instance"; none for a statement without cells.</summary>
    protected static EntityParam? ReadEntity(ArgsStack args) => args.Count > 0 ? new(args) : null;

    protected string GetResourceName(string name) => _intep.resourceAlias.GetValueOrDefault(name, name);

    /// <summary>On the current pane. An unknown name is logged; an entity of another kind counts as none.</summary>
    protected T? Find<T>(string instanceName)
        where T : BaseEntity => Pane.FindEntity(instanceName).OrNone() as T;

    /// <summary>Takes an entity off the stage, by the fade time in cell 2 and the wait flag in cell 3.</summary>
    protected void FadeAndDelete(BaseEntity entity, float alpha, Process process, ArgsStack args)
    {
        var pane = Pane;
        var duration = args.Float(1, 0);
        if (duration <= 0)
        {
            pane.DeleteEntity(entity);
            return;
        }
        pane.FadeOutAndDelete(entity, alpha, duration, DoWaitProcess(args.Bool(2, true), process));
    }
}
