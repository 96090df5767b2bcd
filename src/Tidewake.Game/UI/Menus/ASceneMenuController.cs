namespace Tidewake.Game.UI;

/// <summary>A menu's controller, which also says what frame, background and music the menu wants.</summary>
public abstract class ASceneMenuController : AUIMenuEventListener
{
    public virtual SceneDataWrapper SceneData => SceneDataMaster.GetSceneDataFromMenuType(MenuType);

    public virtual FrontMenuType DisplayTypeOfFrontMenu => FrontMenuType.Open;

    /// <summary><see cref="Constants.GameBGMs.None"/> lets the current music play on.</summary>
    public virtual Constants.GameBGMs SceneBGM => GetSceneBGM();

    public Constants.GameBGMs GetSceneBGM() =>
        MenuType switch
        {
            Menu.QuestSelection
            or Menu.AreaSelection
            or Menu.ActorQuestSelection
            or Menu.DayOfWeekQuestSelection
            or Menu.SupportSelection
            or Menu.PartySelection => Constants.GameBGMs.None,
            Menu.ActorSelection or Menu.DayOfWeekSelection => Constants.GameBGMs.EventQuest,
            Menu.SpecialGacha or Menu.NormalGacha or Menu.FriendGacha or Menu.TicketGacha or Menu.GachaResult =>
                Constants.GameBGMs.Gacha,
            _ => Constants.GameBGMs.OutGame,
        };
}
