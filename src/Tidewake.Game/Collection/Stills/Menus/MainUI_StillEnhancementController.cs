/*
 * Runs the menu that raises a still's grade. OnMenuCall stores the target and OnMenuActivate draws
 * the page, so the call has to come before the activation. A tap on the button or on a copy builds
 * a StillEnhancementModel and opens the question; the yes button then starts StillEnhanceIE, which
 * sends the request, plays the animation and redraws the page. The target in model and the pending
 * question in enhanceModel are what these steps share.
 */
namespace Tidewake.Game.Collection;

/// <summary>The still that the enhancement menu raises.</summary>
public sealed class StillEnhancementUIMenuModel : IUIMenuModel
{
    public UserStillWrapper? userStill;
}

/// <summary>One enhancement: the target, and the copy piled on it or none when demolition points pay.</summary>
public sealed class StillEnhancementModel : IDialogElementModel
{
    /// <summary>
    /// The still to raise. It is the same object as the menu's target, so a change to its grade
    /// shows here too.
    /// </summary>
    public UserStillWrapper? enhanceStill;
    public UserStillWrapper? materialStill;
    /// <summary>
    /// The price in demolition points, set only when points pay; it stays 0 when a copy is piled.
    /// </summary>
    public int point;

    /// <summary>The target's grade when the question was asked, before the server changed it.</summary>
    public int gradeBefore;
}

/// <summary>
/// Raises one still's grade, with demolition points or by piling a copy of it. The server decides; the menu shows the
/// preview, asks, and plays the result.
/// </summary>
public sealed class MainUI_StillEnhancementController : ASceneMenuController
{
    /// <summary>
    /// Bounds both ways of enhancing here. StillEnhancementContent holds its own constant of the
    /// same value for the preview, so the two must change together.
    /// </summary>
    private const int MaxGrade = 4;

    private readonly List<IElementModel> stillIconModels = [];
    private StillEnhancementUIMenuModel? model;
    /// <summary>
    /// The question asked last. The yes button's callback takes no arguments, so it finds the
    /// chosen material here.
    /// </summary>
    private StillEnhancementModel? enhanceModel;

    public StillEnhancementContent enhancementContentTemplate { get; set; } = null!;
    public StillEnhanceAPIController stillEnhanceAPI { get; set; } = null!;
    public StillEnhanceView enhancementStill { get; set; } = null!;
    public StillListView stillList { get; set; } = null!;
    public Text consumptionValue { get; set; } = null!;
    public Text possessionValue { get; set; } = null!;
    public Button enhanceButton { get; set; } = null!;
    public ItemIconView demolitionPointItem { get; set; } = null!;
    public Text emptySameStillText { get; set; } = null!;
    public SceneObject lvMaxAnnotationObj { get; set; } = null!;
    public StillEnhanceAnimationController stillEnhanceAnimation { get; set; } = null!;

    public override void OnMenuCall(IUIMenuModel? iModel)
    {
        base.OnMenuCall(iModel);
        // A model of another type gives null, and then the tap handlers and ApplyValues do
        // nothing.
        model = iModel as StillEnhancementUIMenuModel;
    }

    public override void OnMenuActivate()
    {
        base.OnMenuActivate();
        SystemVoiceManager.GetInstance.PlayNaviVoice(DefineMaster.VoiceOutgameType.SnapEnchant_Selected);
        ApplyValues();
    }

    /// <summary>
    /// Called through the subscription made in OnStart. It is the one place that writes the owned
    /// amount; ApplyValues leaves that text alone. The button is judged again too, as a new balance
    /// can make the grade affordable or not.
    /// </summary>
    public void UpdateDemolitionPoint(int points)
    {
        possessionValue.Content = points.ToString(System.Globalization.CultureInfo.InvariantCulture);
        if (model?.userStill is { } target)
            enhanceButton.Interactable = CanBuyGrade(target, points);
    }

    public void OnTap_EnhanceButton()
    {
        // Leaves materialStill null, which marks the enhancement as paid with points in the dialog
        // and in the request.
        if (model?.userStill is { } target)
            OpenConfirmation(new() { enhanceStill = target, point = target.EnhancedPoint });
    }

    /// <summary>
    /// Piles the tapped copy. No price is set, since the copy itself is the payment.
    /// </summary>
    public void OnTap_StillIcon(UserStillWrapper? material)
    {
        if (model?.userStill is { } target && material is not null)
            OpenConfirmation(new() { enhanceStill = target, materialStill = material });
    }

    public void OnLongPress_StillIcon(UserStillWrapper? still)
    {
        if (still is not null)
            DialogManager.OpenDialog_OverlayStillDetails(still);
    }

    public void OnLongPress_Itemicon(UserItemWrapper item)
    {
        if (item.ItemMaster is { } master)
            DialogManager.OpenDialog_ItemDetailes(master);
    }

    /// <summary>
    /// Sends id 0 when no copy was chosen, which stands for paying with points.
    /// </summary>
    public void OnTap_DialogYesButton() => StartTask(StillEnhanceIE(enhanceModel?.materialStill?.ID ?? 0));

    protected override void OnStart()
    {
        enhanceButton.Clicked.Add(OnTap_EnhanceButton);
        UserData.GetInstance.DemolitionPoint.Subscribe(UpdateDemolitionPoint).AddTo(this);
    }

    /// <summary>
    /// Owning exactly the price is enough: with a price of 300, 300 points buy a grade at grade 3,
    /// but no amount does at grade 4.
    /// </summary>
    private static bool CanBuyGrade(UserStillWrapper target, int points) =>
        points >= target.EnhancedPoint && target.Grade < MaxGrade;

