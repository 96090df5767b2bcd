/*
 * Connects the rolled drops with the waves, the counters of the HUD and the save. GenerateDropData
 * gives each enemy its list when the battle loads; on a resume, LoadDropsFromSave must have run
 * before it, because drops already gained are left out by their id. When an enemy lets go of its
 * drops, AddDropWithFxCoroutine starts the flights and passes each drop to AddDrop, which files it
 * under the current wave, raises OnDropAdded and refreshes the counter. AcquiredDropItems is the
 * one record behind the counts, the save and that filter.
 */
using Tidewake.Game.Quest;
using DropItem = Tidewake.Game.Data.EnemyDataWrapper.DropItem;

namespace Tidewake.Game.Battle;

/// <summary>
/// Hands the enemies the drops that the server rolled, and records those that the party gains. Cards and stills drop
/// like items, and count among the legendary ones.
/// </summary>
public sealed class BattleDropManager : SimpleSingleton<BattleDropManager>
{
    public const int MaxRarityForCommonDrop = 3;
    public const int MaxRarityForRareDrop = 4;
    public const int HighRare = 5;

    private const float SecondsUntilCounted = 0.5f;
    private const float SecondsCountersStay = 2;

    /// <summary>
    /// The pending task that hides the counters, kept so that the next drop can cancel it.
    /// </summary>
    private TaskHandle? setActiveDropUI;

    public event Action? OnDropAdded;

    /// <summary>The counters of the HUD.</summary>
    public enum DropCounters
    {
        None = -1,
        InGameCurrency,
        Common,
        Rare,
        Legendary,
    }

    /// <summary>A list for each wave number, so the first stays empty. There are no lists before the first drop.</summary>
    public List<List<DropItem>> AcquiredDropItems { get; } = [];

    /// <summary>
    /// The arms are tried in order, so currency is sorted by its type whatever its rarity. For
    /// other items, rarity 3 is common, 4 is rare, and 5 or more is legendary.
    /// </summary>
    public static DropCounters GetDropCounterForDropItem(ItemDataWrapper item) =>
        item switch
        {
            { Type: ItemType.InGameCurrency } => DropCounters.InGameCurrency,
            { item_rarity: <= MaxRarityForCommonDrop } => DropCounters.Common,
            { item_rarity: < HighRare } => DropCounters.Rare,
            _ => DropCounters.Legendary,
        };

    /// <summary>Counts drops, not quantities: a purse of 500 coins is one.</summary>
    public int GetDropCategoryCount(DropCounters counter) =>
        AcquiredDropItems.SelectMany(wave => wave).Count(drop => CounterOf(drop) == counter);

    /// <summary>Matches the server's answer to the waves and enemies by position, less what was gained before a resume.</summary>
    public void GenerateDropData(QuestDataWrapper questData)
    {
        // Without an answer from the server this is null, and every enemy then gets an empty list.
        var rolledWaves = QuestManager.GetInstance.battleStartResponse?.battle?.result?.waves;
        foreach (var (waveIndex, wave) in questData.Waves.Index())
        {
            // The record is indexed by wave number and the quest's waves from 0, hence the shift:
            // the wave at index 0 is compared with list 1.
            var gained = AcquiredDropItems.ElementAtOrDefault(waveIndex + 1) ?? [];
            foreach (var (slot, enemy) in wave.Enemies.Index())
            {
                var rolled = rolledWaves?.ElementAtOrDefault(waveIndex)?.enemies?.ElementAtOrDefault(slot)?.drop_items;
                enemy.FixedDropItemList =
                [
                    .. (rolled ?? [])
                        .Where(item =>
                            (ObjectType)item.obj_type is ObjectType.Item or ObjectType.Card or ObjectType.Still
                        )
                        .Where(item => !gained.Exists(drop => drop.id == item.drop_id))
                        .Select(item =>
                            NewDrop(item.drop_id, item.drop_type, (ObjectType)item.obj_type, item.obj_id, item.quantity)
                        ),
                ];
            }
        }
    }

    /// <summary>Records what one enemy let go of, with a flight to the counters for each item and one sound.</summary>
    public void AddDropWithFxCoroutine(List<DropItem> dropItemList, AEntityContainer entityContainer)
    {
        // Unknown drops are taken out first, so they get no flight and cannot trigger the sound.
        var drops = dropItemList.FindAll(IsKnown);
        if (drops.Count == 0)
            return;
        foreach (var drop in drops)
        {
            AddDropWithFX(drop, entityContainer);
            AddDrop(drop);
        }
        // One legendary drop is enough to choose the rarer sound for the whole group.
        var isHighRare = drops.Exists(drop => CounterOf(drop) == DropCounters.Legendary);
        SoundManager.PlaySE(isHighRare ? Constants.BattleEffectSEs.ItemDropRare : Constants.BattleEffectSEs.ItemDrop);
    }

    public void AddDrop(DropItem dropItem)
    {
        if (!IsKnown(dropItem))
            return;
        var battle = BattlePhaseManager.GetInstance;
        // Grows the record to one list more than there are waves, so that CurrentWave can be used
        // as the index directly: 3 waves need lists 0 to 3.
        while (AcquiredDropItems.Count <= battle.WaveCount)
            AcquiredDropItems.Add([]);
        AcquiredDropItems[battle.CurrentWave].Add(dropItem);
        // Raised after the drop is stored, so that listeners already find it in the record and in
        // the counts.
        OnDropAdded?.Invoke();
        ShowCounter(CounterOf(dropItem));
    }

