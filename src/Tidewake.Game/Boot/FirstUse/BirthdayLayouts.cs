/*
 * Builds the component trees for the form that takes a name and birthday and for the page that
 * reads them back. Both public methods create their content object first, because its members and
 * handlers are bound to the controls while the tree is put together. They then pass a prompt and a
 * body to Content, which adds the note and the two buttons and attaches the object to the finished
 * column. What the caller receives is that attached object, not the column.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Boot;

/// <summary>The templates of the two first-use dialogs.</summary>
public static class BirthdayLayouts
{
    private const float NumberWidth = 96;

    public static EnterBirthdayContent Entry()
    {
        var entry = new EnterBirthdayContent();
        // Made ahead of the name field, which takes it as an argument, yet placed below the whole
        // row of fields.
        var refusal = Refusal();
        entry.nameInputField = WrittenField(refusal, "BirthdayDialog_NamePlaceholder");
        entry.nameInputField.ValueChanged.Wire(entry.OnValueChanged_NameValue);
        entry.monthInputField = NumberField(entry.OnValueChanged_MonthValue);
        entry.dayInputField = NumberField(entry.OnValueChanged_DayValue);
        return Content(
            entry,
            "BirthdayDialog_Cancel",
            Paragraph("BirthdayDialog_Prompt").Centered(),
            Column(
                Space.Small,
                Row(
                    Space.Large,
                    Column(Space.Tiny, Caption("BirthdayDialog_NameLabel"), entry.nameInputField).GrowWide(),
                    Column(Space.Tiny, Caption("BirthdayDialog_MonthLabel"), entry.monthInputField).Wide(NumberWidth),
                    Column(Space.Tiny, Caption("BirthdayDialog_DayLabel"), entry.dayInputField).Wide(NumberWidth)
                ),
                refusal
            )
        );
    }

    public static BirthdayConfirmationContent Confirmation()
    {
        var confirmation = new BirthdayConfirmationContent();
        return Content(
            confirmation,
            "BirthdayDialog_Back",
            Paragraph("BirthdayDialog_Confirm").Centered(),
            Well(
                Stat("BirthdayDialog_NameLabel", confirmation.nameValue = Heading().WrittenName()),
                Divider(),
                Stat("BirthdayDialog_BirthdayLabel", confirmation.birthdayValue = Heading())
            )
        );
    }

    private static T Content<T>(T content, string cancelKey, Component prompt, Component body)
        where T : ABirthdayContent
    {
        // The cancel label is the one button text that differs: it reads as Cancel on the form and
        // as Back on the page after it.
        content.cancelButton = SecondaryButton(cancelKey, content.OnTap_CancelButton).With(new UIButtonSound());
        content.okButton = PrimaryButton("Generic_Button_OK", content.OnTap_OKButton).With(new UIButtonSound());
        return Column(
            Space.Large,
            prompt,
            body,
            Caption("BirthdayDialog_Note").Centered(),
            Row(Space.Large, content.cancelButton, content.okButton).Centered()
        )
            .Object.Add(content);
    }

    private static InputField NumberField(Action<string> onChange)
    {
        // Two digits are enough for 12 and 31, but also admit 0 or 99, so the range check is left
        // to the onChange handler.
        var field = Field();
        (field.Kind, field.CharacterLimit) = (InputKind.Digits, 2);
        field.ValueChanged.Wire(onChange);
        return field;
    }
}
