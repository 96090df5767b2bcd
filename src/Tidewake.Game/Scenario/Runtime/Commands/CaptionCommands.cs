/*
 * Runs the script words that show, hide and restyle captions. Showing and hiding go through the
 * pane, which receives the callback that lets a waiting script go on. The three styling words find
 * a caption by name and pass it the new value. Each can also store that value in a static default
 * of CaptionEntity, so the choice reaches beyond the command that made it.
 */
using Orvane;

namespace Tidewake.Game.Scenario;

/// <summary>"name:text", duration, font size, x, y, wait: a line of text on a plate.</summary>
internal sealed class CaptionShowCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args)
    {
        if (args.Count == 0)
            return;
        var caption = new CaptionParam(args);
        // The centre of the configured screen stands in for a missing x or y. Only this fallback
        // is converted here; given cells are handed over as read. The cast comes before the
        // division, so a width of 1281 gives 640.
        var middle = PositionHelper.TransformTargetPixelPosToActualPixelPos(
            (int)ScenarioConfig.ScreenSize.X / 2,
            (int)ScenarioConfig.ScreenSize.Y / 2
        );
        // The pane takes the font size before the duration, the reverse of their order in the
        // script.
        Pane.OnCaptionHandle(
            caption.instanceName,
            caption.caption,
            args.Int(2, 0),
            args.Float(1, 0),
            args.Float(3, middle.X),
            args.Float(4, middle.Y),
            DoWaitProcess(args.Bool(5, true), process)
        );
    }
}

/// <summary>caption, duration, wait.</summary>
internal sealed class CaptionHideCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args) =>
        Pane.OnCaptionHideHandle(args.String(0, ""), args.Float(1, 0), DoWaitProcess(args.Bool(2, true), process));
}

/// <summary>caption, red, green, blue, alpha, also for later ones: the plate's colour.</summary>
internal sealed class CaptionColorCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args)
    {
        var color = ReadColor(args, 1, fallback: 0);
        // The default is stored before the lookup, so it changes even when no caption has the
        // given name.
        if (args.Bool(5, false))
            CaptionEntity.defaultColor = color;
        Find<CaptionEntity>(args.String(0, ""))?.SetColor(color.R, color.G, color.B, color.A);
    }
}

/// <summary>caption, red, green, blue, alpha, also for later ones.</summary>
internal sealed class CaptionFontColorCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args)
    {
        var color = ReadColor(args, 1, fallback: 0);
        if (args.Bool(5, false))
            CaptionEntity.defaultFontColor = color;
        Find<CaptionEntity>(args.String(0, ""))?.SetFontColor(color);
    }
}

/// <summary>caption, size, also for later ones.</summary>
internal sealed class CaptionFontSizeCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args)
    {
        var size = args.Int(1, 0);
        if (args.Bool(2, false))
            CaptionEntity.defaultFontSize = size;
        Find<CaptionEntity>(args.String(0, ""))?.SetFontSize(size);
    }
}
