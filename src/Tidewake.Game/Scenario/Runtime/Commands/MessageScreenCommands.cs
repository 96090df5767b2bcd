/*
 * Runs the script words that clear, style, place and fade the full-screen narration, and the one
 * that shows the end marker. Most hand their cells straight to the message pane; the separator is
 * kept in the configuration instead. The fade and the end marker can hold the script until they
 * finish.
 */
using Orvane;

namespace Tidewake.Game.Scenario;

/// <summary>Empties the narration.</summary>
internal sealed class MessageScreenClearCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args) => Messages.OnMessageScreenClearHandle();
}

/// <summary>text style.</summary>
internal sealed class MessageScreenStyleCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args) =>
        Messages.OnMessageScreenStyleHandle(args.String(0, ""));
}

/// <summary>anchor, from UpperLeft to LowerRight.</summary>
internal sealed class MessageScreenAlignementCommand(IScenarioInterpreterAccessor accessor)
    : ScenarioBaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args)
    {
        // An anchor name that cannot be parsed leaves the alignment as it was.
        if (EnumHelper.TryParse(args.String(0, ""), out Alignment anchor))
            Messages.OnMessageScreenAlignementHandle(anchor);
    }
}

/// <summary>x, y.</summary>
internal sealed class MessageScreenPositionCommand(IScenarioInterpreterAccessor accessor)
    : ScenarioBaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args)
    {
        var (x, y) = ReadScreenPoint(args, 0);
        Messages.OnMessageScreenPositionHandle(x, y);
    }
}

/// <summary>text: what stands between appended lines.</summary>
internal sealed class MessageScreenSeparatorCommand(IScenarioInterpreterAccessor accessor)
    : ScenarioBaseCommand(accessor)
{
    /// <summary>
    /// The cell is read raw, as the separator is text and not an expression.
    /// </summary>
    public override void Execute(Process process, ArgsStack args) =>
        Config.messageAppendSeparator = args.RawString(0, "");
}

/// <summary>duration, wait: fades the narration in or out.</summary>
internal sealed class MessageScreenShowCommand(IScenarioInterpreterAccessor accessor, bool show)
    : ScenarioBaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args)
    {
        var messages = Messages;
        var duration = args.Float(0, 0);
        // Without a positive duration the state is set at once and the wait cell is not read, so
        // the script does not pause even if that cell is true.
        if (duration <= 0)
        {
            Settle();
            return;
        }
        var group = messages.ScreenTextView.CanvasGroup;
        // The alpha runs to 1 for showing and to 0 for hiding. Settle stands first in the
        // callback, so the pane has its final state before a waiting script resumes.
        if (group != null)
            group
                .TweenAlpha(show ? 1 : 0, duration)
                .WithEase(Ease.Linear)
                .OnComplete(Settle + DoWaitProcess(args.Bool(1, true), process));

        // Uses the pane captured at the start, since it may run only when the tween ends.
        void Settle() => messages.OnMessageScreenShowHandle(show);
    }
}

/// <summary>Shows the end marker and waits for the player.</summary>
internal sealed class EndIconShowCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
{
    /// <summary>
    /// An empty line without an actor is sent as the last one. The resume callback goes in the
    /// finish slot, not the completion slot, so the script goes on when the line is dismissed and
    /// not when its typing is done.
    /// </summary>
    public override void Execute(Process process, ArgsStack args) =>
        Messages.OnMessageScreenHandle(null, "", "", true, null, DoWaitProcess(true, process));
}
