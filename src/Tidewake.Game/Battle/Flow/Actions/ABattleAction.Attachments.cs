/*
 * Puts a battle command's attachments on its targets at two moments: before the strike, and after
 * a hit that carries an effect. ExecutePreAttachments and ExecuteAttackEffects decide by chance
 * which rows apply, then start ExecuteAttachments_IE as a task, and return null when they start
 * none. That routine works through the rows by animation group, and for the rows before the strike
 * it first runs Cast_IE, which borrows the shared State.Targets for the length of the animation.
 * The hit's effect reads the damage recorded for the selected target, so the damage must be worked
 * out first.
 */
using static Tidewake.Game.Battle.BattleCameraProfileData;
using static Tidewake.Game.Data.DefineMaster;

namespace Tidewake.Game.Battle;

// The attachments that a command puts on before it strikes, and the one that its hit may carry.
public abstract partial class ABattleAction
{
    public const float DelayBetweenAttachments = 0.5f;

    /// <summary>
    /// Both the order and the full set of groups carried out: a row of another group would be
    /// skipped without notice.
    /// </summary>
    private static readonly AnimGroupEnum[] _executeAttachmentSort = [AnimGroupEnum.Self, AnimGroupEnum.Target];

    public bool HasPreAttachments => BattleAction.AllPrevAttachments.Any();
    /// <summary>
    /// Tells only that the command has an effect for some kind of hit; ExecuteAttackEffects may
    /// still find none for the hit that landed.
    /// </summary>
    public bool HasAttackEffects =>
        BattleAction.AttackEffectNormal01 != null || BattleAction.AttackEffectCritical01 != null;

    /// <summary>The same for every user of the command, so that using it again refreshes and does not stack.</summary>
    public static string generateAttachmentIdentifier(BattleCommandModel command, AttachmentDataWrapper attachment) =>
        "cmd_{0}_{1}".Fmt(command.Data.id, attachment.attachment_type);

    /// <summary>
    /// Null means that the command has no such rows. When both chances fail, a task still starts,
    /// with an empty list, and ends without waiting.
    /// </summary>
    public TaskHandle? ExecutePreAttachments()
    {
        if (!HasPreAttachments)
            return null;
        var command = BattleAction;
        // The two sets of rows pass or fail apart from each other, each by a ratio that grows with
        // Level, and a dice value equal to the chance passes.
        var firstPasses =
            Dice.Value <= command.PrevAttachmentSuccessRatio_01 + command.PrevAttachmentSuccessRatioGrowth01 * Level;
        var secondPasses =
            Dice.Value <= command.PrevAttachmentSuccessRatio_02 + command.PrevAttachmentSuccessRatioGrowth02 * Level;
        // A miss is shown only when both sets fail, over the targets of the first row alone, which
        // the check above has shown to exist.
        if (!firstPasses && !secondPasses)
            TargetsOf(command.AllPrevAttachments.First()).ForEach(target => DamageManager.ShowMiss(target.Entity));

        List<AttachmentDataWrapper> rows =
        [
            .. firstPasses ? command.PrevAttachments_01 : [],
            .. secondPasses ? command.PrevAttachments_02 : [],
        ];
        return State.StartTask(ExecuteAttachments_IE(rows, isCast: true));
    }

    /// <summary>Rolls the command's chance, then the effect row's own. None when either fails.</summary>
    public TaskHandle? ExecuteAttackEffects()
    {
        var command = BattleAction;
        var isCritical = Damage.DamageForEntities.GetValueOrDefault(SelectedTarget.Entity).isCritical;
        if ((isCritical ? command.AttackEffectCritical01 : command.AttackEffectNormal01) is not { } effect)
            return null;
        var chance = isCritical
            ? command.AttackEffectCriticalSuccessRatio01 + command.AttackAttachmentCriticalSuccessRatioGrowth * Level
            : command.AttackEffectNormalSuccessRatio01 + command.AttackAttachmentNormalSuccessRatioGrowth * Level;
        // A dice value equal to the chance fails here, unlike in ExecutePreAttachments; in the
        // row's own roll below, an equal value passes.
        if (chance <= Dice.Value)
            return null;
        if ((isCritical ? effect.critical_success_ratio : effect.normal_success_ratio) < RatioColumn.Roll())
            return null;

        var row = effect.ToAttachmentData();
        // The effect goes to whom the selected action aims at, or this command when none is
        // selected, whatever target type the row came with.
        row.target_type = (int)(State.SelectedAction ?? command).TargetType;
        return State.StartTask(ExecuteAttachments_IE([row], isCast: false));
    }