    private static int Points => UserData.GetInstance.PossessionDemolitionPoint?.num ?? 0;

    /// <summary>
    /// Redraws the whole page from the target and the player's stills. It runs on activation and
    /// again after a successful enhancement, so it must clear what the last run left.
    /// </summary>
    private void ApplyValues()
    {
        if (model?.userStill is not { } target)
            return;
        enhancementStill.SetModel(new StillEnhanceModel(target) { onLongPress = OnLongPress_StillIcon });

        stillIconModels.Clear();
        foreach (var still in UserData.GetInstance.UserStillContainer.stills)
        {
            // Keeps only copies that share the target's GradeId, and leaves out the target, which
            // can't be piled on itself.
            if (still.GradeId != target.GradeId || still.ID == target.ID)
                continue;
            stillIconModels.Add(
                new StillListIconModel
                {
                    stillModel = still,
                    onTap = OnTap_StillIcon,
                    onLongPress = OnLongPress_StillIcon,
                    isSelectable = target.Grade < MaxGrade,
                    menuType = Menu.StillEnhancement,
                }
            );
        }
        // Passes a new list, so clearing the field on the next run doesn't empty the list that
        // this model holds.
        stillList.SetModel(new StillListModel { stillIconModels = [.. stillIconModels] });
        consumptionValue.Content = target.EnhancedPoint.ToString(System.Globalization.CultureInfo.InvariantCulture);
        demolitionPointItem.SetModel(
            new ItemIconModel
            {
                itemModel = new UserItemWrapper { mst_item_id = ItemConstants.DemolitionPoint },
                onLongPress = OnLongPress_Itemicon,
            }
        );

        var isEmpty = stillIconModels.Count == 0;
        emptySameStillText.Object.SetActive(isEmpty);
        // Empties the text when there are copies, so the hint for an earlier target doesn't
        // linger.
        emptySameStillText.Content = isEmpty ? EmptyText(target) : "";
        lvMaxAnnotationObj.SetActive(target.Grade >= MaxGrade);
        enhanceButton.Interactable = CanBuyGrade(target, Points);
    }

    /// <summary>
    /// Adds the name of the quest that yields the still, if one is known. A missing master row
    /// counts as quest id 0, and both that and an id without a quest row leave the plain text.
    /// </summary>
    private static string EmptyText(UserStillWrapper target)
    {
        var text = Localization.Get("StillEnhancement_EmptySameStill");
        var questId = target.StillGradeMaster?.StillMaster?.acquisition_quest_id ?? 0;
        return questId != 0 && QuestDataMaster.Rows.Find(row => row.id == questId) is { } quest
            ? text + Localization.Get("StillEnhancement_StillObtainableQuest") + quest.name
            : text;
    }

    private void OpenConfirmation(StillEnhancementModel confirmation)
    {
        // Stored before the dialog opens, because the yes button reads it from the field.
        enhanceModel = confirmation;
        var config = DialogCustomConfig
            .CreateCustomDialog()
            .FrameSizeType(DialogCustomConfig.FrameType.L_Size)
            .ContentLayoutSetting(DialogCustomConfig.ContentFrameType.WithFrame, new Padding(40, 40, 30, 30), 0)
            .CloseButton(true)
            .TitleNameWithLocalize("Still_StillEnhance")
            .CreateElementContent(enhancementContentTemplate, enhanceModel)
            .YESNOButtonWithLocalize(
                "StillEnhancement_Dialog_StillEnhanceOK",
                "Generic_Button_NO",
                OnTap_DialogYesButton,
                null
            );
        config.Setup();
        DialogManager.OpenDialog_Custom(config);
    }

    /// <summary>
    /// Both models are copied to locals first, so the run keeps its own target and question even if
    /// the fields change while it waits.
    /// </summary>
    private IEnumerator StillEnhanceIE(long pileId)
    {
        if (model?.userStill is not { } target || enhanceModel is not { } enhancement)
            yield break;
        // The answer changes the target in place, so what it was is kept now.
        enhancement.gradeBefore = target.Grade;
        yield return stillEnhanceAPI.LaunchAPI(target.ID, pileId);
        // A failed request ends here: no sound, no animation, and the copy stays in the container.
        if (!stillEnhanceAPI.IsSuccess)
            yield break;

        SoundManager.StopAllSE();
        SoundManager.PlaySE(Constants.OutGameSEs.Snap_GradeUP);
        // Read after the answer, so this is the grade reached. Going from 1 to 3 by a copy of
        // grade 2 plays the line for 3 only; a grade outside 2 to 4 plays none.
        var voice = target.Grade switch
        {
            2 => DefineMaster.VoiceOutgameType.SnapEnchant_2,
            3 => DefineMaster.VoiceOutgameType.SnapEnchant_3,
            4 => DefineMaster.VoiceOutgameType.SnapEnchant_4,
            _ => (DefineMaster.VoiceOutgameType?)null,
        };
        if (voice is { } line)
            SystemVoiceManager.GetInstance.PlayNaviVoice(line);

        DialogManager.OpenOverlay_Custom(
            OverlayCustomConfig.CreateCustomOverlay().CreateElementContent(stillEnhanceAnimation, enhancement)
        );
        // Holds the page as it was until the player closes the animation; only then do the copy
        // and the old values go.
        while (DialogManager.GetInstance.OverlayCustomController.IsOpen)
            yield return null;

        // Takes the used copy out of the local stills. It must happen before ApplyValues, which
        // rebuilds the list from that container and would show the copy again. With points the id
        // is 0 and nothing is removed.
        if (pileId > 0)
            UserData.GetInstance.UserStillContainer.RemoveStillFromId(pileId);
        ApplyValues();
    }
}
