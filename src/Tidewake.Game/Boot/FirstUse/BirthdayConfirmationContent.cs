namespace Tidewake.Game.Boot;

/// <summary>Shows the name and birthday once more before they are sent.</summary>
public sealed class BirthdayConfirmationContent : ABirthdayContent
{
    public Text nameValue { get; set; } = null!;
    public Text birthdayValue { get; set; } = null!;

    protected override void Show(BirthdayContentModel shown)
    {
        nameValue.Content = shown.name ?? "";
        birthdayValue.Content = Localization.Format("BirthdayDialog_Birthday", shown.month, shown.day);
    }
}