    /// <summary>
    /// One row that reaches the other side is enough for a target profile. The single-target
    /// profiles need exactly one distinct target over all rows, so one opponent plus the caster
    /// already gives the team view, and a lone ally other than Subject gives SkillSelfTeam.
    /// </summary>
    public CameraProfilesEnum GetCameraProfileForAttachments(
        List<AttachmentDataWrapper> attachments,
        out List<AEntityContainer> cameraTargets
    )
    {
        cameraTargets = [.. attachments.SelectMany(TargetsOf).Distinct()];
        var reachesOtherSide = attachments.Exists(row =>
            row.TargetType is TargetTypeEnum.Target or TargetTypeEnum.TargetTeam or TargetTypeEnum.All
        );
        return (reachesOtherSide, Unit.IsPlayer, cameraTargets) switch
        {
            (true, true, [_]) => CameraProfilesEnum.SkillTarget_Player,
            (true, true, _) => CameraProfilesEnum.SkillTargetTeam_Player,
            (true, false, [_]) => CameraProfilesEnum.SkillTarget_Enemy,
            (true, false, _) => CameraProfilesEnum.SkillTargetTeam_Enemy,
            (false, _, [var only]) when only == Subject => CameraProfilesEnum.SkillSelf,
            _ => CameraProfilesEnum.SkillSelfTeam,
        };
    }

    /// <summary>The rows of one animation group. An HP attack is in none: it acts through the damage formula.</summary>
    private static List<AttachmentDataWrapper> divideAttachmentList(
        List<AttachmentDataWrapper> rows,
        AnimGroupEnum group
    ) => rows.FindAll(row => row.group == (int)group && row.AttachmentType != AttachmentTypeEnum.HpAttack);

    private List<AEntityContainer> TargetsOf(AttachmentDataWrapper row) =>
        DamageManager.GetTargets(Unit, SelectedTarget.Entity, row.TargetType);

    private IEnumerator ExecuteAttachments_IE(List<AttachmentDataWrapper> rows, bool isCast)
    {
        foreach (var group in _executeAttachmentSort)
        {
            var attachments = divideAttachmentList(rows, group);
            // One cast serves all rows of the group. Death is checked anew for each group and
            // skips only the animation: the rows below are still applied.
            if (isCast && attachments.Count > 0 && !Unit.IsDead)
                yield return Cast_IE(group, attachments);
            foreach (var row in attachments)
            {
                // Rows of one command with the same attachment_type share an identifier: command
                // 12 with type 3 gives "cmd_12_3".
                Damage.DoAttachment(
                    Unit,
                    SelectedTarget.Entity,
                    row,
                    generateAttachmentIdentifier(BattleAction, row),
                    Level
                );
                // The wait follows the last row too, so three rows hold the task for 1.5 seconds
                // besides the casts.
                yield return Wait.Seconds(DelayBetweenAttachments);
            }
        }
    }

    /// <summary>Turns the camera to those whom the rows will reach, and plays the casting animation.</summary>
    private IEnumerator Cast_IE(AnimGroupEnum group, List<AttachmentDataWrapper> attachments)
    {
        // Kept so that the command gets its own targets back; until the animation ends, whatever
        // reads State.Targets sees those of this group's rows.
        var commandTargets = State.Targets;
        var profile = GetCameraProfileForAttachments(attachments, out var cameraTargets);
        State.Targets = cameraTargets;
        Camera.SetBVR(profile);
        Hud.BattleEntityUIManager.AskRefreshVisibility();

        var animation = Unit.AnimationController;
        animation.SetAttachmentTrigger((int)group);
        // The trigger need not take effect at once, so the start is awaited first; otherwise the
        // wait for the end could pass before the animation had begun.
        yield return Wait.Until(animation.IsInAttachment);
        yield return Wait.While(animation.IsInAttachment);
        State.Targets = commandTargets;
    }
}
