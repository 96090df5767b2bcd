/*
 * Guards and starts the departure for the selected quest. The button first checks the quest's
 * weekday against server time; a closed quest brings up a dialog whose OK resets the game, and
 * otherwise a coroutine saves any unsaved edits, redraws the deck and then either starts the
 * battle or explains that the deck cannot go.
 */
using Tidewake.Game.Quest;

namespace Tidewake.Game.Collection;

// Setting out on the selected quest.
public sealed partial class MainUI_DeckFormationController
{
    private static bool IsQuestClosedToday()
    {
        var story = StoryReferenceManager.GetInstance;
        var spotId = SessionData.GetInstance.SelectedQuest?.mst_spot_id;
        if (story.spotReferenceInfo.Find(place => place.ID == spotId) is not { } spot)
            return false;

        // Closed means that the chapter has weekday offers and none covers today: on a Wednesday
        // (3), offers for 1 and 5 give true. A chapter without such offers counts as open, as does
        // a spot that is not found.
        var weekday = (int)APIManager.GetCurrentServerTime().DayOfWeek;
        var offers = story
            .GetEventsFromType(DefineMaster.EventType.DayOfWeek)
            .FindAll(offer => offer.eventDataWrapper.mst_chapter_id == spot.spotDataWrapper.mst_chapter_id);
        return offers.Count > 0 && !offers.Exists(offer => offer.CheckEventWeek(weekday));
    }

    private void OnTap_GotoQuestButton()
    {
        if (IsQuestClosedToday())
            DialogManager.OpenDialog_OK(Localization.Get("ERROR_CODE_8003"), () => ResetSceneController.ResetGame());
        else
            StartTask(GotoQuest_IE());
    }

    private IEnumerator GotoQuest_IE()
    {
        SoundManager.PlaySE(Constants.CommonSEs.UIMenu_Next);
        if (currentDeckModel is { IsModified: true } edited)
        {
            yield return StartTask(Save_CurrentDeck_IE(edited.id));
            // The server would start the quest with the deck it still has.
            if (!deckAPI.IsSuccess)
                yield break;
            edited.CancelModified();
        }

        // The supporter travels inside the record, which a save replaces.
        ShowDeck();
        // Read again from the container, so the check covers the record that ShowDeck has just
        // given its supporter.
        if (currentDeckModel.IsEnable)
        {
            QuestManager.GetInstance.GotoBattleADVQuest();
            yield break;
        }
        SystemVoiceManager.GetInstance.PlaySystemVoiceFromTarget(
            DefineMaster.VoiceOutgameType.EnterDeckSelection,
            SystemVoiceManager.TargetType.Deck
        );
        DialogManager.OpenDialog_OKWithLocalize(
            "Deck_Dialog_CannotGoToQuestTitle",
            "Deck_Dialog_CannotGoToQuestContent",
            null
        );
    }
}
