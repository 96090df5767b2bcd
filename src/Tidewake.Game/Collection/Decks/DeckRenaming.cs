using Tidewake.Formats;
using static Tidewake.Game.UI.DialogInputFieldController;

namespace Tidewake.Game.Collection;

/// <summary>Asks for a deck's new name until it is short enough, or the player gives up.</summary>
public sealed class DeckRenaming(int limit, Action<string> onRenamed)
{
    private const int FieldLimit = 60;

    private string? held;

    /// <summary>Lays out a deck's name beside the button that changes it.</summary>
    public static HorizontalLayout NameBar(Text name, Button edit) =>
        Kit.Row(Space.Medium, edit.Named("Rename"), name.WrittenDeckName().GrowWide()).High(Metrics.Target);

    public void Open(string name)
    {
        held ??= name;
        DialogManager.OpenDialog_InputFieldWithKey(
            "Deck_Dialog_PartyNameChange",
            "Deck_Dialog_PartyNameChangeContent",
            limit,
            OnTap_PartyNameOKButton,
            null,
            new InputFiledConfig
            {
                initialValue = name,
                placeholderValue = Localization.Get("Deck_Dialog_PartyNameChangePlaceholder"),
                characterLimit = FieldLimit,
            }
        );
    }

    private void OnTap_PartyNameOKButton(string name)
    {
        // A deck may go without a name, but the server keeps none that shows nothing or leaves its line.
        if (name != "" && !WrittenText.IsVisibleLine(name))
        {
            DialogManager.OpenDialog_OK(Localization.Get("ERROR_CODE_7003"), () => Open(name));
            return;
        }
        // A name kept from before these rules may stay, as the server keeps it.
        if (name != held && WrittenRefusal.Of(name) is { } refusal)
        {
            DialogManager.OpenDialog_OK(refusal, () => Open(name));
            return;
        }
        if (name.Length <= limit)
        {
            onRenamed(name);
            return;
        }
        DialogManager.OpenDialog_OK(
            Localization.Format("Deck_Dialog_InputField_Limit", limit),
            () => Open(name.CutAt(limit))
        );
    }
}
