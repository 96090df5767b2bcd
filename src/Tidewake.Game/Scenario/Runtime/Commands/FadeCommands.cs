/*
 * Runs the script words for the screen fade. FadeCommand reads the cells and sets the mask, then
 * leaves the direction to its subclasses; the colour is set by a separate word.
 */
using Orvane;

namespace Tidewake.Game.Scenario;

/// <summary>duration, mask, wait: the pane's screen fade. Without a mask the last one stays.</summary>
internal abstract class FadeCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
{
    public sealed override void Execute(Process process, ArgsStack args)
    {
        // The mask is set before the fade starts, so that this fade already uses it.
        if (args.String(1, "") is { Length: > 0 } mask)
            Effects.SetFadeTexture(mask);
        Fade(args.Float(0, 1), DoWaitProcess(args.Bool(2, true), process));
    }

    /// <summary>
    /// The callback may be null, when nothing waits for the fade.
    /// </summary>
    protected abstract void Fade(float duration, Action? onEnd);
}

/// <inheritdoc/>
internal sealed class FadeInCommand(IScenarioInterpreterAccessor accessor) : FadeCommand(accessor)
{
    protected override void Fade(float duration, Action? onEnd) => Effects.FadeIn(duration, onEnd);
}

/// <inheritdoc/>
internal sealed class FadeOutCommand(IScenarioInterpreterAccessor accessor) : FadeCommand(accessor)
{
    protected override void Fade(float duration, Action? onEnd) => Effects.FadeOut(duration, onEnd);
}

/// <summary>red, green, blue: what the screen fades to.</summary>
internal sealed class FadeColorCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
{
    /// <summary>
    /// Alpha is fixed at 1 and missing channels count as 0, so the word without cells gives opaque
    /// black.
    /// </summary>
    public override void Execute(Process process, ArgsStack args) =>
        Effects.SetFadeColor(new Color(args.Float(0, 0), args.Float(1, 0), args.Float(2, 0), 1));
}
