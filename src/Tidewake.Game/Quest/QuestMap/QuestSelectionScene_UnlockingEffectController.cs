/*
 * Plays the effects for what has newly opened in a chapter, one after another. ApplyModel gathers
 * the unlocked spots and quests and starts a single task if there is anything to show; that task
 * holds touches back until its last step has ended. The movements and effects themselves come in
 * as functions in the model, so this code decides only their order and timing.
 */
namespace Tidewake.Game.Quest;

/// <summary>A chapter's spots, with the menu's ways to show each step of an unlocking.</summary>
public sealed record QuestSelectionScene_UnlockingEffectModel(
    IReadOnlyList<SpotReference> spotReferences,
    Func<int, Tween?> focusSpotEffect,
    Func<int, Tween?> focusQuestEffect,
    Func<Tween?> playSpotEffect,
    Func<Tween?> playQuestEffect,
    Func<TaskHandle?> chapterCompletionEffect
);

/// <summary>Celebrates a finished chapter, then opens the chart's new spots, then its new quests.</summary>
public sealed class QuestSelectionScene_UnlockingEffectController
    : AUnlockEffectController<QuestSelectionScene_UnlockingEffectModel>
{
    private const float SpotPauseSeconds = 0.1f;

    /// <summary>
    /// The last started quest counts only while it still waits for its clear effect; in any other
    /// state, or when it is not found, this is null.
    /// </summary>
    private static QuestReference? JustCleared =>
        StoryReferenceManager.GetInstance.GetQuestFromQuestId(
            GameCache.GetIntValue(CacheKeyDefinitions.KeyOfInt.LastQuestId)
        )
            is { State: StoryState.BeforeClearEffect } quest
            ? quest
            : null;

    protected override void ApplyModel()
    {
        var unlockSpots = Unlocked(model.spotReferences);
        var unlockQuests = Unlocked(model.spotReferences.SelectMany(spot => spot.quests));
        if (JustCleared is not null || unlockSpots.Count > 0 || unlockQuests.Count > 0)
            StartTask(PlayingEffects_IE(unlockSpots, unlockQuests));
    }

    private IEnumerator PlayingEffects_IE(List<SpotReference> unlockSpots, List<QuestReference> unlockQuests)
    {
        yield return BlockTouches_IE();
        // Only a key quest brings the chapter's celebration; after any other quest the task goes
        // straight on to the spots and quests.
        if (JustCleared is { questDataWrapper.KeyQuest: true } finale)
            yield return ChapterCompletionEffects_IE(finale);
        yield return OpenEach_IE(unlockSpots, PlayingSpotEffects_IE);
        yield return OpenEach_IE(unlockQuests, PlayingQuestEffects_IE);
        TouchProtection(false);
    }

    private IEnumerator ChapterCompletionEffects_IE(QuestReference quest)
    {
        yield return model.chapterCompletionEffect();
        // Set after the celebration has been awaited. From then on JustCleared is null for this
        // quest, so the celebration does not repeat.
        quest.SetState(StoryState.Clear);
    }

    private IEnumerator PlayingSpotEffects_IE(SpotReference spot)
    {
        // Moves to the spot, rests for 0.1 seconds and then starts the effect. The callback only
        // starts it, so the sequence does not wait for the tween it returns.
        yield return InTurn(model.focusSpotEffect(spot.ID))
            .AppendInterval(SpotPauseSeconds)
            .AppendCallback(() => model.playSpotEffect());
    }

    private IEnumerator PlayingQuestEffects_IE(QuestReference quest)
    {
        // The chart moves to the quest's spot before the list moves to the quest, so both show the
        // right place when the effect starts.
        yield return InTurn(model.focusSpotEffect(quest.questDataWrapper.mst_spot_id), model.focusQuestEffect(quest.ID))
            .AppendCallback(() => model.playQuestEffect());
    }
}
