using static Tidewake.Game.Data.DefineMaster;

namespace Tidewake.Game.Battle;

/// <summary>A normal attack.</summary>
public class BattleAction_Attack : ABattleAction_Step
{
    protected override void setAttackAnimation(bool executeStep) =>
        Unit.AnimationController.SetAttackTrigger(executeStep);
}

/// <summary>A skill. It strikes only when one of its attachments says so.</summary>
public sealed class BattleAction_Skill : BattleAction_Attack
{
    private static readonly AttachmentTypeEnum[] AttachmentsForAttack = [AttachmentTypeEnum.HpAttack];

    public override bool HasExecuteAction =>
        BattleAction.AllPrevAttachments.Any(row => AttachmentsForAttack.Contains(row.AttachmentType));
}

/// <summary>A boss's EX attack. One against the whole party is made from where the boss stands.</summary>
public sealed class BattleAction_ExAttack : ABattleAction_Step
{
    protected override void setAttackAnimation(bool executeStep) =>
        Unit.AnimationController.SetExAttackTrigger(executeStep);

    protected override IEnumerator OnExecuteAction_IE() =>
        BattleAction.TargetType == TargetTypeEnum.TargetTeam
            ? ExecuteAttackProcess_IE(executeStep: false)
            : base.OnExecuteAction_IE();
}
