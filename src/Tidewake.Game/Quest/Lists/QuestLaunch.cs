/*
 * Takes a quest from the tap to the departure in small steps that a menu calls in turn.
 * ConfirmPlaybackMode settles the mode, asks about voices and passes quest and mode to the menu's
 * callback. TrySelect then checks the stamina and records both, and NeedsParty tells a menu
 * whether the quest calls for a party. ChooseSupport and Depart both note the menu to return to
 * before they leave.
 */
namespace Tidewake.Game.Quest;

/// <summary>The steps between a tap on a quest and the quest road, which all three quest lists take.</summary>
internal static class QuestLaunch
{
    /// <summary>
    /// Either story is enough, and an empty name counts as none, like null.
    /// </summary>
    public static bool HasStory(QuestDataWrapper quest) =>
        !string.IsNullOrEmpty(quest.prev_adv) || !string.IsNullOrEmpty(quest.next_adv);

    /// <summary>Settles how the quest is played, and whether with voices. A first play always shows everything.</summary>
    public static IEnumerator ConfirmPlaybackMode(
        int questId,
        Action<QuestDataWrapper, StoryPlaybackSettingType> gotoQuest
    )
    {
        if (StoryReferenceManager.GetInstance.GetQuestFromQuestId(questId) is not { } node)
            yield break;
        var quest = node.questDataWrapper;
        // The stored setting counts only once the quest is cleared. A first play gets Default, to
        // which ObjectionTo has no objection.
        var mode = node.HasBeenCleared
            ? (StoryPlaybackSettingType)GameCache.GetIntValue(CacheKeyDefinitions.KeyOfInt.StoryPlayback)
            : StoryPlaybackSettingType.Default;

        // The quest cannot be played as the setting asks, so the player is told why and the
        // callback is never called.
        if (ObjectionTo(quest, mode) is { } objection)
        {
            DialogManager.OpenDialog_OK(
                Localization.Get("MainQuest_Dialog_StorySetting_Title"),
                objection,
                Localization.Get("Generic_Button_YES"),
                null
            );
            yield break;
        }

        // Set by the dialog's cancel action while this routine waits, so it may be read only after
        // the dialogs have closed.
        var isCancelled = false;
        if (HasStory(quest))
        {
            DialogManager.OpenDialog_VoiceDownload(() => isCancelled = true, null, null);
            yield return QuestDialogs.UntilAllClosed();
        }
        if (!isCancelled)
            gotoQuest(quest, mode);
    }

    /// <summary>Makes it the session's quest; or, when the stamina falls short, offers more and says no.</summary>
    public static bool TrySelect(QuestDataWrapper quest, StoryPlaybackSettingType mode)
    {
        // Stamina equal to the cost is enough: 10 against 10 passes, 9 does not. Nothing is spent
        // here, and a refusal leaves the earlier selection as it was.
        if (UserData.GetInstance.UserStatusContainer.status.Stamina < quest.stamina_consume)
        {
            DialogManager.OpenDialog_StaminaShop(isFromQuest: true);
            return false;
        }
        SessionData.GetInstance.SelectedQuest = quest;
        QuestManager.GetInstance.SetPlayModel(mode);
        return true;
    }

    /// <summary>
    /// A battle quest played for its story alone has no fight, so it needs no party.
    /// </summary>
    public static bool NeedsParty(QuestDataWrapper quest, StoryPlaybackSettingType mode) =>
        mode != StoryPlaybackSettingType.ADVOnly && quest.QuestType == QuestTypes.Battle;

    public static void ChooseSupport(QuestDataWrapper quest, Menu returnMenu)
    {
        SessionData.GetInstance.OpenMenu = returnMenu;
        UIMenuManager.GetInstance.ReplaceMenu(Menu.SupportSelection, new SupportSelectionUIMenuModel(quest));
    }

    public static void Depart(Menu returnMenu)
    {
        SessionData.GetInstance.OpenMenu = returnMenu;
        QuestManager.GetInstance.GotoBattleADVQuest();
    }

    /// <summary>
    /// Null means that the mode suits the quest. BattleOnly fails on a quest with no waves, ADVOnly
    /// on one with neither story.
    /// </summary>
    private static string? ObjectionTo(QuestDataWrapper quest, StoryPlaybackSettingType mode) =>
        mode switch
        {
            StoryPlaybackSettingType.BattleOnly when quest.Waves.Count == 0 => Localization.Get(
                "MainQuest_Dialog_StorySetting_BattleNotExist"
            ),
            StoryPlaybackSettingType.ADVOnly when !HasStory(quest) => Localization.Get(
                "MainQuest_Dialog_StorySetting_ScenarioNotExist"
            ),
            _ => null,
        };
}
