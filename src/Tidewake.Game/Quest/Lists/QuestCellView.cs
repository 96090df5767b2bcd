/*
 * Shows one quest, or one crossroads, in a cell of a quest list. SetModel keeps the model and sets
 * each part again from it, so that a cell taken over by another quest carries nothing over from
 * the last, save a background for which no banners are found. A tap goes back to the menu through
 * the action in the model, so the cell itself knows nothing of what follows.
 */
namespace Tidewake.Game.Quest;

/// <summary>One quest of a list. The menu that shows it decides its background.</summary>
public sealed record QuestCellModel(
    Menu menuType,
    QuestReference questReference,
    Action<QuestCellModel> onTap_QuestCell
) : IElementModel
{
    public bool isBattle => questReference.questDataWrapper.QuestType == QuestTypes.Battle;
}

/// <summary>A quest's name, cost, foes and first-clear reward; or a crossroads that waits for a choice.</summary>
public sealed class QuestCellView : AFocusCellView
{
    private const string NotApplicable = "―";

    /// <summary>
    /// Null until the first SetModel; until then QuestId is 0 and a tap only plays its sound.
    /// </summary>
    private QuestCellModel? model;

    public SceneObject newImageObj { get; set; } = null!;
    public SceneObject storyBadge { get; set; } = null!;
    public SceneObject battleBadge { get; set; } = null!;
    public Image backGroundImage { get; set; } = null!;
    public Text questName { get; set; } = null!;
    public Text difficultyLvValue { get; set; } = null!;
    public Text staminaValue { get; set; } = null!;
    public SceneObject questObj { get; set; } = null!;
    public SceneObject crossRoadObj { get; set; } = null!;

    /// <summary>By attribute. A frame stands where its icon is off.</summary>
    public Image[] enemyAttributeIconImages { get; set; } = [];
    /// <summary>
    /// Runs parallel to the icons: ShowDemands uses an icon's index here, so there must be at least
    /// as many frames as icons.
    /// </summary>
    public SceneObject[] enemyAttributeIconFrames { get; set; } = [];
    public SceneObject nullAttributeObj { get; set; } = null!;
    public SceneObject attributeObj { get; set; } = null!;
    public SceneObject clearObj { get; set; } = null!;
    public ObjectIconView objectItem { get; set; } = null!;

    public int QuestId => model?.questReference.ID ?? 0;

    public override void SetModel(IElementModel viewmodel)
    {
        // A model of another kind changes nothing, and the cell keeps the quest it had.
        if (viewmodel is not QuestCellModel cell)
            return;
        model = cell;
        var node = cell.questReference;
        var quest = node.questDataWrapper;

        // A quest out of reach hides the whole cell, though the parts below are still set.
        Object.SetActive(node.IsReachable);
        questObj.SetActive(!node.IsRoute);
        crossRoadObj.SetActive(node.IsRoute);
        clearObj.SetActive(node.HasBeenCleared);
        newImageObj.SetActive(!node.HasBeenCleared);
        // Goes by the stories before and after the quest, not by its type, so a battle with an
        // opening story wears both badges.
        storyBadge.SetActive(QuestLaunch.HasStory(quest));
        battleBadge.SetActive(cell.isBattle);
        questName.Content = quest.name ?? "";
        ShowDemands(quest);
        ShowBackground(cell.menuType);
        objectItem.SetModel(
            new ObjectIconModel
            {
                objectType = ObjectType.Item,
                objectId = ItemConstants.FreeCurrency,
                quantity = quest.first_clear_reward,
            }
        );
        HideWhileUnlocking(node);
    }

    public override void OnTap_Event()
    {
        SoundManager.PlaySE(Constants.OutGameSEs.Quest_Select);
        model?.onTap_QuestCell(model);
    }

    private void ShowDemands(QuestDataWrapper quest)
    {
        // Only a pure story shows dashes and the note on foes. A battle of level 12 that costs 8
        // shows "12" and "8".
        var isStory = quest.QuestType == QuestTypes.ADV;
        difficultyLvValue.Content = isStory ? NotApplicable : $"{quest.difficulty_lv}";
        staminaValue.Content = isStory ? NotApplicable : $"{quest.stamina_consume}";
        attributeObj.SetActive(!isStory);
        nullAttributeObj.SetActive(isStory);
        foreach (var (attribute, icon) in enemyAttributeIconImages.Index())
        {
            // Without flags each icon is off and each frame is on. The loop also runs for a story,
            // where the row of marks is hidden.
            icon.Enabled = quest.AttributeFlag?.CheckFlagFromType((DefineMaster.NAttributeEnum)attribute) ?? false;
            enemyAttributeIconFrames[attribute].SetActive(!icon.Enabled);
        }
    }

    private void ShowBackground(Menu menu)
    {
        var registry = ResourceAcquisitionManager.TryFindInstance();
        // The menu's name is the key of its banner. While no banners are found the cell keeps the
        // picture it has.
        if (registry?.GetKeyPairSpriteResources(KeyPairResourceType.QuestBannerBG) is { } banners)
            backGroundImage.Sprite = banners.GetResource(menu.ToString());
    }
}
