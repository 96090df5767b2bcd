/*
 * Fills one copied page from its description: the picture comes from the description itself, the
 * texts and the ink colour from the character's master row, looked up by id.
 */
namespace Tidewake.Game.Boot;

/// <summary>One character's introduction on the download screen.</summary>
public sealed class BundleCharacterPageController : Component
{
    public Text CharaName { get; set; } = null!;
    public Text CharaDescription { get; set; } = null!;
    public Text Quote { get; set; } = null!;
    public Image InkColor { get; set; } = null!;
    public Image CharaImage { get; set; } = null!;

    /// <summary>Without a master row the page shows only its picture.</summary>
    public void Initialize(BundleCharactersController.CharaDescription description)
    {
        CharaImage.Sprite = description.Sprite;
        if (CharacterDataMaster.GetCharacterForId(description.CharaID) is not { } character)
            return;
        // Missing texts become empty strings, so nothing from the template shows through in a row
        // that is only partly filled.
        CharaName.Content = character.name ?? "";
        CharaDescription.Content = character.load_description ?? "";
        Quote.Content = character.load_word ?? "";
        InkColor.Color = character.Color;
    }
}
