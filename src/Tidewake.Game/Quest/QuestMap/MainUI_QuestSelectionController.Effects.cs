/*
 * Plays the sounds and effects of newly opened spots and quests, and leads the player on when a
 * chapter ends. QuestUnlockEffect gives the unlock controller the spots and the callbacks for
 * focus, effects and chapter end. The chapter's end runs as one coroutine, which shows the title
 * and then each announcement, waiting for the screen to clear between them. It finishes by going
 * to the area selection or by bringing the music back.
 */
using Tidewake.Game.Collection;
using static Tidewake.Game.UI.DialogCustomConfig;

namespace Tidewake.Game.Quest;

// The visible steps of an unlocking, and what follows the end of a chapter.
public sealed partial class MainUI_QuestSelectionController
{
    /// <summary>Finishing the last of these chapters opens the challenge battles of them all.</summary>
    private const int FirstChallengeChapter = 10100;
    /// <summary>
    /// Only this id is compared with the finished chapter; the first one serves for its name in the
    /// announcement.
    /// </summary>
    private const int LastChallengeChapter = 10105;

    public SceneObject challengebattlePrefab { get; set; } = null!;
    public SceneObject crossroadPrefab { get; set; } = null!;

    public void ShowChallengeBattleReleaseDialog(int fromID, int toID) =>
        Announce(
            Localization.Get("Dialog_ChallengeBattle_Title"),
            Localization.Format(
                "Dialog_ChallengeBattle_Content",
                ChapterDataMaster.GetChapterForId(fromID)?.name,
                ChapterDataMaster.GetChapterForId(toID)?.name
            ),
            challengebattlePrefab,
            Localization.Get("Dialog_ChallengeBattle_Annotation")
        );

    /// <summary>
    /// Returns as soon as the dialog is open. A routine that has more to show must wait for
    /// UntilAllClosed itself.
    /// </summary>
    private static void Announce(string title, string text, SceneObject picture, string annotation) =>
        QuestDialogs
            .Framed()
            .TitleName(title)
            .TextContent(text, 110)
            .CreateObjectContent(picture)
            .TextContent(annotation, 18, TextType.Small)
            .OKButton(null, null)
            .Open();

    /// <summary>
    /// The arguments go by position, and the two effect callbacks have the same signature, so
    /// swapping them would still compile and play the wrong effect.
    /// </summary>
    private void QuestUnlockEffect(IReadOnlyList<SpotReference> spots) =>
        unlockEffectController.OnMenuActivate(
            new(
                spots,
                spotController.OnFocusQuestNode,
                questListController.SetFocus,
                OnPlay_SpotEffect,
                OnPlay_QuestEffect,
                OnComplete_ChapterEffect
            )
        );

    /// <summary>
    /// The effect goes to whichever node is in focus, so the focus must have moved first. With none
    /// there is still the sound, but no tween to wait for.
    /// </summary>
    private Tween? OnPlay_SpotEffect()
    {
        SoundManager.PlaySE(Constants.OutGameSEs.Spot_Unlock);
        return spotController.FocusNode.OrNone()?.PlayUnlockEffect();
    }

    private Tween? OnPlay_QuestEffect()
    {
        SoundManager.PlaySE(Constants.OutGameSEs.Quest_Unlock);
        return questListController.FocusQuest.OrNone()?.PlayUnlockEffect();
    }

    /// <summary>
    /// Null when there is no chapter before the current one, so there is nothing to celebrate or
    /// wait for.
    /// </summary>
    private TaskHandle? OnComplete_ChapterEffect() =>
        Story.GetPreviousChapterDataWrapper() is { } finished
            ? StartTask(ChapterEffect_IE(finished.chapterDataWrapper))
            : null;

    private IEnumerator ChapterEffect_IE(ChapterDataWrapper finished)
    {
        // The music stays silent through the title and its jingle; the last step has to bring it
        // back if the player stays on this menu.
        yield return SoundManager.FadeOutBGM();
        // It has no close button because a tap anywhere on the title closes it.
        DialogManager.OpenOverlay_Custom(
            OverlayCustomConfig
                .CreateCustomOverlay()
                .CloseButton(false)
                .CreateElementContent(
                    Templates.Of<ChapterClearOverlayContent>(),
                    new ChapterClearOverlayContentModel(finished)
                )
        );
        // Without this wait the announcements would open over the title.
        yield return QuestDialogs.UntilAllClosed();

        if (ChapterDataMaster.AnyCrossRoadForChapterId(finished.id))
        {
            Announce(
                Localization.Get("Dialog_CrossroadRelease_Title"),
                Localization.Format("Dialog_CrossroadRelease_Content", finished.name),
                crossroadPrefab,
                Localization.Get("Dialog_CrossroadRelease_Annotation")
            );
            yield return QuestDialogs.UntilAllClosed();
        }
        // Finishing 10105 announces the battles, while finishing 10103 passes straight on.
        if (finished.id == LastChallengeChapter)
            ShowChallengeBattleReleaseDialog(FirstChallengeChapter, LastChallengeChapter);
        // Ends at once when nothing was announced; otherwise it keeps the menu from changing under
        // an open dialog.
        yield return QuestDialogs.UntilAllClosed();

        // One chapter waiting to be opened is enough to send the player to the area selection.
        // Otherwise this menu stays, and its music returns.
        if (Story.chapterReferenceInfo.Exists(chapter => chapter.State == StoryState.UnLock))
            UIMenuManager.GetInstance.ReplaceMenu(Menu.AreaSelection);
        else
            SoundManager.FadeOutFadeInBGM(SceneBGM);
    }
}
