/*
 * Fills a dialog with one command's name, level, text and SP cost from the model that
 * PickupElementView.Explain makes.
 */
namespace Tidewake.Game.Shop;

/// <summary>One command of a featured card.</summary>
public sealed record PickUpSkillInfoModel(string skillName, int skillLevel, string skillInfo, int skillUseSp)
    : IDialogElementModel;

/// <summary>Explains one command of a featured card.</summary>
public sealed class PickUpSkillInfoView : DialogElementView
{
    public Text title { get; set; } = null!;
    public Text skillLevel { get; set; } = null!;
    public Text skillInfo { get; set; } = null!;
    public Image[] consumptionSp { get; set; } = [];

    public override void SetModel(IDialogElementModel? model)
    {
        // Null or another kind of model leaves the texts and pips untouched.
        if (model is not PickUpSkillInfoModel skill)
            return;

        title.Content = skill.skillName;
        skillLevel.Content = Localization.Format("GachaPickUpList_CommandLevel", skill.skillLevel);
        skillInfo.Content = skill.skillInfo;
        // A cost of 3 shows pips 0 to 2; a cost above the number of pips shows them all.
        foreach (var (index, pip) in consumptionSp.Index())
            pip.Object.SetActive(index < skill.skillUseSp);
    }
}
