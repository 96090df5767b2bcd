/*
 * Fills the supporter screen for one quest and carries the choice to the party menu. OnMenuCall
 * keeps the quest, and OnMenuActivate draws it together with the supporters fetched by Initialize.
 * Each cell gets OnTapElement_SupportSelect as its callback, which records the lender in the
 * session before the menu is replaced.
 */
using Tidewake.Game.Collection;

namespace Tidewake.Game.Quest;

/// <summary>The quest that a supporter is being chosen for.</summary>
public sealed record SupportSelectionUIMenuModel(QuestDataWrapper questData) : IUIMenuModel;

/// <summary>Offers the quest's guests and other players' cards to borrow, and leads on to the party.</summary>
public sealed class MainUI_SupportSelectionController : ASceneMenuController
{
    private SupportSelectionUIMenuModel? model;

    public SupportSearchAPIController supporAPI { get; set; } = null!;
    public SupportListView listView { get; set; } = null!;
    public Text questName { get; set; } = null!;
    public Text recommendedLevelValue { get; set; } = null!;

    /// <summary>A marker for each attribute, by its value.</summary>
    public SceneObject[] enemyAttributeType { get; set; } = [];

    public override IEnumerator Initialize()
    {
        yield return supporAPI.LaunchAPI();
    }

    public override void OnMenuCall(IUIMenuModel? iModel)
    {
        base.OnMenuCall(iModel);
        // A call with no model, or one of another type, clears the quest, and activation then
        // leaves the views as they were.
        model = iModel as SupportSelectionUIMenuModel;
    }

    public override void OnMenuActivate()
    {
        base.OnMenuActivate();
        if (model is not null)
            ApplyModel(model.questData);
    }

    private static void OnTapElement_SupportSelect(OtherUserDataWrapper support, UserCardWrapper? supportCard)
    {
        // A supporter with no card in the slot on show clears the lender, yet the party menu still
        // opens.
        SessionData.GetInstance.SelectedSpport = supportCard is null ? null : support;
        UIMenuManager.GetInstance.ReplaceMenu(
            Menu.PartySelection,
            new DeckFormationUIMenuModel { supportMember = supportCard, isQuestTransition = true }
        );
    }

    private void ApplyModel(QuestDataWrapper quest)
    {
        var guests = GuestSupportDataMaster.GetGuestSupportDataListForQuestId(quest.id);
        // When the search has failed only the quest's guests are listed.
        var players = supporAPI.IsSuccess ? supporAPI.GetResponse().friends : null;
        listView.SetModel(new([.. guests.Concat(players ?? []).Select(CellFor)]));

        questName.Content = quest.name ?? "";
        recommendedLevelValue.Content = $"{quest.difficulty_lv}";
        // A marker's position is its attribute's value, so the array must keep that order. Without
        // an AttributeFlag all markers are hidden.
        foreach (var (attribute, marker) in enemyAttributeType.Index())
            marker.SetActive(quest.AttributeFlag?.CheckFlagFromType((DefineMaster.NAttributeEnum)attribute) ?? false);
    }

    private SupportCellModel CellFor(OtherUserDataWrapper support) =>
        new(support, OnTapElement_SupportSelect, listView.StatusDisplayObservable, listView.CardDisplayObservable);
}
