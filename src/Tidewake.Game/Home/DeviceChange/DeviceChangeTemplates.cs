/*
 * Builds the layouts of the three transfer dialogs. Each Build creates the view with its texts,
 * fields and buttons, arranges those same instances in a column, and adds the view to the column's
 * object. The views' SetModel methods later supply the changing content and the handlers, so the
 * templates hold only structure and fixed wording. Password fields come from DeviceChangeFields.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Home;

/// <summary>The transfer id in large type, with its copy button, over the password's state.</summary>
public sealed class TakeOverContentTemplate : Template<TakeOverContent>
{
    public override TakeOverContent Build()
    {
        // The id and the password state have no text yet; TakeOverContent.SetModel writes both.
        var view = new TakeOverContent
        {
            userID = Title().Verbatim().Tinted(Palette.Gold).GrowWide(),
            password = Label().Tinted(Palette.Coral).GrowWide(),
            copyButton = SmallButton("DeviceChange_Copy", icon: "copy").With(new UIButtonSound()),
        };
        return Column(
                Space.Medium,
                Paragraph("DeviceChange_IdHint").Centered(),
                Well(
                    Caption("DeviceChange_IdLabel"),
                    Row(Space.Medium, view.userID, view.copyButton),
                    Divider(),
                    Row(Space.Medium, Caption("DeviceChange_PasswordLabel").Wide(180), view.password)
                )
            )
            .Padded(new Padding(Space.Huge, 0))
            .Object.Add(view);
    }
}

/// <summary>The id being protected, and the new password twice, hidden as it is typed.</summary>
public sealed class DeviceChangePasswordSettingContentTemplate : Template<DeviceChangePasswordSettingContent>
{
    public override DeviceChangePasswordSettingContent Build()
    {
        // The two buttons are made without a label key because SetModel gives them their labels.
        var view = new DeviceChangePasswordSettingContent
        {
            publicUserID = Heading().Verbatim().Tinted(Palette.Gold),
            passwordInput = DeviceChangeFields.Password("DeviceChange_PasswordPlaceholder"),
            confirmInput = DeviceChangeFields.Password("DeviceChange_ConfirmPlaceholder"),
            yes_Button = PrimaryButton(null),
            no_Button = SecondaryButton(null),
        };
        // The hint arrives as finished text with the lengths filled in, so it goes through Saying,
        // where the other paragraphs are given a localization key.
        return Column(
                Space.Medium,
                Paragraph().Saying(DeviceChangePassword.HintWording()).Centered(),
                Stat("DeviceChange_IdLabel", view.publicUserID),
                view.passwordInput,
                view.confirmInput,
                Row(Space.Large, view.no_Button, view.yes_Button).Centered()
            )
            .Padded(new Padding(Space.Huge, Space.Huge, 0, Space.Medium))
            .Object.Add(view);
    }
}

/// <summary>On the new device: the id and the password of the account to bring over.</summary>
public sealed class DeviceChangeConfirmationContentTemplate : Template<DeviceChangeConfirmationContent>
{
    public override DeviceChangeConfirmationContent Build()
    {
        // The field itself limits the id to digits and 20 characters, which is why the view only
        // checks that it is not empty. It is left unmasked, unlike the password.
        var id = Field("DeviceChange_IdPlaceholder");
        (id.Kind, id.CharacterLimit) = (InputKind.Digits, 20);
        var view = new DeviceChangeConfirmationContent
        {
            publicUserIDInput = id,
            passwordInput = DeviceChangeFields.Password("DeviceChange_PasswordPlaceholder"),
            yes_Button = PrimaryButton("DeviceChange_Start"),
            no_Button = SecondaryButton("Generic_Button_NO"),
        };
        return Column(
            Space.Medium,
            Paragraph("DeviceChange_CompleteHint").Centered(),
            Column(Space.Tiny, Caption("DeviceChange_IdLabel"), view.publicUserIDInput),
            Column(Space.Tiny, Caption("DeviceChange_PasswordLabel"), view.passwordInput),
            Row(Space.Large, view.no_Button, view.yes_Button).Centered()
        )
            .Object.Add(view);
    }
}

/// <summary>
/// Shared by both dialogs that ask for a password, so masking and limit cannot drift apart between
/// them.
/// </summary>
internal static class DeviceChangeFields
{
    /// <summary>Masked, and no longer than a password may be.</summary>
    public static InputField Password(string placeholderKey)
    {
        // Only the upper length is held here. The lower one cannot be, since a password is too
        // short while it is being typed; IsAcceptable checks it before YES is enabled.
        var field = Field(placeholderKey);
        (field.Masked, field.CharacterLimit) = (true, DeviceChangePassword.LongestLength);
        return field;
    }
}
