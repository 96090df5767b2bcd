using Effect = Tidewake.Game.Battle.BattleFXManager.CommonFXTypes;
using Sound = Tidewake.Game.Core.Constants.BattleEffectSEs;

namespace Tidewake.Game.Battle;

/// <summary>Makes the carrier resist everything but bad statuses, healing included.</summary>
public sealed class Attachment_BUFF_Invalidate() : AAttachment(Effect.Attachment_BuffInvalidate, Sound.Skill_ResistDown)
{
    protected override void OnEffectStart() => Stats.count_BUFF_Invalidate++;

    protected override void OnEffectEnd() => Stats.count_BUFF_Invalidate--;
}

/// <summary>Keeps the carrier from gaining charge.</summary>
public sealed class Attachment_NOT_CHARGE() : AAttachment(Effect.Attachment_NotCharge, Sound.Skill_EnemyDebuff);

/// <summary>Keeps the carrier from acting, and lays it open to the bind killer.</summary>
public sealed class Attachment_BIND() : AAttachment(Effect.Attachment_Bind, Sound.Skill_Bind);

/// <summary>Keeps the carrier from acting.</summary>
public sealed class Attachment_FREEZE() : AAttachment(Effect.Attachment_DefenseDown, Sound.Skill_PlayerDebuff);

/// <summary>Keeps the carrier from acting, and shows it reeling.</summary>
public abstract class AStunAttachment(Effect effect, Sound sound) : AAttachment(effect, sound)
{
    protected sealed override void OnEffectStart() => Target.AnimationController.SetStunned(true);

    protected sealed override void OnEffectEnd() => Target.AnimationController.SetStunned(false);
}

/// <summary>Turns the carrier to stone.</summary>
public sealed class Attachment_PETRIFY() : AStunAttachment(Effect.Attachment_DefenseDown, Sound.Skill_PlayerDebuff);

/// <summary>Paralyses the carrier.</summary>
public sealed class Attachment_PARALYZE() : AStunAttachment(Effect.Attachment_Paralyze, Sound.Skill_Paralyze);

/// <summary>The short daze that also follows an EX break.</summary>
public sealed class Attachment_STUN() : AStunAttachment(Effect.Attachment_Stun, Sound.Skill_EnemyBreak);
