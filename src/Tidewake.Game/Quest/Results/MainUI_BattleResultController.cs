/*
 * Fills the result screen from the battle's response and opens the drops on a timetable.
 * ApplyModel sorts the drops, gives each chest its opening time, writes the texts and starts
 * EffectFlow_IE, which shows a rank-up first if there was one and then lists the drops. WhenDue
 * supplies the opening times for chests and drops alike, and a tap can cut them short through the
 * shared subject. The flag isOpenedAllTreasureBoxes decides whether a tap opens everything or
 * leaves the screen.
 */
namespace Tidewake.Game.Quest;

/// <summary>Shows what a won battle brought: experience, money, perhaps a new rank, and the drops one by one.</summary>
public sealed class MainUI_BattleResultController : ASceneMenuController
{
    /// <summary>
    /// Bounds of the classes that the three chests stand for: 1 to 3 go to the normal chest, 4 to
    /// the rare one and 5 to the high rare one.
    /// </summary>
    private const int NormalRareMin = 1;
    private const int NormalRareMax = 3;
    private const int Rare = 4;
    private const int HighRare = 5;

    /// <summary>
    /// Merged into every signal from WhenDue, so one OnNext opens all that is still waiting;
    /// Take(1) there keeps a timer from firing a second time after a tap.
    /// </summary>
    private readonly Subject<Unit> Observer_OpenSwitch = new();
    private bool isOpenedAllTreasureBoxes;

    public PoolingScrollView poolingScrollView { get; set; } = null!;
    public Button tapScreenButton { get; set; } = null!;
    public TreasureBoxIconView highRareBox { get; set; } = null!;
    public TreasureBoxIconView rareBox { get; set; } = null!;
    public TreasureBoxIconView normalBox { get; set; } = null!;
    public Text rankText { get; set; } = null!;
    public Text nextExpText { get; set; } = null!;
    public Text acquiredExpText { get; set; } = null!;
    public Text acquiredMoneyText { get; set; } = null!;
    public Text possessionMoneyText { get; set; } = null!;
    public Image nextExpGauge { get; set; } = null!;
    public Text storyTitle { get; set; } = null!;

    /// <summary>Seconds before the first drop opens.</summary>
    public float openWait { get; set; } = 1;

    /// <summary>Seconds between one drop and the next.</summary>
    public float openInterval { get; set; } = 0.2f;

    public override FrontMenuType DisplayTypeOfFrontMenu => FrontMenuType.Hide;

    /// <summary>Fires at a tap that comes before everything has opened by itself.</summary>
    public Observable<Unit> Observable_OpenSwitch => Observer_OpenSwitch;

    private static UserStatusWrapper Status => UserData.GetInstance.UserStatusContainer.status;

    public override void OnMenuActivate()
    {
        base.OnMenuActivate();
        // Without a response the texts and drops are left as they are, but the navigator still
        // speaks.
        if (QuestManager.GetInstance.battleEndResponse is { } battleResult)
            ApplyModel(battleResult);
        SystemVoiceManager.GetInstance.PlayNaviVoice(DefineMaster.VoiceOutgameType.BattleResult);
    }

    /// <summary>
    /// A tap before the timetable has ended opens everything at once, and the next one moves on.
    /// Once the timetable has run out, the first tap already moves on.
    /// </summary>
    public void OnTap_GoToNext()
    {
        if (isOpenedAllTreasureBoxes)
        {
            QuestManager.GetInstance.GotoNext();
            return;
        }
        isOpenedAllTreasureBoxes = true;
        Observer_OpenSwitch.OnNext(Unit.Default);
    }

    protected override void OnStart() => tapScreenButton.Clicked.Add(OnTap_GoToNext);

    private static void OpentDerailDialog(ObjectType type, int id)
    {
        // Each case also looks the ID up in its master data, so an unknown ID or another type
        // opens no dialog.
        switch (type)
        {
            case ObjectType.Item when ItemDataMaster.GetItemFromId(id) is { } item:
                DialogManager.OpenDialog_ItemDetailes(item);
                break;
            case ObjectType.Card when CardDataMaster.GetCardForId(id) is { } card:
                DialogManager.OpenDialog_OverlayCardDetails(card.ConvertToUserData(image_type: 0, awakening_state: 0));
                break;
            case ObjectType.Still when StillGradeDataMaster.GetStillGradeFromId(id) is { } still:
                DialogManager.OpenDialog_OverlayStillDetails(still.ConvertToUserData());
                break;
        }
    }

