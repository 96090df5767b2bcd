/*
 * Presents what a quest brings when it is cleared for the first time; both endings of the road
 * call FirstReward only for a new quest. It shows the pearl menu and waits for its tap, then goes
 * through the extra reward group one dialog at a time. DialogFor picks the dialog for a reward,
 * and Present_IE opens it and holds the road until it is answered. Neither part depends on the
 * other, so a quest may show both, one or none.
 */
using Tidewake.Game.Collection;
using static Tidewake.Game.UI.DialogCustomConfig;

namespace Tidewake.Game.Quest;

// What a first clear brings: the pearls on a menu of their own, then a dialog for each card and still.
public sealed partial class QuestManager
{
    /// <summary>
    /// The keeper whom every account starts with. The first quest presents her as one of the crew; the words come from
    /// the quest's answer, which tells that her card was already held.
    /// </summary>
    private static readonly FirstRewardExDataWrapper DUMMY_ALLY = new()
    {
        id = -1,
        obj_type = (int)ObjectType.Card,
        obj_id = 10111001,
        reward_group = 10100010,
    };

    private IEnumerator FirstReward(QuestDataWrapper quest, bool useLoading)
    {
        // A CrossRoad quest shows neither pearls nor extra rewards, whatever its data holds.
        if (quest.QuestType == QuestTypes.CrossRoad)
            yield break;
        if (quest.first_clear_reward != 0)
            yield return ShowMenu_IE(Menu.FirstClearResult, useLoading);
        if (FirstRewardExDataMaster.IsAnyRewardExist(quest.ex_first_clear_reward))
        {
            // The voice is optional: without a SystemVoiceManager the dialogs simply follow in
            // silence.
            SystemVoiceManager.TryFindInstance()?.PlayNaviVoice(DefineMaster.VoiceOutgameType.QuestResult);
            yield return FirstExRewardDialog(quest.ex_first_clear_reward);
        }
    }

    private IEnumerator FirstExRewardDialog(int groupId)
    {
        // This flag does not pace the dialogs, as Present_IE waits on a local of its own. It is
        // lowered again after the last one, the state in which GotoNext also leaves it.
        isEndWaitingOfOutGame = true;
        foreach (var reward in FirstRewardExDataMaster.GetObjectsForRewardGroupID(groupId))
        {
            // A reward without a dialog is passed over, and the loop goes on to the next.
            if (DialogFor(reward) is { } dialog)
                yield return Present_IE(dialog, Localization.Get("Generic_Button_OK"));
        }
        yield return DisplayDummy_AllyJoined(groupId);
        isEndWaitingOfOutGame = false;
    }

    private IEnumerator DisplayDummy_AllyJoined(int groupId)
    {
        // Only the group named in DUMMY_ALLY gets this extra dialog, after its real rewards, and
        // only if the card is found in the master data.
        if (groupId != DUMMY_ALLY.reward_group || PreviewCard(DUMMY_ALLY.obj_id) is not { } card)
            yield break;
        var dialog = Introduce(
            CreateCustomDialog().FrameSizeType(FrameType.L_Size),
            card,
            questEndAPI.ArrivalOf(DUMMY_ALLY.obj_id),
            50
        );
        yield return Present_IE(dialog, "OK");
    }

    /// <summary>
    /// A card or still whose id has no master data fails its "when" and falls through to null, as
    /// does any other object type.
    /// </summary>
    private DialogCustomConfig? DialogFor(FirstRewardExDataWrapper reward) =>
        reward.ObjectType switch
        {
            ObjectType.Card when PreviewCard(reward.obj_id) is { } card => CardDialog(
                card,
                questEndAPI.ArrivalOf(reward.obj_id)
            ),
            ObjectType.Still when StillGradeDataMaster.GetStillGradeFromId(reward.obj_id) is { } grade => StillDialog(
                grade.ConvertToUserData()
            ),
            _ => null,
        };

    /// <summary>
    /// Adds the small annotation under the shared introduction, which the dialog for DUMMY_ALLY
    /// goes without.
    /// </summary>
    private static DialogCustomConfig CardDialog(UserCardWrapper card, CardArrival arrival) =>
        Introduce(QuestDialogs.Framed(FrameType.L_Size), card, arrival, 22)
            .TextContent(arrival.Annotation(card), 18, TextType.Small);

    private static DialogCustomConfig StillDialog(UserStillWrapper still) =>
        QuestDialogs
            .Framed(FrameType.L_Size)
            .TitleNameWithLocalize("Dialog_StillGet_Title")
            .TextContentWithLocalize("Dialog_StillGet_Info", 22)
            .CreateElementContent(Templates.Of<StillGetContent>(), new StillGetModel { still = still })
            .TextContent(Localization.Format("Dialog_StillGet_Annotation", still.Name), 18, TextType.Small);

    /// <summary>
    /// Returns the dialog still unopened, so that a caller can add more content before Present_IE
    /// opens it.
    /// </summary>
    private static DialogCustomConfig Introduce(
        DialogCustomConfig dialog,
        UserCardWrapper card,
        CardArrival arrival,
        int lineHeight
    ) =>
        dialog
            .TitleNameWithLocalize("Dialog_NewCharacterGet_Title")
            .TextContent(arrival.Headline(card), lineHeight)
            .CreateElementContent(
                Templates.Of<NewCharacterGetContent>(),
                new NewCharacterGetModel { userCard = card, arrival = arrival }
            );

    private static IEnumerator Present_IE(DialogCustomConfig dialog, string buttonLabel)
    {
        var isAnswered = false;
        // The close button and OK both count as an answer. If either left the flag alone, closing
        // that way would hold the road for good.
        dialog.CloseButtonAction(true, () => isAnswered = true).OKButton(buttonLabel, () => isAnswered = true).Open();
        yield return Wait.Until(() => isAnswered);
    }

    /// <summary>
    /// Builds a card for display from master data alone, so it does not show the state of a copy
    /// that the player already holds. An unknown id gives null, which callers take as nothing to
    /// show.
    /// </summary>
    private static UserCardWrapper? PreviewCard(int cardId) =>
        CardDataMaster.GetCardForId(cardId)?.ConvertToUserData(image_type: 0, awakening_state: 0);
}
