/*
 * Shows one character as a tile and opens their details when it is tapped. SetData has to run
 * before a tap is of use, since it builds the model that OnTap_Character passes to the details
 * menu. It may run again on the same entry, so it sets each part of the look for both the met and
 * the unmet case.
 */
using Tidewake.Game.Collection;

namespace Tidewake.Game.Home;

/// <summary>One character of the rest menu, greyed out and closed until the player has met them.</summary>
public sealed class InteractCharacterEntry : Component
{
    public Button characterButton { get; set; } = null!;
    public Text nameText { get; set; } = null!;
    public SceneObject badge { get; set; } = null!;
    public SceneObject newMark { get; set; } = null!;
    public RawImage bodyImage { get; set; } = null!;
    public Material greyscaleMaterial { get; set; } = null!;
    public SceneObject gradientOverlay { get; set; } = null!;

    public CharacterDetailsModel? model { get; private set; }

    public void SetData(int charID, bool isObtained, Texture? bodyTexture)
    {
        var character = CharacterDataMaster.GetCharacterForId(charID);
        model = new CharacterDetailsModel { characterModel = character };
        bodyImage.Texture = bodyTexture;
        bodyImage.Enabled = true;
        gradientOverlay.SetActive(!isObtained);
        // An unmet character's name is withheld behind a fixed text. A met one with no master row
        // gets an empty name instead of failing.
        nameText.Content = isObtained
            ? Localization.Format("Interact_JoinedCharaName", character?.name ?? "")
            : Localization.Get("Interact_NotJoinedCharaName");
        characterButton.Interactable = isObtained;
        // Null takes the grey material off again, which matters when an entry first shown as unmet
        // is set once more after the character has joined.
        bodyImage.Material = isObtained ? null : greyscaleMaterial;
        badge.SetActive(false);
        newMark.SetActive(false);
        Object.SetActive(true);
    }

    public void OnTap_Character()
    {
        SoundManager.PlaySE(Constants.CommonSEs.UIMenu_Next);
        UIMenuManager.GetInstance.ReplaceMenu(Menu.CharacterDetails, model, true, false);
    }

    protected override void OnCreated() => characterButton.Clicked.Add(OnTap_Character);
}
