/*
 * Script commands that make an actor act: motion, pose, face, gaze, icons and lip-sync. Arguments
 * are read by position with a default for each one left out. In the commands on an actor, position
 * 0 names the actor and the settings start at 1. Where a command can hold the script,
 * DoWaitProcess turns the wait flag and the process into the callback that is passed along with
 * the action.
 */
using Orvane;

namespace Tidewake.Game.Scenario;

/// <summary>actor, motion, speed, start, wait: plays a body motion once.</summary>
internal sealed class ActorMotionCommand(IScenarioInterpreterAccessor accessor) : EntityCommand<ActorEntity>(accessor)
{
    /// <summary>
    /// With only actor and motion given, it plays at speed 1 from 0 and the script does not wait.
    /// The fixed false is what makes the motion play once.
    /// </summary>
    protected override void Apply(ActorEntity actor, Process process, ArgsStack args) =>
        actor.SetAnimation(
            args.String(1, ""),
            args.Float(2, 1),
            args.Float(3, 0),
            false,
            DoWaitProcess(args.Bool(4, false), process)
        );
}

/// <summary>actor, pose.</summary>
internal sealed class ActorPoseCommand(IScenarioInterpreterAccessor accessor) : EntityCommand<ActorEntity>(accessor)
{
    protected override void Apply(ActorEntity actor, Process process, ArgsStack args) =>
        actor.SetPose(args.String(1, ""));
}

/// <summary>actor, face.</summary>
internal sealed class ActorFaceCommand(IScenarioInterpreterAccessor accessor) : EntityCommand<ActorEntity>(accessor)
{
    protected override void Apply(ActorEntity actor, Process process, ArgsStack args) =>
        actor.SetFace(args.String(1, ""));
}

/// <summary>actor, pose, face, duration, wait.</summary>
internal sealed class ActorPoseCrossFadeCommand(IScenarioInterpreterAccessor accessor)
    : EntityCommand<ActorEntity>(accessor)
{
    /// <summary>
    /// Unlike the other acting commands here, this one waits unless told not to; the fade takes 0.5
    /// by default.
    /// </summary>
    protected override void Apply(ActorEntity actor, Process process, ArgsStack args) =>
        actor.DoPoseCrossFade(
            args.String(1, ""),
            args.String(2, ""),
            args.Float(3, 0.5f),
            DoWaitProcess(args.Bool(4, true), process)
        );
}

/// <summary>actor, eye.</summary>
internal sealed class ActorEyeCommand(IScenarioInterpreterAccessor accessor) : EntityCommand<ActorEntity>(accessor)
{
    protected override void Apply(ActorEntity actor, Process process, ArgsStack args) =>
        actor.SetEye(args.String(1, ""));
}

/// <summary>actor, x, y, duration, wait.</summary>
internal sealed class ActorAngleCommand(IScenarioInterpreterAccessor accessor) : EntityCommand<ActorEntity>(accessor)
{
    /// <summary>
    /// A missing angle counts as 0 rather than as "keep the present one", so giving only x also
    /// sends y to 0.
    /// </summary>
    protected override void Apply(ActorEntity actor, Process process, ArgsStack args) =>
        actor.SetAngle(
            args.Float(1, 0),
            args.Float(2, 0),
            args.Float(3, 0),
            DoWaitProcess(args.Bool(4, false), process)
        );
}

/// <summary>actor, x, duration, wait.</summary>
internal sealed class ActorBodyAngleCommand(IScenarioInterpreterAccessor accessor)
    : EntityCommand<ActorEntity>(accessor)
{
    /// <summary>
    /// With a single angle, duration and wait sit one position earlier than in ActorAngleCommand: 2
    /// and 3 instead of 3 and 4.
    /// </summary>
    protected override void Apply(ActorEntity actor, Process process, ArgsStack args) =>
        actor.SetBodyAngle(args.Float(1, 0), args.Float(2, 0), DoWaitProcess(args.Bool(3, false), process));
}

/// <summary>actor, emotion, wait: plays an icon beside the face.</summary>
internal sealed class ActorEmotionIconCommand(IScenarioInterpreterAccessor accessor)
    : EntityCommand<ActorEntity>(accessor)
{
    protected override void Apply(ActorEntity actor, Process process, ArgsStack args)
    {
        // An unknown emotion name skips the whole command. The wait is set up only inside the
        // branch, so none is begun for an icon that will not play.
        if (EnumHelper.TryParse(args.String(1, ""), out EmotionIconController.EmotionTypes emotion))
            actor.SetEmotionIcon(emotion, DoWaitProcess(args.Bool(2, false), process));
    }
}

/// <summary>on: the lip-sync flag of the voices that are set up from here on.</summary>
internal sealed class ActorMouthCommand(IScenarioInterpreterAccessor accessor) : ScenarioBaseCommand(accessor)
{
    /// <summary>
    /// Position 0 is the flag itself, as no actor is named. It changes the shared configuration,
    /// not one actor, and without an argument it switches lip-sync on.
    /// </summary>
    public override void Execute(Process process, ArgsStack args) => Config.lipsync = args.Bool(0, true);
}

/// <summary>leading actor, following actor, delay.</summary>
internal sealed class ActorMouthSyncCommand(IScenarioInterpreterAccessor accessor)
    : EntityCommand<ActorEntity>(accessor)
{
    /// <summary>
    /// The relation is set on the follower, with the leader passed in: "a, b, 0.2" calls
    /// b.SetLipSyncRelation(a, 0.2). If no actor matches the second name, nothing happens.
    /// </summary>
    protected override void Apply(ActorEntity actor, Process process, ArgsStack args) =>
        Find<ActorEntity>(args.String(1, ""))?.SetLipSyncRelation(actor, args.Float(2, 0));
}
