/*
 * Shows the reward calendar and the next milestone while a favourite character speaks. ApplyModel
 * picks the character, fills the slots and looks up today's rewards, and Present_IE then presents
 * them: first the daily stamp and dialog, then, on a milestone day, a second voice line, stamp and
 * overlay. The calendar and the milestone each have their own sequence, so that their stamps can
 * fall at different times.
 */
using Tidewake.Game.Collection;
using static Tidewake.Game.Data.DefineMaster;

namespace Tidewake.Game.Home;

/// <summary>The calendar of daily rewards and the next milestone, presented by one of the player's favourites.</summary>
public sealed class DailyLoginBonusView : ALoginBonusView<DailyLoginBonusViewModel>
{
    /// <summary>
    /// Chosen once for each model, so that the picture and both voice lines belong to the same
    /// character. When null, the view stays silent.
    /// </summary>
    private UserCardWrapper? userCard;
    private DailyLoginBonusWrapper? dailyTodayReward;
    private TotalLoginBonusWrapper? totalTodayReward;
    private TotalLoginBonusWrapper? totalNextReward;
    private Sequence dailySeq = null!;
    private Sequence totalSeq = null!;

    public TotalLoginBonusOverlayContent totalLoginBonusOverlayContent { get; set; } = null!;
    public ActorImage actorStandImage { get; set; } = null!;
    public List<BonusItemView> rewardItems { get; } = [];
    public BonusItemView totalRewardItem { get; set; } = null!;
    public Text actorName { get; set; } = null!;
    public Text actorMessage { get; set; } = null!;
    public Text totalLoginDays { get; set; } = null!;
    public Text daysToNextBonus { get; set; } = null!;
    public Text dateToEarn { get; set; } = null!;

    protected override void ApplyModel()
    {
        (dailySeq, totalSeq) = (PausedSequence(), PausedSequence());
        userCard = UserData.GetInstance.GetFavoriteCardAtRandom();
        if (userCard is not null)
            actorStandImage.SetModel(userCard);
        // Has to follow the choice of userCard, which Speak reads.
        Speak(VoiceOutgameType.LoginBonus);

        var days = DailyLoginBonusMaster.GetRewardList();
        // Null when no row has today's count, and Present_IE then skips the daily part.
        dailyTodayReward = days.Find(row => row.login_count == model.loginCount);
        FillSlots(rewardItems, days, dailySeq, model.loginCount);
        ShowMilestone();
    }

    protected override IEnumerator Present_IE()
    {
        if (dailyTodayReward is not null)
            yield return PresentReward_IE(dailyTodayReward, dailySeq, framed: true);
        // The end of the task does not end the view: it stays up until Next or Skip calls onNext.
        if (totalTodayReward is null)
            yield break;

        Speak(VoiceOutgameType.LoginBonusRare);
        yield return Stamp_IE(totalSeq);
        DialogManager.OpenOverlay_Custom(
            OverlayCustomConfig
                .CreateCustomOverlay()
                .CloseButton(false)
                .CreateElementContent(
                    totalLoginBonusOverlayContent,
                    new TotalLoginBonusOverlayModel(totalTodayReward, totalNextReward)
                )
        );
        yield return Wait.While(DialogManager.HasAnyDialogOpen);
    }

    // Milestones go by the calendar's own count, and so come round again with it.
    private void ShowMilestone()
    {
        var rows = TotalLoginBonusMaster.GetRewardList();
        var today = rows.FindIndex(row => row.login_count == model.loginCount);
        // When no row matches, today is -1, for which ElementAtOrDefault gives null.
        totalTodayReward = rows.ElementAtOrDefault(today);
        // The check matters: with -1, today + 1 would be 0 and the first row would pass for the
        // next milestone.
        totalNextReward = today < 0 ? null : rows.ElementAtOrDefault(today + 1);

        // Takes the nearest milestone ahead, or the last one when none is left. With milestones 5,
        // 10 and 20, count 7 gives 10 and 3 days to go, while count 20 gives 20 and "---". An
        // empty table leaves these widgets as they were.
        var ordered = rows.OrderBy(row => row.login_count).ToList();
        if ((ordered.Find(row => row.login_count > model.loginCount) ?? ordered.LastOrDefault()) is not { } target)
            return;
        totalRewardItem.SetModel(CreateObjectIconModel(target, totalSeq, model.totalLoginCount));
        totalLoginDays.Content = $"{model.totalLoginCount}";
        daysToNextBonus.Content =
            target.login_count > model.loginCount ? $"{target.login_count - model.loginCount}" : "---";
        dateToEarn.Content = $"{target.login_count}";
    }

    private void Speak(VoiceOutgameType occasion)
    {
        if (userCard is null || SystemVoiceManager.GetInstance is not { } voices)
            return;
        voices.PlaySystemVoiceFromCharacterID(occasion, userCard.MasterCharacterID);
        // Read after the call that starts the voice, so that the words match it. With no current
        // line, the name and message stay as they were.
        if (voices.CurrentVoiceData is { } line)
            (actorName.Content, actorMessage.Content) = (
                CharacterDataMaster.GetCharacterForId(userCard.MasterCharacterID)?.name ?? "",
                line.text ?? ""
            );
    }
}
