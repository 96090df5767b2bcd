/*
 * Fills an overlay with the milestone just reached and, when there is one, the milestone after it.
 * SetModel writes the texts and the icon from the two rewards of its model, and the one button,
 * which is also the WayOut, closes the overlay.
 */
namespace Tidewake.Game.Home;

public sealed record TotalLoginBonusOverlayModel(
    TotalLoginBonusWrapper currentTotalReward,
    TotalLoginBonusWrapper? nextTotalReward
) : IDialogElementModel;

/// <summary>Announces the milestone that was reached today, and shows the next.</summary>
public sealed class TotalLoginBonusOverlayContent : DialogElementView
{
    public Text currentTotalDay { get; set; } = null!;
    public Text nextTotalDay { get; set; } = null!;
    public Text rewardItem { get; set; } = null!;
    public ObjectIconView objectIcon { get; set; } = null!;
    public SceneObject nextRewardContainer { get; set; } = null!;
    public Button tapScrrenButton { get; set; } = null!;

    public override Button WayOut => tapScrrenButton;

    public override void SetModel(IDialogElementModel? model)
    {
        // Null or another kind of model leaves the view as it was.
        if (model is not TotalLoginBonusOverlayModel(var current, var next))
            return;
        currentTotalDay.Content = Milestone(current);
        rewardItem.Content = Localization.Format(
            "Common_TotalLoginBonusContent_ItemGet",
            current.ObjectName,
            current.amount
        );
        // Without a next milestone the container is hidden first, so the early return below can't
        // leave an old day and icon on view.
        nextRewardContainer.SetActive(next is not null);
        if (next is null)
            return;
        nextTotalDay.Content = Milestone(next);
        objectIcon.SetModel(BonusItemView.IconOf(next));
    }

    protected override void OnStart() => tapScrrenButton.Clicked.Add(DialogManager.CloseOverlay_Custom);

    private static string Milestone(LoginBonusData row) =>
        Localization.Format("Common_TotalLoginBonusContent_TotalBonus", row.login_count);
}
