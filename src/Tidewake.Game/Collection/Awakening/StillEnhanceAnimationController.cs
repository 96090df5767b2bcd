/*
 * Fills the overlay that shows a still's grade going up. The base class runs the sequence and
 * calls Load_IE, PlayOpening and StopEffect in that order, so the grade texts, the marked effects
 * and the MaxLevel flag are ready before the container is shown. The grade before comes from the
 * model, and the grade after from the still itself.
 */
using System.Globalization;

namespace Tidewake.Game.Collection;

/// <summary>Shows a still's new grade in the custom overlay, which it closes when it is done.</summary>
public sealed class StillEnhanceAnimationController : TappedResultAnimation
{
    private const int MaxGrade = 4;

    private StillEnhancementModel? stillEnhancementModel;

    public Text FromValueText { get; set; } = null!;
    public Text ToValueText { get; set; } = null!;
    public StillCardImage stillTemplate { get; set; } = null!;
    public Transform stillContainer { get; set; } = null!;
    public StillGradeView stillGradeView { get; set; } = null!;
    public AFXController gradeUpFx { get; set; } = null!;
    public Tweener TapScreenTweener { get; set; } = null!;

    /// <summary>The still has reached the highest grade.</summary>
    public bool IsComplete { get; private set; }

    protected override Tweener TapPrompt => TapScreenTweener;

    /// <summary>
    /// With this frame between, a press in the very frame in which a phase ends is not also taken
    /// as the tap.
    /// </summary>
    protected override bool WaitsAFrameBeforeTap => true;

    public override void SetModel(IDialogElementModel? model) => stillEnhancementModel = model as StillEnhancementModel;

    protected override IEnumerator Load_IE()
    {
        while (stillEnhancementModel is null)
            yield return null;
        // Without a still the views stay unfilled and IsComplete stays false, but the sequence
        // goes on.
        if (stillEnhancementModel.enhanceStill is not { } target)
            yield break;

        IsComplete = target.Grade >= MaxGrade;
        stillTemplate.Copy(stillContainer).SetModel(target);
        stillGradeView.SetModel(new StillGradeModel { stillGrade = target.StillGradeMaster });
        var before = stillEnhancementModel.gradeBefore;
        FromValueText.Content = before.ToString(CultureInfo.InvariantCulture);
        ToValueText.Content = target.Grade.ToString(CultureInfo.InvariantCulture);

        // The clamp keeps the lookup within grades 1 to 4, so a grade before of 0 is compared with
        // the row of grade 1. The text above still shows the number as it came.
        var beforeRow = StillGradeDataMaster.GetStillGradeFromStillGrade(
            target.GradeId,
            Math.Clamp(before, 1, MaxGrade)
        );
        for (var k = 1; k <= 3; k++)
        {
            if (StillEnhancementContent.IsNeedChangeColor(stillEnhancementModel, beforeRow, k))
                stillGradeView.SetDescriptionColor(k - 1, StillEnhancementContent.valueChangedColorCodeFormat);
        }
        animator.SetBool(PRAMETER_BOOL_MaxLevel, IsComplete);
    }

    protected override void PlayOpening() => gradeUpFx.Play();

    protected override void StopEffect() => gradeUpFx.KickTrigger(FXController_Nodra.TRIGGER_Stop);
}
