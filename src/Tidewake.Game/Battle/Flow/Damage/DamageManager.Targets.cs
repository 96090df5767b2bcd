/*
 * Resolves a target type, seen from the acting unit and its main target, into a list of
 * containers. BattleStateManager uses this for commands, and DoAttachment for each attachment,
 * where IsResisted then decides unit by unit between a miss and a launch. Sides are relative:
 * TargetTeam is whichever side the target is on.
 */
using static Tidewake.Game.Data.DefineMaster;

namespace Tidewake.Game.Battle;

// Whom a command or an attachment reaches, and whether they resist it.
public sealed partial class DamageManager
{
    /// <summary>The roster's own list of the unit's side, valid or not.</summary>
    public static List<AEntityContainer> GetTeamOfEntity(EntityController target) =>
        target.IsPlayer ? PlayerManager.GetInstance.Players : EnemyManager.GetInstance.WaveEntities;

    /// <summary>
    /// Whole sides are filtered by validity, but the single types return their unit as it is. A
    /// missing unit gives an empty list, not an error.
    /// </summary>
    public static List<AEntityContainer> GetTargets(
        EntityController? from,
        EntityController? target,
        TargetTypeEnum targetType
    ) =>
        targetType switch
        {
            TargetTypeEnum.Target when target != null => [target.Container],
            TargetTypeEnum.TargetTeam => ValidTeamOf(target),
            TargetTypeEnum.SelfSingle when from != null => [from.Container],
            TargetTypeEnum.SelfTeam => ValidTeamOf(from),
            TargetTypeEnum.All => [.. ValidTeamOf(from), .. ValidTeamOf(target)],
            TargetTypeEnum.SelfTeamWithoutSelf => ValidTeamOf(from).FindAll(member => member.Entity != from),
            _ => [],
        };

    public static bool IsResisted(EntityCharacteristicsController entity, AttachmentDataWrapper attachmentData)
    {
        if (!AttachmentHelper.IsBadStatus(attachmentData.AttachmentType))
            return entity.is_BUFF_Invalidate;
        // A factor of zero means no roll at all; the status alone decides.
        if (entity.factor_DEBUFF_RESIST == 0)
            return entity.IsContainsAttachment(AttachmentTypeEnum.DebuffInvalidate);
        // Factor 0.3 and bonus 0.1 resist on a roll of up to 0.4, before the clamp.
        var resist = entity.factor_DEBUFF_RESIST + entity.bonus_DEBUFF_RESIST;
        return Dice.Value
            <= Maths.Clamp(resist, ConfigMaster.AttachSuccessRatioMin, ConfigMaster.AttachSuccessRatioMax);
    }

    /// <summary>Puts a row on everyone whom its own target type reaches and who does not resist it.</summary>
    public void DoAttachment(
        EntityController? from,
        EntityController? target,
        AttachmentDataWrapper? attachmentData,
        string attachmentIdentifier,
        int attachmentLevel
    )
    {
        if (attachmentData == null || target == null)
            return;
        // Validity is checked here because Target and SelfSingle come back unfiltered.
        var reached = GetTargets(from, target, attachmentData.TargetType).Where(container => container.IsValid());
        foreach (var unit in reached.Select(container => container.Entity))
        {
            if (IsResisted(unit.CharacteristicsController, attachmentData))
                ShowMiss(unit);
            else
                unit.AttachmentController.LaunchAttachment(from, attachmentData, attachmentIdentifier, attachmentLevel);
        }
    }

    /// <summary>
    /// FindAll builds a new list, so holding or changing the result does not touch the roster.
    /// </summary>
    private static List<AEntityContainer> ValidTeamOf(EntityController? unit) =>
        unit == null ? [] : GetTeamOfEntity(unit).FindAll(member => member.IsValid());
}
