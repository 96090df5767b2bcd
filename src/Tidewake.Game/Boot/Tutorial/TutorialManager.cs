namespace Tidewake.Game.Boot;

/// <summary>Knows how far the player has come in the tutorial.</summary>
public sealed class TutorialManager : SimpleSingleton<TutorialManager>
{
    public enum TutorialSteps
    {
        BEGIN = -1,
        Prologue,
        Video,
        BattleTutorial_001,
        ActorEnhance,
        Gacha,
        DeckEdit,
        END,
        BattleTutorial_002,
    }

    public static bool IsFinished
    {
        get
        {
            Pending.Feature("the tutorial");
            return true;
        }
    }

    public static bool IsInTutorial => !IsFinished || SessionData.GetInstance.IsInQuestTutorial;
}
