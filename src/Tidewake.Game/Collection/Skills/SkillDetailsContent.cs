using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Collection;

/// <summary>A card's command by its row's id, at a level.</summary>
public sealed class SkillDetailesModel : IDialogElementModel
{
    public int skillID;
    public int skillLv;
}

/// <summary>The dialog row that explains one command. It stays blank for an unknown one.</summary>
public sealed class SkillDetailsContent : DialogElementView
{
    public Text skillName { get; set; } = null!;
    public Text skillLv { get; set; } = null!;
    public SPIcon spIcon { get; set; } = null!;
    public Text detailText { get; set; } = null!;

    public override void SetModel(IDialogElementModel? model)
    {
        if (model is not SkillDetailesModel skill)
            return;
        var command = CardCommandDataMaster.Rows.Find(row => row.id == skill.skillID);
        skillName.Content = command?.name ?? "";
        skillLv.Content = command is null ? "" : "Lv.{0}".Fmt(skill.skillLv);
        spIcon.SetSP(command?.sp_use ?? 0);
        detailText.Content = command?.explain_text ?? "";
    }
}

/// <summary>Name, level and cost over the description.</summary>
public sealed class SkillDetailsContentTemplate : Template<SkillDetailsContent>
{
    private const int MostPips = 10;

    public override SkillDetailsContent Build()
    {
        var view = new SkillDetailsContent
        {
            skillName = Heading(),
            skillLv = Label().Bold().Tinted(Palette.Gold),
            spIcon = SPPips(MostPips, TextSize.Body),
            detailText = Paragraph(),
        };
        // Unlit pips keep their room, so the lit ones start from the right edge.
        view.spIcon.spIcons.Reverse();
        var title = Row(Space.Medium, view.skillName, view.skillLv, Spacer(), view.spIcon);
        return Column(Space.Medium, title, Divider(), view.detailText).Object.Add(view);
    }
}