    public TaskHandle AddDropWithFX(DropItem drop, AEntityContainer from) =>
        StartTask(AddDropWithFX_IE(drop, from.Entity));

    /// <summary>
    /// Empty lists are saved too, since a list's position is its wave number.
    /// </summary>
    public SaveManager.DropStateSave GenerateDropStateSave() =>
        new() { DropsPerWaves = AcquiredDropItems.ConvertAll(wave => wave.ConvertAll(ToSave)) };

    /// <summary>
    /// Appends to the record, so it has to be empty beforehand, or the wave numbers would shift. A
    /// null save adds nothing, but the counters are still set.
    /// </summary>
    public void LoadDropsFromSave(SaveManager.DropStateSave? saveState)
    {
        foreach (var wave in saveState?.DropsPerWaves ?? [])
        {
            var drops = wave.Select(saved =>
                NewDrop(saved.id, saved.dropCategory, TypeOf(saved), saved.item_id, saved.quantity)
            );
            // Entries that the master data no longer knows are dropped, but their wave keeps its
            // list, even an empty one.
            AcquiredDropItems.Add([.. drops.Where(IsKnown)]);
        }
        foreach (var counter in Enum.GetValues<DropCounters>())
            DropUIManager.GetInstance.SetQuantity(counter, GetDropCategoryCount(counter));
    }

    /// <summary>
    /// A drop counts as known when its id is found in the master data for its type. Other types are
    /// refused, which keeps them out of the record.
    /// </summary>
    private static bool IsKnown(DropItem drop) =>
        drop.objType switch
        {
            ObjectType.Item => drop.itemDataWrapper != null,
            ObjectType.Card => CardDataMaster.Rows.Exists(card => card.id == drop.objId),
            ObjectType.Still => StillGradeDataMaster.Rows.Exists(grade => grade.id == drop.objId),
            _ => false,
        };

    /// <summary>
    /// The check for unknown drops must come first: an item whose lookup failed has no wrapper and
    /// would otherwise fall through to legendary, as cards and stills do.
    /// </summary>
    private static DropCounters CounterOf(DropItem drop) =>
        drop switch
        {
            _ when !IsKnown(drop) => DropCounters.None,
            { itemDataWrapper: { } item } => GetDropCounterForDropItem(item),
            _ => DropCounters.Legendary,
        };

    /// <summary>
    /// A saved type of None is read as an item.
    /// </summary>
    private static ObjectType TypeOf(SaveManager.DropSave saved) =>
        saved.obj_type == (int)ObjectType.None ? ObjectType.Item : (ObjectType)saved.obj_type;

    /// <summary>
    /// The item table is searched for items only, because objId refers to a different table for
    /// cards and stills.
    /// </summary>
    private static DropItem NewDrop(long id, int category, ObjectType type, int objId, int quantity) =>
        new(
            id,
            (DefineMaster.DropCategoryEnum)category,
            type == ObjectType.Item ? ItemDataMaster.GetItemFromId(objId) : null,
            quantity
        )
        {
            objType = type,
            objId = objId,
        };

    /// <summary>
    /// The field item_id carries objId for every type, so a card's id is stored there as well;
    /// obj_type tells them apart on loading.
    /// </summary>
    private static SaveManager.DropSave ToSave(DropItem drop) =>
        new()
        {
            id = drop.id,
            quantity = drop.quantity,
            dropCategory = (int)drop.dropCategory,
            item_id = drop.objId,
            obj_type = (int)drop.objType,
        };

    private static IEnumerator AddDropWithFX_IE(DropItem drop, EntityController from)
    {
        // Flights start from the helper bone, or from the entity's own position if the model has
        // no such bone.
        var bone = from.ModelBoneAttacher?.GetTransformForBone(ModelBoneAttacher.Bones.Helper_UITarget);
        var start = (bone ?? from.LocalTransform).Position;
        var effects = BattleFXManager.GetInstance;
        var counter = CounterOf(drop);
        var flight = counter switch
        {
            DropCounters.InGameCurrency => effects.LaunchCoinDropFX(start),
            DropCounters.Common => effects.LaunchCommonDropFX(start),
            DropCounters.Rare => effects.LaunchRareDropFX(start),
            DropCounters.Legendary => effects.LaunchLegendaryDropFX(start),
            _ => null,
        };
        if (counter == DropCounters.None)
            Debug.LogError("Got an invalid drop counter for drop : " + NameOf(drop) + "x" + drop.quantity);
        // Keeps the task alive until the effect has ended, so that a caller can wait on its
        // handle. Without an effect it ends at once.
        while (flight != null && flight.IsPlaying)
            yield return null;
    }

    private static string NameOf(DropItem drop) => drop.itemDataWrapper?.item_name ?? $"{drop.objType} {drop.objId}";

    private void ShowCounter(DropCounters counter)
    {
        var counters = DropUIManager.GetInstance;
        BattleUIManager.GetInstance.SetUIVisible(true);
        counters.SetActiveDropUI(true);
        StartTask(counters.SetQuantity(counter, GetDropCategoryCount(counter), SecondsUntilCounted));
        // Cancels the hiding that an earlier drop scheduled, so the counters stay for the full
        // time after the latest one: with drops at 0 and 1 seconds, they go at 3, not 2.
        StopTask(setActiveDropUI);
        setActiveDropUI = StartTask(counters.SetActiveDropUI(false, SecondsCountersStay));
    }
}
