/*
 * Shows one character in a slot and reports when it is chosen. SetModel decides from the player's
 * cards whether the character has been met, and switches the icon, frame, lock and toggle to
 * match. Turning the toggle on hands the character to the callback in the model.
 */
using Tidewake.Game.Collection;

namespace Tidewake.Game.Home;

/// <summary>One character of the change dialog: their icon when met, a blank one until then.</summary>
public sealed class HomeCharacterChangeView : Component
{
    public Toggle toggle { get; set; } = null!;
    public RawImage characterIcon { get; set; } = null!;
    public SceneObject homeMark { get; set; } = null!;
    public SceneObject checkMark { get; set; } = null!;
    public CardIconFrame cardIconFrame { get; set; } = null!;
    public SceneObject blankIcon { get; set; } = null!;

    public CharacterChangeModel? model { get; private set; }

    public void SetModel(CharacterChangeModel model)
    {
        this.model = model;
        var character = model.characterData;
        var obtained = UserData.GetInstance.UserCardContainer.ObtainedCharacter(character.id);
        // The mark starts off and comes on just for a met character with a card whose id is the
        // profile's home character.
        homeMark.SetActive(false);
        if (obtained && CardDataMaster.GetMinRarityCardForCharaId(character.id) is { } card)
        {
            var preview = card.ConvertToUserData(image_type: 0, awakening_state: 0);
            AssetLoader.LoadToRawImage(characterIcon, preview.IconImagePath);
            cardIconFrame.SetData(1);
            cardIconFrame.Object.SetActive(true);
            homeMark.SetActive(character.id == UserData.GetInstance.UserProfileContainer.profile.HomeCharacterID);
        }

        // Set silently, so that filling a slot does not count as a change of choice.
        toggle.SetSilently(false);
        toggle.Interactable = obtained;
        characterIcon.Object.SetActive(obtained);
        // A locked slot has no frame to show, and an empty one would cover its lock.
        cardIconFrame.Object.SetActive(obtained);
        checkMark.SetActive(obtained);
        blankIcon.SetActive(!obtained);
    }

    public void ToggleValueChanged(bool isOn)
    {
        // Turning off is ignored, so when the choice moves between slots just the newly chosen one
        // reports.
        if (isOn)
            model?.valueChanged(model.characterData);
    }

    protected override void OnCreated() => toggle.ValueChanged.Add(ToggleValueChanged);
}
