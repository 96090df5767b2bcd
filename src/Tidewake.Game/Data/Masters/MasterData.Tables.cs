/*
 * Creates one instance of each master table and lists those that a load fills. Property
 * initialisers run before the constructor's body, so the tables exist when it calls
 * TablesInLoadOrder, keeps the array and indexes each table by its row type. Load and Clear walk
 * that array, while static lookups such as ItemDataMaster.GetItemFromId reach the same instances
 * through Rows and TableOf. A reload keeps the instances and refills their Data lists.
 */
namespace Tidewake.Game.Data;

public sealed partial class MasterData
{
    /// <summary>Not in the load list, so it stays empty.</summary>
    public MasterTableMaster MasterTableMaster { get; } = new();

    /// <summary>
    /// A table added here also needs its entry in TablesInLoadOrder; without one it is neither
    /// filled nor indexed, and reading its static Rows throws for the missing key. Its row type
    /// must be its own, since a second table with the same one would replace the first in the
    /// index. It must also derive directly from ADataMaster, because the constructor takes the row
    /// type from BaseType.
    /// </summary>
    public WaveDataMaster WaveDataMaster { get; } = new();
    public EnemyDataMaster EnemyDataMaster { get; } = new();
    public CardCommandDataMaster CardCommandDataMaster { get; } = new();
    public EnemyCommandDataMaster EnemyCommandDataMaster { get; } = new();
    public AttachmentDataMaster AttachmentDataMaster { get; } = new();
    public AlgoActDataMaster AlgoActDataMaster { get; } = new();
    public ImpulseActDataMaster ImpulseActDataMaster { get; } = new();
    public ConfigDataMaster ConfigDataMaster { get; } = new();
    public OutgameConfigDataMaster OutgameConfigDataMaster { get; } = new();
    public AttackEffectMaster AttackEffectMaster { get; } = new();
    public FirstTurnDataMaster FirstTurnDataMaster { get; } = new();
    public CommandNaviDataMaster CommandNaviDataMaster { get; } = new();
    /// <summary>
    /// The property's name differs from its type, which does no harm to lookups: they go by row
    /// type.
    /// </summary>
    public MapDataMaster WorldDataMaster { get; } = new();
    public AreaDataMaster AreaDataMaster { get; } = new();
    public ChapterDataMaster ChapterDataMaster { get; } = new();
    public SpotDataMaster SpotDataMaster { get; } = new();
    public QuestDataMaster QuestDataMaster { get; } = new();
    public EventDataMaster EventDataMaster { get; } = new();
    public CardDataMaster CardDataMaster { get; } = new();
    public CardRarityDataMaster CardRarityDataMaster { get; } = new();
    public CharacterDataMaster CharacterDataMaster { get; } = new();
    public StillDataMaster StillDataMaster { get; } = new();
    public StillGradeDataMaster StillGradeDataMaster { get; } = new();
    public StillEffectDataMaster StillEffectDataMaster { get; } = new();
    public BingoDataMaster BingoDataMaster { get; } = new();
    public BingoPanelDataMaster BingoPanelDataMaster { get; } = new();
    public BingoEffectDataMaster BingoEffectDataMaster { get; } = new();
    public GachaDataMaster GachaDataMaster { get; } = new();
    public GachaPriceDataMaster GachaPriceDataMaster { get; } = new();
    public GachaFirstLotDataMaster GachaFirstLotDataMaster { get; } = new();
    public GachaSecondLotDataMaster GachaSecondLotDataMaster { get; } = new();
    /// <summary>
    /// UserItemWrapper.ItemMaster searches here on first use and keeps the row it finds, even
    /// across a reload; a miss is searched for, and logged, again at the next read.
    /// </summary>
    public ItemDataMaster ItemDataMaster { get; } = new();
    public UserRankDataMaster UserRankDataMaster { get; } = new();
    public DropCategoryDataMaster DropCategoryDataMaster { get; } = new();
    public DropGroupDataMaster DropGroupDataMaster { get; } = new();
    public VoiceBattleDataMaster VoiceBattleDataMaster { get; } = new();
    public VoiceHomeDataMaster VoiceHomeDataMaster { get; } = new();
    public VoiceOutgameDataMaster VoiceOutgameDataMaster { get; } = new();
    public CombiPairDataMaster CombiPairDataMaster { get; } = new();
    public SceneDataMaster SceneDataMaster { get; } = new();
    /// <summary>
    /// From here to BirthDayLoginBonusMaster, GetRewardList returns the live Rows list, so a caller
    /// that sorts or edits the result changes the table. The event and campaign tables return what
    /// Scheduler.Period makes of their rows.
    /// </summary>
    public DailyLoginBonusMaster DailyLoginBonusMaster { get; } = new();
    public StartLoginBonusMaster StartLoginBonusMaster { get; } = new();
    public TotalLoginBonusMaster TotalLoginBonusMaster { get; } = new();
    public MyBirthDayLoginBonusMaster MyBirthDayLoginBonusMaster { get; } = new();
    public BirthDayLoginBonusMaster BirthDayLoginBonusMaster { get; } = new();
    public EventLoginBonusMaster EventLoginBonusMaster { get; } = new();
    public CampaignLoginBonusMaster CampaignLoginBonusMaster { get; } = new();
    public ExchangeDataMaster ExchangeDataMaster { get; } = new();
    public ExchangeItemDataMaster ExchangeItemDataMaster { get; } = new();
    public GuestSupportDataMaster GuestSupportDataMaster { get; } = new();
    public FirstRewardExDataMaster FirstRewardExDataMaster { get; } = new();
    public BannerDataMaster BannerDataMaster { get; } = new();

