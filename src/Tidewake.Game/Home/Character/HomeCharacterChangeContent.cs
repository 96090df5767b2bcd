/*
 * Runs the choice of a home character from the first tap to the saved profile. SetModel deals the
 * characters out to the slots, and a chosen slot calls back into ValueChanged, which records the
 * pick and swaps the large picture. OK opens a yes/no question, and Yes sends the profile with the
 * new id. The model's OK callback runs once that call has succeeded. The picture task and its fade
 * are shared state, so a new load has to end the old one first.
 */
using static Tidewake.Game.UI.DialogCustomConfig;

namespace Tidewake.Game.Home;

/// <summary>The characters to choose from, and what follows the choice.</summary>
public sealed class HomeCharacterChangeModel : IDialogElementModel
{
    public List<CharacterDataWrapper> characterDataWrapper = [];
    public Action? onTap_ChangeContentClose;
    public Action<int>? onTap_ChangeContentOkClose;
}

/// <summary>One slot's character, and whom to tell when it is chosen.</summary>
public sealed class CharacterChangeModel(CharacterDataWrapper characterData, Action<CharacterDataWrapper> valueChanged)
{
    public CharacterDataWrapper characterData { get; } = characterData;
    public Action<CharacterDataWrapper> valueChanged { get; } = valueChanged;
}

/// <summary>The overlay in which the player chooses who stands on the home screen.</summary>
public sealed class HomeCharacterChangeContent : DialogElementView
{
    public const float CharaStandFadeTime = 0.2f;

    private const int DialogTextHeight = 100;

    public Button cancelButton { get; set; } = null!;
    public Button okButton { get; set; } = null!;
    public List<HomeCharacterChangeView> changeView { get; set; } = [];
    public RawImage charaStandImage { get; set; } = null!;
    public CanvasGroup iconGroup { get; set; } = null!;
    public UserProfileAPIController profileAPI { get; set; } = null!;

    public HomeCharacterChangeModel? model { get; private set; }

    public override Button WayOut => cancelButton;
    /// <summary>
    /// Stays 0 until a slot is chosen, and goes back to 0 on cancel. The OK button is off until a
    /// pick differs from the current home character.
    /// </summary>
    public int pickCharacterId { get; private set; }
    public string pickCharacterName { get; private set; } = "";

    private TaskHandle? pictureTask;
    private Tween? pictureFade;

    private static int CurrentHomeCharacter => UserData.GetInstance.UserProfileContainer.profile.HomeCharacterID;

    public override void SetModel(IDialogElementModel? model)
    {
        this.model = model as HomeCharacterChangeModel;
        var characters = this.model?.characterDataWrapper ?? [];
        // Stops at the shorter of the two lists: with 5 characters and 8 slots, slots 0 to 4 are
        // filled and the loop below hides 5 to 7; with 10 characters the last two get no slot. A
        // null model hides all the slots.
        for (var i = 0; i < characters.Count && i < changeView.Count; i++)
            changeView[i].SetModel(new CharacterChangeModel(characters[i], ValueChanged));
        // Slots that no character fills would read as one more keeper still to meet.
        foreach (var spare in changeView.Skip(characters.Count))
            spare.Object.SetActive(false);
    }

    public void ValueChanged(CharacterDataWrapper character)
    {
        (pickCharacterId, pickCharacterName) = (character.id, character.name ?? "");
        LoadChara(character.id);
        SoundManager.PlaySE(Constants.CommonSEs.TIPS_Open);
        // Picking the character who already stands on the home screen leaves nothing to save, so
        // OK goes off again.
        okButton.Interactable = character.id != CurrentHomeCharacter;
    }

    public TaskHandle LoadChara(int charaID)
    {
        // Without these two stops, an earlier, slower load could put its picture over the newer
        // choice, and two fades would pull at the same alpha.
        pictureTask?.Stop();
        pictureFade?.Kill();
        return pictureTask = StartTask(LoadChara_IE(charaID));
    }

    public void OnTap_CancelButton()
    {
        // With no close callback the button does nothing, and the pick is kept.
        if (model?.onTap_ChangeContentClose is not { } close)
            return;
        pickCharacterId = 0;
        close();
    }

    public void OnTap_DialogViewButton()
    {
        DialogManager.CloseDialog_Custom();
        // The slots and the cancel button are held while the question is open, so the pick cannot
        // change under it. No and the dialog's close button share one handler, which releases
        // them.
        cancelButton.Interactable = false;
        iconGroup.Interactable = false;
        var config = CreateCustomDialog()
            .TitleNameWithLocalize("HomeCharacterChange_Dialog_Title")
            .CloseButtonAction(true, OnTap_DialogNoButton)
            .FrameSizeType(FrameType.S_Size)
            .TextContent(Localization.Format("HomeCharacterChange_Dialog_Select", pickCharacterName), DialogTextHeight)
            .YESNOButtonWithLocalize(
                "Generic_Button_YES",
                "Generic_Button_NO",
                OnTap_DialogYesButton,
                OnTap_DialogNoButton
            );
        config.Setup();
        DialogManager.OpenDialog_Custom(config);
        WindowOpenSound.Play();
    }

    public void OnTap_DialogYesButton()
    {
        StartTask(ProfileAPI_IE());
        SoundManager.PlaySE(Constants.CommonSEs.UIMenu_Next);
    }

    public void OnTap_DialogNoButton()
    {
        iconGroup.Interactable = true;
        cancelButton.Interactable = true;
        SoundManager.PlaySE(Constants.CommonSEs.UIMenu_Back);
    }

    protected override void OnStart()
    {
        okButton.Interactable = false;
        cancelButton.Clicked.Add(OnTap_CancelButton);
        okButton.Clicked.Add(OnTap_DialogViewButton);
        charaStandImage.Object.SetActive(false);
        LoadChara(CurrentHomeCharacter);
    }

    private IEnumerator LoadChara_IE(int charaID)
    {
        var path = CharacterDataMaster.GetCharacterForId(charaID)?.CharacterStandPath ?? "";
        // The load is requested before the fade-out, so that the two can overlap. A swap takes at
        // least 0.4 s, 0.2 out and 0.2 in, plus whatever loading is left.
        var load = AssetLoader.TryLoadAssetAsync<Texture>(path);
        // On the first load OnStart has hidden the image, so there is no old picture to fade out.
        if (charaStandImage.Object.ActiveSelf)
        {
            pictureFade = charaStandImage.TweenAlpha(0, CharaStandFadeTime);
            yield return Wait.Seconds(CharaStandFadeTime);
        }
        if (load is not null)
            yield return load;

        charaStandImage.Texture = load?.GetAsset();
        charaStandImage.Object.SetActive(true);
        pictureFade = charaStandImage.TweenAlpha(1, CharaStandFadeTime);
        yield return Wait.Seconds(CharaStandFadeTime);
        pictureTask = null;
    }

    private IEnumerator ProfileAPI_IE()
    {
        var profile = UserData.GetInstance.UserProfileContainer.GetProfileClone();
        profile.SetHomeCharacterID(pickCharacterId);
        yield return profileAPI.LaunchAPI(profile);
        // A failed call ends here, and the callback is not told of a new character.
        if (!profileAPI.IsSuccess)
            yield break;
        model?.onTap_ChangeContentOkClose?.Invoke(pickCharacterId);
    }
}
