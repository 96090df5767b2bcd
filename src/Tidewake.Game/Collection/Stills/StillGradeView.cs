/*
 * Shows one row of a still's grade data in texts and effect rows that were laid out elsewhere.
 * SetModel takes one of two paths: without a row it clears the view to a placeholder, otherwise it
 * writes the grade texts and passes each effect to ShowEffect. Colours are put into the text
 * itself as tags, so the order of wrapping decides which tag is the inner one. The view keeps no
 * model; what it shows is the result of the last calls.
 */
namespace Tidewake.Game.Collection;

/// <summary>How a grade compares with the one beside it.</summary>
public enum GradeColorType
{
    None,
    High,
    Low,
}

/// <summary>A still at one grade; without a row, an empty place.</summary>
public sealed class StillGradeModel
{
    public StillGradeDataWrapper? stillGrade;
    public GradeColorType gradeColor;
    /// <summary>
    /// False keeps the gold off the single grade number only; the label and the "4/4" form still
    /// turn gold at the maximum.
    /// </summary>
    public bool isChangeMaxColor = true;
}

/// <summary>A still's grade and its three effects, each locked until the grade that releases it.</summary>
public sealed class StillGradeView : Component
{
    public const string GradeMaxColorCode = "<color=#f7c20a>{0}</color>";
    public const string HighColorCode = "<color=#ff48a2>{0}</color>";
    public const string LowColorCode = "<color=#57b2ff>{0}</color>";
    private const string EmptyColorCode = "<color=#dddddd>{0}</color>";

    public Text? gradeText { get; set; }
    public Text? gradeValueText { get; set; }
    public Text? nowAndMaxGradeValueText { get; set; }
    /// <summary>
    /// SetModel reads indexes 0 to 2 whenever it has a row, so three panels must be assigned before
    /// that.
    /// </summary>
    public SkillPanel[] skillPanel { get; set; } = [];

    public void SetModel(StillGradeModel model)
    {
        if (model.stillGrade is not { } row)
        {
            ClearData();
            return;
        }

        var isMax = row.Grade == row.MaxGrade;
        gradeText?.Content = Gilded(Localization.Get("StillEnhancement_Grade"), isMax);
        // Gold is applied first, so a top grade that also compares as High becomes the gold tag
        // inside the HighColorCode tag. A text that was not assigned is skipped, which lets one
        // view serve both the "2" and the "2/4" layout.
        gradeValueText?.Content = Compared(Gilded($"{row.Grade}", isMax && model.isChangeMaxColor), model.gradeColor);
        nowAndMaxGradeValueText?.Content = Gilded($"{row.Grade}/{row.MaxGrade}", isMax);
        ShowEffect(skillPanel[0], row.Skill1, row.Skill1_IsUnLocked, row.Skill1_UnLockedGrade);
        ShowEffect(skillPanel[1], row.Skill2, row.Skill2_IsUnLocked, row.Skill2_UnLockedGrade);
        ShowEffect(skillPanel[2], row.Skill3, row.Skill3_IsUnLocked, row.Skill3_UnLockedGrade);
    }

    /// <summary>Wraps the description of an effect, counted from 0, in a colour format.</summary>
    public void SetDescriptionColor(int index, string colorFormat)
    {
        // The present text is wrapped again on each call, so two calls nest two tags. Call it
        // after SetModel, which writes the plain description anew for each effect that exists.
        var text = skillPanel[index].discription;
        text.Content = colorFormat.Fmt(text.Content);
    }

    private static string Gilded(string text, bool isMax) => isMax ? GradeMaxColorCode.Fmt(text) : text;

    private static string Compared(string text, GradeColorType color) =>
        color switch
        {
            GradeColorType.High => HighColorCode.Fmt(text),
            GradeColorType.Low => LowColorCode.Fmt(text),
            _ => text,
        };

    private static void ShowEffect(SkillPanel panel, StillEffectDataWrapper? effect, bool isUnlocked, int unlockGrade)
    {
        // A missing effect hides its row and leaves the old texts in it; the next effect shows the
        // row again and overwrites them.
        panel.skillPanel.SetActive(effect is not null);
        if (effect is null)
            return;
        panel.discription.Content = effect.Description;
        panel.lockPanel.SetActive(!isUnlocked);
        panel.lockLabel.Content = Localization.Format("Deck_Still_LockLabel", unlockGrade);
    }

    private void ClearData()
    {
        gradeText?.Content = EmptyColorCode.Fmt(Localization.Get("StillEnhancement_Grade"));
        gradeValueText?.Content = EmptyColorCode.Fmt("-");
        foreach (var panel in skillPanel)
        {
            // The row may have been hidden by a grade with fewer effects, so it is shown again
            // here, locked and without text.
            panel.skillPanel.SetActive(true);
            panel.lockPanel.SetActive(true);
            panel.discription.Content = panel.lockLabel.Content = "";
        }
    }

    /// <summary>The row of one effect.</summary>
    public sealed class SkillPanel : Component
    {
        /// <summary>
        /// The row is the object that this component was added to, so switching it off hides the
        /// description and the lock together.
        /// </summary>
        public SceneObject skillPanel => Object;
        public SceneObject lockPanel { get; set; } = null!;
        public Text discription { get; set; } = null!;
        public Text lockLabel { get; set; } = null!;
    }
}
