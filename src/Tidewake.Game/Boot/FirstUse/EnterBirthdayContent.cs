/*
 * Carries the name, month and day between three input fields and the shared model, and decides
 * when OK may be pressed. Show fills the fields from the model; from then on each handler parses
 * its own text and stores the value only if it is in range. The highest valid day depends on the
 * month, so an accepted month can also reset the day.
 */
using System.Globalization;
using Tidewake.Formats;

namespace Tidewake.Game.Boot;

/// <summary>The fields for name, month and day. A month or day that cannot be is put back to 1 as it is typed.</summary>
public sealed class EnterBirthdayContent : ABirthdayContent
{
    /// <summary>A leap year, so that the 29th of February is a birthday like any other.</summary>
    public const int CheckYear = 2012;

    private const int NameLimit = 30;
    private const string First = "1";

    /// <summary>
    /// Last day of the month accepted most recently, 31 until there is one. Month 4 makes it 30 and
    /// month 2 makes it 29, as CheckYear is a leap year.
    /// </summary>
    private int day_maxvalue = 31;

    public InputField nameInputField { get; set; } = null!;
    public InputField monthInputField { get; set; } = null!;
    public InputField dayInputField { get; set; } = null!;

    public void OnValueChanged_NameValue(string text)
    {
        model?.name = text;
        ConfirmInputValue();
    }

    public void OnValueChanged_MonthValue(string text)
    {
        // Empty text does not parse, so a field can be cleared for retyping while the model keeps
        // its last month.
        if (model is null || !int.TryParse(text, CultureInfo.InvariantCulture, out var month))
            return;
        // Must precede DaysInMonth below, which throws for a month outside 1 to 12.
        if (!IsMonth(month))
        {
            monthInputField.Value = First;
            dayInputField.Value = First;
            return;
        }

        model.month = month;
        day_maxvalue = DateTime.DaysInMonth(CheckYear, month);
        // With day 31 in the model, entering month 4 lowers the limit to 30, and the day field
        // returns to 1.
        if (!IsDay(model.day))
            dayInputField.Value = First;
    }

    public void OnValueChanged_DayValue(string text)
    {
        if (model is null || !int.TryParse(text, CultureInfo.InvariantCulture, out var day))
            return;
        if (!IsDay(day))
        {
            dayInputField.Value = First;
            return;
        }
        model.day = day;
        ConfirmInputValue();
    }

    protected override void Show(BirthdayContentModel shown)
    {
        nameInputField.CharacterLimit = NameLimit;
        nameInputField.Value = shown.name ?? "";
        monthInputField.Value = shown.month.ToString(CultureInfo.InvariantCulture);
        dayInputField.Value = shown.day.ToString(CultureInfo.InvariantCulture);
        ConfirmInputValue();
    }

    private static bool IsMonth(int month) => month is >= 1 and <= 12;

    private bool IsDay(int day) => day >= 1 && day <= day_maxvalue;

    private void ConfirmInputValue() =>
        okButton.Interactable =
            model is { name: { } name } && WrittenText.IsVisibleLine(name) && IsMonth(model.month) && IsDay(model.day);
}
