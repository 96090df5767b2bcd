/*
 * Fills the dialog that asks before an enhancement. SetModel computes the grade to expect, looks
 * up its row, shows it beside the current one, and uses IsNeedChangeColor to mark the effects that
 * would change. It is a preview only and leaves the still as it is.
 */
namespace Tidewake.Game.Collection;

/// <summary>The question before an enhancement: what it costs, and the grade and effects before and after.</summary>
public sealed class StillEnhancementContent : DialogElementView
{
    /// <summary>
    /// Rich text in which {0} gives way to the effect's description.
    /// </summary>
    public const string valueChangedColorCodeFormat = "<color=#ff48a2>{0}</color>";
    private const int MaxGrade = 4;

    public Text enhanceLabel { get; set; } = null!;
    public StillGradeView beforStillGrade { get; set; } = null!;
    public StillGradeView afterStillGrade { get; set; } = null!;
    public Text annotationText { get; set; } = null!;

    public StillEnhancementModel? model { get; private set; }

    /// <summary>
    /// Whether effect <paramref name="SkillId"/> (1 to 3) of the target reads differently at the other grade, or is
    /// locked now and released there.
    /// </summary>
    public static bool IsNeedChangeColor(
        StillEnhancementModel model,
        StillGradeDataWrapper? afterGradeData,
        int SkillId
    )
    {
        // Returns false for an effect number outside 1 to 3, a missing target or a missing row of
        // the new grade, which also keeps the array lookups below in range.
        if (SkillId is < 1 or > 3 || model.enhanceStill is not { } target || afterGradeData is null)
            return false;
        var (current, isUnlocked) = target.Skills[SkillId - 1];
        if (current is null)
            return false;
        var (after, _) = Effects(afterGradeData)[SkillId - 1];
        var releaseGrade = SkillId switch
        {
            1 => target.Skill1_UnLockedGrade,
            2 => target.Skill2_UnLockedGrade,
            _ => target.Skill3_UnLockedGrade,
        };
        // A release counts even when the text stays the same: an effect locked at grade 2 and
        // released at grade 3 is marked when the new grade is 3 or more. One already unlocked is
        // marked only if its description changes.
        return current.Description != after?.Description || (!isUnlocked && afterGradeData.Grade >= releaseGrade);
    }

    public override void SetModel(IDialogElementModel? iModel)
    {
        if (iModel is not StillEnhancementModel { enhanceStill: { } target } enhancement)
            return;
        model = enhancement;
        var material = enhancement.materialStill;
        // Points buy one grade, while a copy adds its own grade: a copy of grade 2 lifts a still
        // from 1 to 3.
        var gain = material?.Grade ?? 1;
        enhanceLabel.Content = material is not null
            ? Localization.Get("StillEnhancement_Dialog_SameStillConfirm").Fmt(material.Grade)
            : Localization.Get("StillEnhancement_Dialog_DemolitionPointConfirm").Fmt(enhancement.point);

        // Clamped so that the lookup asks for a grade from 1 to 4: grade 3 with a copy of grade 2
        // would make 5 and is looked up as 4.
        var after = StillGradeDataMaster.GetStillGradeFromStillGrade(
            target.GradeId,
            Math.Clamp(target.Grade + gain, 1, MaxGrade)
        );
        beforStillGrade.SetModel(new StillGradeModel { stillGrade = target.StillGradeMaster });
        afterStillGrade.SetModel(
            new StillGradeModel
            {
                stillGrade = after,
                gradeColor = GradeColorType.High,
                isChangeMaxColor = false,
            }
        );
        for (var k = 1; k <= 3; k++)
        {
            // Effects count from 1 here and description rows from 0, hence the shift.
            if (IsNeedChangeColor(enhancement, after, k))
                afterStillGrade.SetDescriptionColor(k - 1, valueChangedColorCodeFormat);
        }

        // Warns when part of the copy's grade is lost. 2 plus 2 reaches 4 exactly and shows no
        // note; 3 plus 2 does.
        var isCapped = material is not null && target.Grade + gain > MaxGrade;
        annotationText.Object.SetActive(isCapped);
        if (isCapped)
            annotationText.Content = Localization
                .Get("StillEnhancement_Dialog_Annotation")
                .Fmt(after?.Grade ?? MaxGrade);
    }

    /// <summary>
    /// Lists the effects in the order of their numbers, so effect n stands at index n - 1.
    /// </summary>
    private static (StillEffectDataWrapper? Effect, bool IsUnlocked)[] Effects(StillGradeDataWrapper row) =>
        [(row.Skill1, row.Skill1_IsUnLocked), (row.Skill2, row.Skill2_IsUnLocked), (row.Skill3, row.Skill3_IsUnLocked)];
}