    private static RewardItem RewardOf(APIBattleEndResponse_DropItem drop)
    {
        var type = (ObjectType)drop.obj_type;
        // Only items carry a rarity of their own; every other type counts as 5. An item missing
        // from the master data gets 0, which sorts it last and counts it in no chest.
        var rarity = type == ObjectType.Item ? ItemDataMaster.GetItemFromId(drop.obj_id)?.item_rarity ?? 0 : HighRare;
        return new(type, drop.obj_id, drop.quantity, rarity);
    }

    private void ApplyModel(APIBattleEndResponse battleResult)
    {
        // CreateTreasureBox is evaluated first, as an argument, so the chests are filled and the
        // drops sorted before the flow begins.
        StartTask(EffectFlow_IE(battleResult, CreateTreasureBox(battleResult)));
        rankText.Content = $"{Status.Rank}";
        nextExpText.Content = Localization.Format("BattleResult_NextExp", Status.NextEXP);
        nextExpGauge.FillAmount = Status.EXPAmount;
        acquiredExpText.Content = $"+{battleResult.acquisition_exp}";
        acquiredMoneyText.Content = $"+{battleResult.acquisition_money}";
        possessionMoneyText.Content = $"{UserData.GetInstance.PossessionMoney.num}";
        storyTitle.Content = SessionData.GetInstance.SelectedQuest?.name ?? "";
    }

    /// <summary>Each box opens when the first drop of its class is due. Answers the drops, rarest first.</summary>
    private List<RewardItem> CreateTreasureBox(APIBattleEndResponse battleResult)
    {
        // Missing waves or drop lists count as empty. The sort must put the rarest first, because
        // the chests' opening times are worked out from how many rarer drops come before; drops of
        // equal rarity keep the order of the waves.
        var drops = (battleResult.waves ?? [])
            .SelectMany(wave => wave.drop_items ?? [])
            .Select(RewardOf)
            .OrderByDescending(reward => reward.rarity)
            .ToList();
        // The index one past the last drop marks the end of the timetable. With ten drops the last
        // is due after 1 + 0.2 * 9 = 2.8 seconds and the flag is set after 3; with none it is set
        // after 1.
        WhenDue(drops.Count).Subscribe(_ => isOpenedAllTreasureBoxes = true).AddTo(this);

        var high = drops.Count(drop => drop.rarity == HighRare);
        var rare = drops.Count(drop => drop.rarity == Rare);
        // With two high rare and three rare drops, the chests get indexes 0, 2 and 5 and are due
        // after 1, 1.4 and 2 seconds.
        Fill(highRareBox, high, firstDrop: 0);
        Fill(rareBox, rare, firstDrop: high);
        Fill(
            normalBox,
            drops.Count(drop => drop.rarity is >= NormalRareMin and <= NormalRareMax),
            firstDrop: high + rare
        );
        return drops;
    }

    // A class that dropped nothing shows no chest, and has none to open.
    private void Fill(TreasureBoxIconView box, int count, int firstDrop)
    {
        box.Object.SetActive(count != 0);
        if (count != 0)
            box.SetModel(new(count, WhenDue(firstDrop)));
    }

    private IEnumerator EffectFlow_IE(APIBattleEndResponse battleResult, List<RewardItem> treasureModels)
    {
        // The status already includes this battle's gain, so subtracting it gives the rank held
        // before. With 1250 experience now and 100 gained, the rank for 1150 is compared with the
        // current one; if no rank is found, no dialog opens.
        var before = UserRankDataMaster.GetRankDataForEXP(Status.exp - battleResult.acquisition_exp);
        if (before is not null && before != Status.UserRank)
        {
            InstallAttributionManager.GetInstance.SendUserLevelUp(Status.Rank);
            RankUpDialog.Open(before, Status.UserRank);
            yield return QuestDialogs.UntilAllClosed();
        }
        // Set only after the dialogs have closed, so the drops are not listed, and their waiting
        // times not begun, behind a rank-up.
        poolingScrollView.SetModelList([.. treasureModels.Select(CreateRewardBoxModel)]);
    }

    /// <summary>
    /// The index is the drop's place in the sorted list, which makes the icons open from the rarest
    /// on, 0.2 seconds apart by default.
    /// </summary>
    private RewardIconModel CreateRewardBoxModel(RewardItem reward, int index) =>
        new(
            reward.objType,
            reward.objId,
            reward.quantity,
            reward.rarity,
            WhenDue(index),
            OpentDerailDialog,
            OpentDerailDialog
        );

    /// <summary>The time counts from the subscription.</summary>
    private Observable<Unit> WhenDue(int dropIndex) =>
        Observable.Timer(TimeSpan.FromSeconds(openWait + openInterval * dropIndex)).Merge(Observer_OpenSwitch).Take(1);

    private sealed record RewardItem(ObjectType objType, int objId, int quantity, int rarity);
}
