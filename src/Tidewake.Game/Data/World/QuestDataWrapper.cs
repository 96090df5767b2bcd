using Tidewake.Game.Collection;

namespace Tidewake.Game.Data;

/// <summary>A quest with its predecessors, its attribute hints and the waves of the current play.</summary>
public sealed class QuestDataWrapper : QuestData
{
    private List<WaveDataWrapper>? waves;

    // A quest made up on the spot has no rows in the wave master, so it carries its waves itself.
    private List<WaveDataWrapper>? composedWaves;

    public QuestTypes QuestType => (QuestTypes)quest_type;
    public bool KeyQuest => key_quest == 1;
    public bool IsFirstQuest => PrevList is null or [];

    /// <summary>The quests that come before it. Null when the column is empty.</summary>
    public List<int>? PrevList =>
        field ??= string.IsNullOrEmpty(prev_list)
            ? null
            : [.. ListColumn.Numbers(prev_list).OfType<int>().Where(questId => questId != 0)];

    /// <summary>The attributes shown as hints. Null when the column is empty.</summary>
    public AttributeBitFlag? AttributeFlag =>
        field ??= string.IsNullOrEmpty(attribute_type) ? null : ParseAttributes(attribute_type);

    public List<WaveDataWrapper> Waves => waves ??= RollWaves();

    /// <summary>Rolls anew which waves take part.</summary>
    public void Init() => waves = RollWaves();

    /// <summary>A quest of no id on a battle map, whose waves are these, every one of them taking part.</summary>
    public static QuestDataWrapper Composed(int battleMap, IEnumerable<WaveDataWrapper> waves) =>
        new() { quest_bg_model = battleMap, composedWaves = [.. waves] };

    private static AttributeBitFlag ParseAttributes(string text)
    {
        var flag = new AttributeBitFlag();
        foreach (var number in ListColumn.Numbers(text).OfType<int>())
            flag.EnableFlagFromType((DefineMaster.NAttributeEnum)number);
        return flag;
    }

    private List<WaveDataWrapper> RollWaves()
    {
        if (composedWaves is not null)
            return [.. composedWaves];
        var candidates = WaveDataMaster.GetWavesForQuestID(id);
        foreach (var wave in candidates)
            wave.SetPopflag();
        return [.. candidates.Where(wave => wave.IsPop).OrderBy(wave => wave.sort_order)];
    }
}
