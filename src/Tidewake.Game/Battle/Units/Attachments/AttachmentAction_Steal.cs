/*
 * Tries once, at launch, to take an enemy's steal loot, and shows a miss if that fails or the
 * target is no enemy. Success clears HasItem, which makes a later attempt on the same enemy fail.
 */
using Tidewake.Game.DebugTools;
using Effect = Tidewake.Game.Battle.BattleFXManager.CommonFXTypes;
using Sound = Tidewake.Game.Core.Constants.BattleEffectSEs;

namespace Tidewake.Game.Battle;

/// <summary>May take what an enemy carries, once.</summary>
public sealed class AttachmentAction_Steal() : AAttachment(Effect.Skill_Steal, Sound.Skill_Steal)
{
    private const DefineMaster.DropCategoryEnum Stolen = DefineMaster.DropCategoryEnum.Steal;

    protected override void OnEffectStart()
    {
        if (Target.EntityModel is not BattleEnemyModel enemy || !TrySteal(enemy))
            DamageManager.ShowMiss(Target);
    }

    private static bool Passes(float chance) => BattleWatcher.IsInCheatMode || Dice.Value < chance;

    private bool TrySteal(BattleEnemyModel enemy)
    {
        if (DropCategoryDataWrapper.GetDropCategoryCount(Stolen, enemy) == 0)
            enemy.HasItem = false;
        var loot = enemy.FindFixedDropItemListWithCategory(Stolen);
        if (!enemy.HasItem || loot.Count == 0 || !Passes(GetGrowthedRatioValue))
            return false;
        // A second roll follows the skill's own, made anew for each category until one passes.
        // With a skill ratio of 0.5 and one category at 0.4, the chance is 0.2.
        if (!enemy.GetDropCategoryDatasWithCategory(Stolen).Exists(category => Passes(category.Ratio)))
            return false;

        enemy.HasItem = false;
        BattleDropManager.GetInstance.AddDropWithFxCoroutine(loot, Target.Container);
        return true;
    }
}
