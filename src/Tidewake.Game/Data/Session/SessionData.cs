using Tidewake.Game.Battle;

namespace Tidewake.Game.Data;

/// <summary>What one scene chooses and another acts on. None of it outlives the run.</summary>
public sealed class SessionData : ServiceSingleton<SessionData>
{
    /// <summary>The menu that the main scene opens when it starts.</summary>
    public UIMenuDefinitions.Menu OpenMenu = UIMenuDefinitions.Menu.Undefined;

    /// <summary>Raised once, with the story's result text, and then emptied.</summary>
    public event Action<string>? ScenarioEndCallback;

    /// <summary>Raised once and then emptied.</summary>
    public event Action<BattlePhaseManager.Results>? BattleEndCallback;

    /// <summary>The story to play next.</summary>
    public string? SelectedADVId { get; set; }

    public QuestDataWrapper? SelectedQuest { get; set; }

    /// <summary>The party of the battle test scene.</summary>
    public PartyDataWrapper? SelectedParty { get; set; }

    /// <summary>Takes the place of the selected deck in the next battle.</summary>
    public UserDeckWrapper? OverrideDeck { get; set; }

    public UserDeckWrapper SelectedDeck => UserData.GetInstance.UserDeckContainer.GetSelectedDeck();

    /// <summary>The player chosen as supporter, if any.</summary>
    public OtherUserDataWrapper? SelectedSpport { get; set; }

    public APIResponse? LastMaintenanceResponse { get; set; }
    public bool IsADVVoiceValid { get; set; }

    /// <summary>The battle now starting is resumed from its record.</summary>
    public bool IsFromSave { get; set; }

    /// <summary>Today's news has been shown, or was not due.</summary>
    public bool IsDailyNews { get; set; }

    public bool IsInQuestTutorial { get; set; }

    /// <summary>False when nobody waits for the story.</summary>
    public bool CallScenarioEnd(string result)
    {
        if (ScenarioEndCallback == null)
            return false;
        ScenarioEndCallback(result);
        ResetScenarioCallBack();
        return true;
    }

    /// <summary>False when nobody waits for the battle.</summary>
    public bool CallBattleEnd(BattlePhaseManager.Results result)
    {
        if (BattleEndCallback == null)
            return false;
        BattleEndCallback(result);
        ResetBattleCallBack();
        return true;
    }

    public void ResetScenarioCallBack() => ScenarioEndCallback = null;

    public void ResetBattleCallBack() => BattleEndCallback = null;

    /// <summary>Drops the selections for a fresh start from the title.</summary>
    public void Clear()
    {
        SelectedADVId = "";
        ResetScenarioCallBack();
        ResetBattleCallBack();
        SelectedQuest = null;
        SelectedParty = null;
        OverrideDeck = null;
        OpenMenu = UIMenuDefinitions.Menu.Home;
        IsFromSave = false;
        IsInQuestTutorial = false;
        IsDailyNews = false;
    }

    /// <summary>Drops the selections of a finished quest.</summary>
    public void ClearBattleSession()
    {
        IsFromSave = false;
        IsInQuestTutorial = false;
        SelectedQuest = null;
        OverrideDeck = null;
        SelectedSpport = null;
    }

    protected override void OnStart() => IsADVVoiceValid = true;
}
