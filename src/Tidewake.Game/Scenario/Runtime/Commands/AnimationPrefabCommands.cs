/*
 * Script commands that place and remove built-in animations and character transformations. The
 * show commands read an entity, which pairs a resource with an instance name, and have the pane
 * create it. The hide commands later find it again by that instance name, so a script must use the
 * same name for both.
 */
using Orvane;

namespace Tidewake.Game.Scenario;

/// <summary>entity, x, y, scale, wait: places a built-in animation.</summary>
internal sealed class ShowAnimationPrefabCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args)
    {
        // Without a readable entity nothing is placed and no wait is set up.
        if (ReadEntity(args) is not { } animation)
            return;
        Pane.OnAnimationPrefabHandle(
            GetResourceName(animation.resourceName),
            animation.instanceName,
            args.Float(1, 0),
            args.Float(2, 0),
            args.Float(3, 1),
            DoWaitProcess(args.Bool(4, true), process)
        );
    }
}

/// <summary>entity, character id, wait: a character's transformation.</summary>
internal sealed class ShowTransAnimationCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args)
    {
        if (ReadEntity(args) is not { } animation)
            return;
        // Takes a whole-number character id where the plain animation takes place and scale, so
        // the wait flag is at position 2 instead of 4.
        Pane.OnTransAnimationHandle(
            GetResourceName(animation.resourceName),
            animation.instanceName,
            args.Int(1, 0),
            DoWaitProcess(args.Bool(2, true), process)
        );
    }
}

/// <summary>entity, duration, wait.</summary>
internal sealed class HideAnimationPrefabcommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args)
    {
        // Looks only for a plain animation; a transformation needs HideTransPrefabCommand. The
        // fade gets the present alpha, so one already at 0.5 starts from there and does not jump
        // to full.
        if (Find<AnimationPrefabEntity>(ReadEntity(args)?.instanceName ?? "") is { } animation)
            FadeAndDelete(animation, animation.GetColor().A, process, args);
    }
}

/// <summary>entity, duration, wait.</summary>
internal sealed class HideTransPrefabCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
{
    public override void Execute(Process process, ArgsStack args)
    {
        // The same fade as for plain animations, with duration and wait read from the arguments
        // inside FadeAndDelete.
        if (Find<TransAnimationEntity>(ReadEntity(args)?.instanceName ?? "") is { } animation)
            FadeAndDelete(animation, animation.GetColor().A, process, args);
    }
}
