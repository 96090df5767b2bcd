/*
 * Turns the choices made on the battle test's panels into session data and loads the battle. On
 * start it shows the party panel, hides the rest and loads the master data if needed; the lists
 * are regenerated only after that load. At launch it reads the party from DeckBuilder, then takes
 * the selected quest or composes one from waves, map and stories. The static helpers turn missing
 * picks into -1, null or an empty string, so no slot shifts.
 */
using Tidewake.Game.Collection;

namespace Tidewake.Game.DebugTools;

/// <summary>
/// Starts a battle without the quest road: a party of up to five cards, and a quest of the master or one made of
/// a battle map and waves of its own.
/// </summary>
public sealed class BattleTestSceneController : ASceneController
{
    public const int DefaultBattleMap = 101010;

    public Toggle DeckToggle { get; set; } = null!;
    public TestDeckBuilder DeckBuilder { get; set; } = null!;
    public TestQuestSelector QuestSelector { get; set; } = null!;
    public TestWaveBuilder WaveBuilder { get; set; } = null!;
    public TestMapSelector MapSelector { get; set; } = null!;
    public TestADVSelector ADVSelector { get; set; } = null!;

    public void OnTap_Deck(bool selected) => DeckBuilder.Object.SetActive(selected);

    public void OnTap_Quest(bool selected) => QuestSelector.Object.SetActive(selected);

    public void OnTap_Wave(bool selected) => WaveBuilder.Object.SetActive(selected);

    public void OnTap_Map(bool selected) => MapSelector.Object.SetActive(selected);

    public void OnTap_ADV(bool selected) => ADVSelector.Object.SetActive(selected);

    public void OnTap_Refresh() => StartTask(Refresh_IE());

    public void OnTap_LaunchBattle()
    {
        var session = SessionData.GetInstance;
        var party = new PartyDataWrapper
        {
            chara1_id = getDeckCharaID(0),
            chara2_id = getDeckCharaID(1),
            chara3_id = getDeckCharaID(2),
            chara4_id = getDeckCharaID(3),
            chara5_id = getDeckCharaID(4),
        };
        session.SelectedParty = party;
        // Empty slots hold -1. One filled slot among the first three is enough to go on.
        if (party is { chara1_id: < 0, chara2_id: < 0, chara3_id: < 0 })
        {
            DialogManager.OpenDialog_OK("Invalid deck data", null);
            return;
        }

        // A selected quest wins over waves. With neither, SelectedQuest keeps what the session
        // already held, and the dialog below opens only if that is null.
        if (QuestSelector.SelectedEntry?.Data is { } quest)
            session.SelectedQuest = quest;
        else if (WaveBuilder.Waves.Count > 0)
            session.SelectedQuest = QuestDataWrapper.Composed(
                MapSelector.SelectedEntry?.Data?.id ?? DefaultBattleMap,
                ComposeWaves(WaveBuilder.Waves, WaveBuilder.WaveADVs)
            );

        if (session.SelectedQuest is null)
        {
            DialogManager.OpenDialog_OK("Invalid quest data", null);
            return;
        }
        // The battle builds its party from a deck, so the test party goes in as one.
        session.OverrideDeck = PartyDeck(party);
        // Loaded last, since the session must already hold the party, quest and deck by the time
        // the battle reads them.
        WorldManager.LoadLevel(Constants.Scene_Battle, true);
    }

    /// <summary>The waves as records of the wave master: their enemies in slot order and their stories.</summary>
    public static List<WaveDataWrapper> ComposeWaves(
        IReadOnlyList<List<TestEnemyEntry>> waves,
        IReadOnlyList<ADVTestEntryController?> stories
    ) =>
        [
            .. waves.Select(
                (picks, index) =>
                    new WaveDataWrapper
                    {
                        sort_order = index + 1,
                        pop_ratio = 10000,
                        IsPop = true,
                        adv_script = getWaveADV(stories, index),
                        mst_enemy1_id = getEnemyID(picks, 0),
                        mst_enemy2_id = getEnemyID(picks, 1),
                        mst_enemy3_id = getEnemyID(picks, 2),
                    }
            ),
        ];

    /// <summary>Stand-ins for the player's cards, from the card master; ids that are no one's keep them apart.</summary>
    public static VirtualUserDeckWrapper PartyDeck(PartyDataWrapper party)
    {
        // Listed in slot order, because StandIn takes the slot from the index.
        int[] cards = [party.chara1_id, party.chara2_id, party.chara3_id, party.chara4_id, party.chara5_id];
        return VirtualUserDeckWrapper.GenerateVirtualUserDeck([.. cards.Select(StandIn)]);

        static UserCardWrapper? StandIn(int card, int slot)
        {
            // An empty slot stays in the deck as null, so a card in slot 3 is not moved up when
            // slot 2 is empty.
            if (card < 1)
                return null;
            var standIn = UserCardWrapper.GenerateDummyFromMasterData(card);
            // Slots 0 to 4 give ids -1 to -5, so the same card picked for slots 0 and 2 becomes
            // two cards, -1 and -3.
            standIn.id = -(slot + 1);
            return standIn;
        }
    }

    /// <summary>
    /// Gives an empty string when the wave has no story entry, the entry is gone, or it holds no
    /// data.
    /// </summary>
    public static string getWaveADV(IReadOnlyList<ADVTestEntryController?> stories, int index) =>
        stories.ElementAtOrDefault(index).OrNone()?.Data ?? "";

    /// <summary>
    /// A wave of two picks gives -1 for slot 2, as does a pick without data.
    /// </summary>
    public static int getEnemyID(IReadOnlyList<TestEnemyEntry> picks, int slot) =>
        slot < picks.Count ? picks[slot].Data?.id ?? -1 : -1;

    protected override void OnStart()
    {
        SoundManager.StopBGM();
        StartTask(Init_IE());
        DeckToggle.IsOn = true;
        // Called directly, so the party panel shows whether or not setting IsOn calls the handler.
        OnTap_Deck(true);
        foreach (var panel in (Component[])[QuestSelector, WaveBuilder, MapSelector, ADVSelector])
            panel.Object.SetActive(false);
    }

    private int getDeckCharaID(int slot) => DeckBuilder.SelectedEntries.ElementAtOrDefault(slot)?.Data?.id ?? -1;

    /// <summary>
    /// Loads the master data only if it is not yet initialized, while Refresh_IE downloads it again
    /// each time. In both, the loading icon stays up until the lists are rebuilt.
    /// </summary>
    private IEnumerator Init_IE()
    {
        DialogManager.OpenDialog_LoadingIcon();
        if (!MasterData.GetInstance.IsInitialized)
            yield return MasterData.GetInstance.Initialize();
        regenerateData();
        DialogManager.CloseDialog_LoadingIcon();
    }

    private IEnumerator Refresh_IE()
    {
        DialogManager.OpenDialog_LoadingIcon();
        yield return MasterData.GetInstance.DownloadAndLoad();
        regenerateData();
        DialogManager.CloseDialog_LoadingIcon();
    }

    /// <summary>
    /// Call this only once the master data is loaded. It rebuilds the party, quest and wave panels.
    /// </summary>
    private void regenerateData()
    {
        DeckBuilder.Regenerate();
        QuestSelector.Regenerate();
        WaveBuilder.Regenerate();
    }
}
