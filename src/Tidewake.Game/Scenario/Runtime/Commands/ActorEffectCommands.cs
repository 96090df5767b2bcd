/*
 * Script commands for colour overlays, auras and trails of after-images on an actor. Where a
 * colour is given it fills positions 1 to 4, so the other settings start at 5; without one they
 * start at 1. Overlay and aura changes run over a duration and can hold the script, while the
 * trail commands take no wait flag and only switch a trail on or off.
 */
using Orvane;

namespace Tidewake.Game.Scenario;

/// <summary>actor, red, green, blue, alpha, duration, ease, wait: a colour laid over the figure.</summary>
internal sealed class ActorOverColorCommand(IScenarioInterpreterAccessor accessor)
    : EntityCommand<ActorEntity>(accessor)
{
    protected override void Apply(ActorEntity actor, Process process, ArgsStack args)
    {
        // Falls back to 0, where the aura and the trails fall back to 1.
        var color = ReadColor(args, 1, fallback: 0);
        // The only command here that takes an easing name. It sits at position 6, between duration
        // and wait, and is linear when left out.
        actor.SetOverColor(
            color.R,
            color.G,
            color.B,
            color.A,
            args.Float(5, 0),
            args.String(6, Linear),
            DoWaitProcess(args.Bool(7, true), process)
        );
    }
}

/// <summary>actor, red, green, blue, alpha, duration, wait.</summary>
internal sealed class ActorAuraShowCommand(IScenarioInterpreterAccessor accessor) : EntityCommand<ActorEntity>(accessor)
{
    /// <summary>
    /// Without duration and wait, the aura takes 0.5 to appear and the script waits for it.
    /// </summary>
    protected override void Apply(ActorEntity actor, Process process, ArgsStack args) =>
        actor.SetAuraActive(
            ReadColor(args, 1, fallback: 1),
            args.Float(5, 0.5f),
            DoWaitProcess(args.Bool(6, true), process)
        );
}

/// <summary>actor, duration, wait.</summary>
internal sealed class ActorAuraHideCommand(IScenarioInterpreterAccessor accessor) : EntityCommand<ActorEntity>(accessor)
{
    /// <summary>
    /// No colour is read, so duration and wait move up to positions 1 and 2. The defaults match
    /// those for showing the aura.
    /// </summary>
    protected override void Apply(ActorEntity actor, Process process, ArgsStack args) =>
        actor.SetAuraInactive(args.Float(1, 0.5f), DoWaitProcess(args.Bool(2, true), process));
}

/// <summary>actor, red, green, blue, alpha, angle, images a second, speed, lifetime.</summary>
internal sealed class ActorTrailTimeEnableCommand(IScenarioInterpreterAccessor accessor)
    : EntityCommand<ActorEntity>(accessor)
{
    /// <summary>
    /// The call wants the angle before the colour, though the script gives it after, so position 5
    /// is read first. By default 5 images a second live for 0.5 each, which leaves two or three in
    /// view at a time.
    /// </summary>
    protected override void Apply(ActorEntity actor, Process process, ArgsStack args) =>
        actor.SetTrailTimeActive(
            args.Float(5, 0),
            ReadColor(args, 1, fallback: 1),
            args.Float(6, 5),
            args.Float(7, 1),
            args.Float(8, 0.5f)
        );
}

/// <summary>actor.</summary>
internal sealed class ActorTrailTimeDisableCommand(IScenarioInterpreterAccessor accessor)
    : EntityCommand<ActorEntity>(accessor)
{
    protected override void Apply(ActorEntity actor, Process process, ArgsStack args) => actor.SetTrailTimeInactive();
}

/// <summary>actor, red, green, blue, alpha, distance between images, lifetime.</summary>
internal sealed class ActorTrailDistanceEnableCommand(IScenarioInterpreterAccessor accessor)
    : EntityCommand<ActorEntity>(accessor)
{
    /// <summary>
    /// Images are spaced by distance, 0.1 by default, instead of by time, so there is no rate,
    /// speed or angle to read.
    /// </summary>
    protected override void Apply(ActorEntity actor, Process process, ArgsStack args) =>
        actor.SetTrailDistanceActive(ReadColor(args, 1, fallback: 1), args.Float(5, 0.1f), args.Float(6, 0.5f));
}

/// <summary>actor.</summary>
internal sealed class ActorTrailDistanceDisableCommand(IScenarioInterpreterAccessor accessor)
    : EntityCommand<ActorEntity>(accessor)
{
    /// <summary>
    /// The two kinds of trail have separate calls, so each must be ended by its own command.
    /// </summary>
    protected override void Apply(ActorEntity actor, Process process, ArgsStack args) =>
        actor.SetTrailDistanceInactive();
}
