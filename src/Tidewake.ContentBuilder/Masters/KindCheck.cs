/*
 * Compares the kind columns of the master tables with the game's own enums and reports each value
 * that its enum does not define. The list pairs a table and column with an enum type; Run walks
 * the list, fetches each table from the built content and tests it row by row. Since the enum
 * types come from the client's code, a member added there is accepted here at once, but a new kind
 * column is tested only when it has an entry in the list.
 */
using Tidewake.Game.Battle;
using Tidewake.Game.Data;
using static Tidewake.Game.Data.DefineMaster;

namespace Tidewake.ContentBuilder;

/// <summary>
/// A column that holds a kind names one the client has a name for. The client reads any other number as no kind at
/// all: a panel of effect 6 gives nothing, a command of target type 0 reaches nobody, a wave of attack sort 9 has no order.
/// </summary>
public sealed class KindCheck : ContentCheck
{
    /// <summary>
    /// Names must match the table and column exactly: a name with no table behind it gives an empty
    /// table, so its entry would test no rows.
    /// </summary>
    private static readonly (string Table, string Column, Type Kind)[] Columns =
    [
        ("mst_cards", "attribute_type", typeof(NAttributeEnum)),
        ("mst_cards", "weapon_type", typeof(WeaponType)),
        ("mst_enemies", "attribute_type", typeof(NAttributeEnum)),
        ("mst_stills", "attribute_type", typeof(NAttributeEnum)),
        ("mst_still_effects", "attribute_type", typeof(NAttributeEnum)),
        ("mst_still_effects", "effect_type", typeof(StillEffectType)),
        ("mst_card_commands", "target_type", typeof(TargetTypeEnum)),
        ("mst_enemy_commands", "target_type", typeof(TargetTypeEnum)),
        ("mst_enemy_commands", "command_type", typeof(BattleCommandModel.CommandTypes)),
        ("mst_attachments", "target_type", typeof(TargetTypeEnum)),
        ("mst_algo_acts", "act_condition", typeof(ActConditionEnum)),
        ("mst_impulse_acts", "act_condition", typeof(ActConditionEnum)),
        ("mst_waves", "destroy_targets", typeof(WaveDataWrapper.DestroyTargetTypes)),
        ("mst_waves", "attack_sort", typeof(WaveDataWrapper.AttackSortOrders)),
        ("mst_drop_categories", "drop_type", typeof(DropCategoryEnum)),
        ("mst_first_turns", "first_turn", typeof(FirstTurnEnum)),
        ("mst_first_turns", "voice_type", typeof(VoiceBattleDataWrapper.BattleVoices)),
        ("mst_command_navis", "command_navi", typeof(CommandNaviEnum)),
        ("mst_command_navis", "voice_type", typeof(VoiceBattleDataWrapper.BattleVoices)),
        ("mst_bingo_effects", "effect_type", typeof(BingoEffectType)),
        ("mst_quests", "quest_type", typeof(QuestTypes)),
        ("mst_events", "event_type", typeof(EventType)),
        ("mst_events", "repeat_week", typeof(WeekType)),
        ("mst_gachas", "gacha_type", typeof(GachaDataWrapper.GachaType)),
        ("mst_items", "item_type", typeof(ItemType)),
        ("mst_banners", "banner_category", typeof(BannerType)),
        ("mst_banners", "repeat_week", typeof(WeekType)),
        ("mst_scenes", "background_type", typeof(BackGroundType)),
        ("mst_scenes", "option_type", typeof(OptionType)),
    ];

    public override void Run(BuiltContent content)
    {
        foreach (var (table, column, kind) in Columns)
        {
            foreach (var row in content.Masters[table])
            {
                // An absent or non-integer column reads 0 here, so such a row passes only if the
                // enum defines 0. The value is boxed as an int, and Enum.IsDefined throws if the
                // enum has another underlying type.
                var value = row.Int(column);
                if (!Enum.IsDefined(kind, value))
                    content.Report(row.Place, $"{column} {value} names no {kind.Name}; the client passes over it.");
            }
        }
    }
}