    /// <summary>
    /// Load offers the whole document to each table in this order, and each picks out its part by
    /// DataName, so the order within the document does not matter. OnInitialized runs at the end of
    /// a table's own turn: an override that reads another table can count on this load's rows only
    /// if that table stands earlier here.
    /// </summary>
    private IDataMaster[] TablesInLoadOrder() =>
        [
            WaveDataMaster,
            EnemyDataMaster,
            CardCommandDataMaster,
            EnemyCommandDataMaster,
            AttachmentDataMaster,
            AlgoActDataMaster,
            ImpulseActDataMaster,
            ConfigDataMaster,
            OutgameConfigDataMaster,
            AttackEffectMaster,
            FirstTurnDataMaster,
            CommandNaviDataMaster,
            WorldDataMaster,
            AreaDataMaster,
            ChapterDataMaster,
            SpotDataMaster,
            QuestDataMaster,
            EventDataMaster,
            CardDataMaster,
            CardRarityDataMaster,
            CharacterDataMaster,
            StillDataMaster,
            StillGradeDataMaster,
            StillEffectDataMaster,
            BingoDataMaster,
            BingoPanelDataMaster,
            BingoEffectDataMaster,
            GachaDataMaster,
            GachaPriceDataMaster,
            GachaFirstLotDataMaster,
            GachaSecondLotDataMaster,
            ItemDataMaster,
            UserRankDataMaster,
            DropCategoryDataMaster,
            DropGroupDataMaster,
            VoiceBattleDataMaster,
            VoiceHomeDataMaster,
            VoiceOutgameDataMaster,
            CombiPairDataMaster,
            SceneDataMaster,
            DailyLoginBonusMaster,
            StartLoginBonusMaster,
            TotalLoginBonusMaster,
            MyBirthDayLoginBonusMaster,
            BirthDayLoginBonusMaster,
            EventLoginBonusMaster,
            CampaignLoginBonusMaster,
            ExchangeDataMaster,
            ExchangeItemDataMaster,
            GuestSupportDataMaster,
            FirstRewardExDataMaster,
            BannerDataMaster,
        ];
}
