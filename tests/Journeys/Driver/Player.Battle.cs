using Tidewake.Game.Battle;
using Tidewake.Game.Quest;
using SavedAccount = Tidewake.Server.Player;

namespace Tidewake.Journeys;

// The short way into a battle: by the real quest road and the real server, but without the menus and stories.
public sealed partial class Player
{
    private static readonly int[] StartingParty = [10111001, 10311001, 10411001];

    /// <summary>Starts the game and the quest's battle, as a replay. It returns as the first wave's enemies load.</summary>
    /// <param name="party">Card ids for the deck, up to four; the starting three when left out.</param>
    /// <param name="beforeBattle">Runs at home, once the masters are there to be changed.</param>
    public void StartBattle(
        int questId,
        int[]? party = null,
        Action<SavedAccount>? arrange = null,
        Action? beforeBattle = null,
        bool debug = false
    )
    {
        StartAtHome(
            account =>
            {
                MarkCleared(account, questId);
                FillDeck(account, party ?? StartingParty);
                arrange?.Invoke(account);
            },
            debug
        );
        beforeBattle?.Invoke();
        EnterBattle(questId);
    }

    /// <summary>Sets out from the main scene with the selected deck and no supporter.</summary>
    public void EnterBattle(int questId)
    {
        SessionData.GetInstance.SelectedQuest = QuestDataMaster.GetQuestForQuestID(questId);
        QuestManager.GetInstance.SetPlayModel(StoryPlaybackSettingType.BattleOnly);
        QuestManager.GetInstance.GotoBattleADVQuest();
        WaitUntil(() => BattlePhaseManager.GetInstance is { IsInBattle: true }, 60, "the battle has begun");
    }

    /// <summary>Waits until a member of the party may be given a command, and gives that member.</summary>
    public AEntityContainer WaitForCommand(float seconds = 90)
    {
        WaitUntil(
            () =>
                BattleWaveManager.GetInstance.IsInPlayerTurn
                && !PlayerManager.GetInstance.IsResonanceActivated
                && BattleStateManager.GetInstance is { IsExecutingAction: false, Subject.Entity.IsPlayer: true },
            seconds,
            "a member awaits a command"
        );
        return BattleStateManager.GetInstance.Subject!;
    }

    /// <summary>Taps through the victory, until the battle has handed its result over.</summary>
    public void LeaveWonBattle(float seconds = 600)
    {
        var battle = BattlePhaseManager.GetInstance;
        WaitUntil(() => battle.CurrentState == BattlePhaseManager.States.OutroWin, seconds, "the battle is won");
        for (var taps = 0; taps < 30 && battle.CurrentState != BattlePhaseManager.States.End; taps++)
        {
            Wait(1);
            TapAt();
        }
        WaitUntil(() => battle.CurrentState == BattlePhaseManager.States.End, what: "the victory is over");
    }

    private static void MarkCleared(SavedAccount account, int questId)
    {
        var progress = account.Progress.Quest(questId);
        if (progress.ClearCount > 0)
            return;
        progress.ClearCount = 1;
        foreach (var earlier in account.World.Masters["mst_quests"].Get(questId).Ids("prev_list").Take(1))
            MarkCleared(account, earlier);
    }

    private static void FillDeck(SavedAccount account, int[] party)
    {
        long? Member(int slot) =>
            slot < party.Length
                ? (account.Inventory.FindCard(party[slot]) ?? account.Inventory.AddCard(party[slot])).Id
                : null;

        var deck = account.Record.UserDecks[0].UserCardDeck;
        (deck.UserCard1Id, deck.UserCard2Id, deck.UserCard3Id, deck.UserCard4Id) = (
            Member(0),
            Member(1),
            Member(2),
            Member(3)
        );
        deck.SupportPosition = 5;
    }
}
