namespace Tidewake.Game.Collection;

/// <summary>
/// Everything about one still, over the whole screen: its picture, words, grade and effects. A still the player owns
/// can be locked here, which keeps it from being dismantled or piled.
/// </summary>
public sealed class OverlayStillDetailsController : ADialog
{
    private const string GradeFormat = "{0}<size=22>/{1}</size>";
    private const string GradeColor = "#f7c20a";

    /// <summary>One effect's row.</summary>
    public sealed class StillEffect
    {
        public SceneObject effectObj { get; set; } = null!;
        public SceneObject lockObj { get; set; } = null!;
        public Text stillEffect { get; set; } = null!;
    }

    public StillLockAPIController stillLockAPI { get; set; } = null!;
    public SceneObject stillDetailsPanel { get; set; } = null!;
    public StillCardImage stillImage { get; set; } = null!;
    public RawImage stillImageSprite { get; set; } = null!;
    public LongPressButton imageButton { get; set; } = null!;
    public SceneObject expansionContainer { get; set; } = null!;
    public RawImage stillExpansionImage { get; set; } = null!;
    public Button stillExpansionClose { get; set; } = null!;
    public Text stillDetailsText { get; set; } = null!;
    public Text acquisitionLocationText { get; set; } = null!;
    public Text stillName { get; set; } = null!;
    public Text stillGrade { get; set; } = null!;
    public AttributeTypeIcon attribute { get; set; } = null!;
    public StillEffect[] stillGradeEffect { get; set; } = [];
    public Button scalingButton { get; set; } = null!;
    public Button stillLockOnButton { get; set; } = null!;
    public Button stillLockOffButton { get; set; } = null!;
    public Button closeButton { get; set; } = null!;

    /// <summary>Says what a lock is for; it goes with the buttons.</summary>
    public SceneObject? lockHint { get; set; }

    /// <summary>On a taller screen the lock's own column beside the effects; it goes when there is no lock to show.</summary>
    public SceneObject? lockColumn { get; set; }

    public UserStillWrapper? stillModel { get; private set; }

    public void OpenDialog(UserStillWrapper stillData)
    {
        stillModel = stillData;
        Initialization(stillData);
        SetConfig(stillData);
        Open();
    }

    /// <summary>Leaves the enlarged picture first, as its own close button does.</summary>
    public override void OnEscape()
    {
        if (expansionContainer.ActiveSelf)
            OnTap_ScalingCloseButton();
        else
            OnTapCloseButton();
    }

    public void OnTapCloseButton()
    {
        SoundManager.PlaySE(Constants.CommonSEs.UIMenu_Back);
        Close();
    }

    /// <param name="isOn">True asks to lock, false to unlock.</param>
    public void OnTap_StillLockSwitching(bool isOn)
    {
        if (stillModel is not { } still || OwnedCopy(still) is null)
            return;
        var content = Localization.Get(isOn ? "Dialog_StillDetails_ComfirmLock" : "Dialog_StillDetails_ComfirmUnlock");
        DialogManager.OpenDialog_YESNO(
            Localization.Get("Dialog_StillDetails_LockSetting"),
            content.Fmt(still.Name),
            () => StartTask(SwitchLock_IE(still, isOn)),
            null
        );
    }

    public void OnTap_ScalingButton()
    {
        stillExpansionImage.Texture = stillImageSprite.Texture;
        stillDetailsPanel.SetActive(false);
        expansionContainer.SetActive(true);
    }

    public void OnTap_ScalingCloseButton()
    {
        stillDetailsPanel.SetActive(true);
        expansionContainer.SetActive(false);
    }

    protected override void OnStart()
    {
        scalingButton.Clicked.Add(OnTap_ScalingButton);
        imageButton.onLongPress.Add(OnTap_ScalingButton);
        stillExpansionClose.Clicked.Add(OnTap_ScalingCloseButton);
        stillLockOnButton.Clicked.AsObservable().Subscribe(_ => OnTap_StillLockSwitching(false)).AddTo(this);
        stillLockOffButton.Clicked.AsObservable().Subscribe(_ => OnTap_StillLockSwitching(true)).AddTo(this);
        closeButton.Clicked.Add(OnTapCloseButton);
    }

    // A preview, from a present, a trade or a summon, is not the player's to lock, even where its id is a real one.
    private static UserStillWrapper? OwnedCopy(UserStillWrapper still) =>
        UserData.GetInstance.UserStillContainer.GetStillFromId(still.ID) is { } owned
        && (ReferenceEquals(owned, still) || owned.mst_still_grade_id == still.mst_still_grade_id)
            ? owned
            : null;

    private void Initialization(UserStillWrapper still)
    {
        ShowLock(still);
        if (UserData.GetInstance.UserStillContainer.GetStillFromId(still.ID) is { } owned)
            GameCache.RemoveIntValueInList(CacheKeyDefinitions.KeyOfIntList.NewStills, owned.StillId);
    }

    private void ShowLock(UserStillWrapper still) => ShowLock(OwnedCopy(still) is not null, still.IsLocked);

    private void ShowLock(bool isOffered, bool isLocked)
    {
        stillLockOnButton.Object.SetActive(isOffered && isLocked);
        stillLockOffButton.Object.SetActive(isOffered && !isLocked);
        lockHint.SetActiveSafe(isOffered);
        lockColumn.SetActiveSafe(isOffered);
    }

    private void SetConfig(UserStillWrapper still)
    {
        stillImage.SetModel(still);
        stillDetailsText.Content = still.Description;
        acquisitionLocationText.Content = still.Location;
        stillName.Content = still.Name;
        stillGrade.Content = GradeFormat.Fmt(still.Grade, still.MaxGrade);
        stillGrade.Color = ColorHelper.FromRGBHex(GradeColor);
        attribute.SetAttribute((int)still.AttributeType);
        if (stillGradeEffect.Length < 3)
            return;
        foreach (var (row, (effect, isUnlocked)) in stillGradeEffect.Zip(still.Skills))
        {
            row.effectObj.SetActive(effect is not null);
            row.lockObj.SetActive(!isUnlocked);
            row.stillEffect.Content = effect?.Description ?? "";
        }
    }

    // The buttons show the choice at once, and go back to what the user data says if the server refuses it.
    private IEnumerator SwitchLock_IE(UserStillWrapper still, bool isOn)
    {
        ShowLock(isOffered: true, isOn);
        yield return stillLockAPI.LaunchAPI(still.ID, isOn);
        if (!stillLockAPI.IsSuccess && OwnedCopy(still) is { } owned)
            ShowLock(isOffered: true, owned.IsLocked);
    }
}
