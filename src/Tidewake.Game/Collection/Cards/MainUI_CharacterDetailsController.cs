/*
 * Fills a character's profile screen in two steps. OnMenuCall keeps the model that the menu was
 * called with, and OnMenuActivate passes its character to SetData, which writes the texts, colors
 * and images. What has been joined comes from the player's character container, while the figures
 * come from the wrapper itself.
 */
using System.Globalization;

namespace Tidewake.Game.Collection;

/// <summary>The character whose details the menu shows.</summary>
public sealed class CharacterDetailsModel : IUIMenuModel
{
    public CharacterDataWrapper? characterModel;
}

/// <summary>A keeper's profile: figures, birthday, voice, team and how often they have fought for the player.</summary>
public sealed class MainUI_CharacterDetailsController : ASceneMenuController
{
    private CharacterDetailsModel? model;

    public Text charName { get; set; } = null!;
    public Text cvName { get; set; } = null!;
    public Text age { get; set; } = null!;
    public Text birthDay { get; set; } = null!;
    public Text charHeight { get; set; } = null!;
    public Text charWeight { get; set; } = null!;
    public Text charProfile { get; set; } = null!;
    public Text battleCountText { get; set; } = null!;
    public ActorImage actorImage { get; set; } = null!;
    public SceneObject? profileNewIconObj { get; set; }
    public SceneObject notReleasedObj { get; set; } = null!;
    public Image[] bgImages { get; set; } = [];
    public Image englishNameImage { get; set; } = null!;
    public RawImage teamLogoImage { get; set; } = null!;

    public override void OnMenuCall(IUIMenuModel? iModel)
    {
        base.OnMenuCall(iModel);
        // A model of another type becomes null here, and OnMenuActivate then leaves the screen as
        // it was. The same happens when characterModel is null.
        model = iModel as CharacterDetailsModel;
    }

    public override void OnMenuActivate()
    {
        base.OnMenuActivate();
        if (model?.characterModel is { } character)
            SetData(character);
    }

    private void SetData(CharacterDataWrapper character)
    {
        profileNewIconObj.SetActiveSafe(false);
        charName.Content = character.name ?? "";
        cvName.Content = Localization.Get("Common_CharacterCV").Fmt(character.cv ?? "");
        charHeight.Content = character.height ?? "";
        charWeight.Content = character.weight ?? "";
        age.Content = character.age ?? "";
        // Month goes in before day, so a birthday on 3 April passes 4 and then 3. The localized
        // format must number its places in that order.
        birthDay.Content = Localization
            .Get("CharacterDetails_BirthDayFormat")
            .Fmt(character.Birthday.Month, character.Birthday.Day);

        // The figures above are shown whether or not the character has joined. Before joining, the
        // description is blanked and notReleasedObj is shown in its stead.
        var characters = UserData.GetInstance.UserCharacterContainer;
        var isJoined = characters.IsJoined(character.id);
        notReleasedObj.SetActive(!isJoined);
        charProfile.Content = isJoined ? character.description ?? "" : "";
        battleCountText.Content = Localization
            .Get("CharacterDetails_BattleCountFormat")
            .Fmt(
                characters.GetCharacterFromMstId(character.id).total_battle_count.ToString(CultureInfo.InvariantCulture)
            );

        // The portrait is drawn from the character's card of least rarity. If no card is found for
        // that id, actorImage keeps what it had.
        if (CardDataMaster.GetCardForId(CardDataMaster.GetMinRarityCardId(character.id)) is { } card)
            actorImage.SetModel(card.ConvertToUserData(0, 0));
        foreach (var image in bgImages)
            image.Color = character.Color;
        AssetLoader.LoadToRawImage(teamLogoImage, character.TeamLogoImagePath);
        AssetLoader.LoadToSprite(englishNameImage, character.CharacterNamePath, setNativeSize: true);
    }
}
