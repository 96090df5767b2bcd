/*
 * Fills the dialog that asks before a still is dismantled. The list controller passes the still in
 * a StillDismantledModel, and SetModel works out the balance to expect; nothing is spent or gained
 * here.
 */
using System.Globalization;

namespace Tidewake.Game.Collection;

/// <summary>The still that the dismantle question is about.</summary>
public sealed class StillDismantledModel : IDialogElementModel
{
    public UserStillWrapper? dismantledStill;
}

/// <summary>The still, what it is worth, and the demolition points before and after.</summary>
public sealed class StillDismantledContent : DialogElementView
{
    public StillListIconView stillIcon { get; set; } = null!;
    public Text pointLabel { get; set; } = null!;
    public Text beforePoint { get; set; } = null!;
    public Text afterPoint { get; set; } = null!;
    public SceneObject annotationTextObj { get; set; } = null!;

    public StillDismantledModel? model { get; private set; }

    public override void SetModel(IDialogElementModel? iModel)
    {
        // Ignores a null model, another type, or a model without a still, and then leaves the
        // texts as they are.
        if (iModel is not StillDismantledModel { dismantledStill: { } still } dismantled)
            return;
        model = dismantled;
        stillIcon.SetModel(new StillListIconModel { stillModel = still });
        pointLabel.Content = Localization.Get("StillDismantle_ConfirmText").Fmt(still.DemolitionPoint);
        var points = UserData.GetInstance.PossessionDemolitionPoint?.num ?? 0;
        beforePoint.Content = points.ToString(CultureInfo.InvariantCulture);
        // Adds the still's worth to the current balance: 120 points and a still worth 30 show 120
        // before and 150 after. Without a points item the balance counts as 0.
        afterPoint.Content = (points + still.DemolitionPoint).ToString(CultureInfo.InvariantCulture);
        // The note appears only for a still above grade 1.
        annotationTextObj.SetActive(still.Grade > 1);
    }
}
