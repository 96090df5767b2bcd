namespace Tidewake.Game.Quest;

/// <summary>A list's quests, with its ways to bring one into focus and to grow the focused one.</summary>
public sealed record QuestUnlockEffectModel(
    IReadOnlyList<QuestReference> questReferences,
    Func<int, Tween?> focusQuestEffect,
    Func<Tween?> playQuestEffect
);

/// <summary>Opens the new quests of a list that has no map.</summary>
public sealed class QuestUnlockEffectController : AUnlockEffectController<QuestUnlockEffectModel>
{
    protected override void ApplyModel()
    {
        if (Unlocked(model.questReferences) is [_, ..] unlockQuests)
            StartTask(PlayingEffects_IE(unlockQuests));
    }

    private IEnumerator PlayingEffects_IE(List<QuestReference> unlockQuests)
    {
        yield return BlockTouches_IE();
        yield return OpenEach_IE(unlockQuests, PlayingQuestEffects_IE);
        TouchProtection(false);
    }

    private IEnumerator PlayingQuestEffects_IE(QuestReference quest)
    {
        yield return InTurn(model.focusQuestEffect(quest.ID)).OnComplete(() => model.playQuestEffect());
    }
}
