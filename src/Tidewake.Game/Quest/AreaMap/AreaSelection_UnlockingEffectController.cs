/*
 * Plays the unlocking sequence for the areas and chapters that Unlocked picks out, then enters the
 * last of those chapters. ApplyModel starts a single task, which goes through the areas first and
 * the chapters after them. The movements come from the menu as delegates, so this code settles
 * only their order and the waiting between them. The menu's effects act on whatever has the focus,
 * so each focus step must come before its effect.
 */
namespace Tidewake.Game.Quest;

/// <summary>The story areas, with the menu's ways to show each step of an unlocking.</summary>
public sealed record AreaSelection_UnlockingEffectModel(
    IReadOnlyList<AreaReference> areaReferences,
    Func<int, Tween?> focusAreaEffect,
    Func<int, Tween?> focusChapterEffect,
    Func<TaskHandle?> playAreaEffect,
    Func<Tween?> playChapterEffect
);

/// <summary>Lifts the fog from new areas, opens new chapters, and leads on to the last of them.</summary>
public sealed class AreaSelection_UnlockingEffectController
    : AUnlockEffectController<AreaSelection_UnlockingEffectModel>
{
    protected override void ApplyModel()
    {
        var unlockWorlds = Unlocked(StoryReferenceManager.GetInstance.worldReferenceInfo);
        var unlockAreas = Unlocked(model.areaReferences);
        var unlockChapters = Unlocked(model.areaReferences.SelectMany(area => area.chapters));
        // A world counts here but is not passed on: when only a world has opened, the task blocks
        // touches and plays the sound, both loops are empty, and the menu stays.
        if (unlockWorlds.Count + unlockAreas.Count + unlockChapters.Count > 0)
            StartTask(PlayingEffects_IE(unlockAreas, unlockChapters));
    }

    private IEnumerator PlayingEffects_IE(List<AreaReference> unlockAreas, List<ChapterReference> unlockChapters)
    {
        yield return BlockTouches_IE();
        SoundManager.PlaySE(Constants.OutGameSEs.Chapter_Unlock);
        yield return OpenEach_IE(unlockAreas, PlayingAreaEffects_IE);
        yield return OpenEach_IE(unlockChapters, PlayingChapterEffects_IE);
        TouchProtection(false);
        // This is the last chapter in the order of the areas and their chapters. When only areas
        // have opened, the pattern fails and the player stays on the chart.
        if (unlockChapters is [.., var newest])
            UIMenuManager.GetInstance.ReplaceMenu(Menu.QuestSelection, new QuestSelectionUIMenuModel(newest.ID));
    }

    private IEnumerator PlayingAreaEffects_IE(AreaReference area)
    {
        yield return InTurn(model.focusAreaEffect(area.ID));
        yield return model.playAreaEffect();
    }

    private IEnumerator PlayingChapterEffects_IE(ChapterReference chapter)
    {
        yield return InTurn(
                model.focusAreaEffect(chapter.chapterDataWrapper.mst_area_id),
                model.focusChapterEffect(chapter.ID)
            )
            .AppendCallback(() => model.playChapterEffect());
        yield return PlayingChapterOpenEffects_IE();
    }

    private IEnumerator PlayingChapterOpenEffects_IE()
    {
        yield return InTurn(model.playChapterEffect());
    }
}
