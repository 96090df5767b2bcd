/*
 * Reads the built master tables and reports rows that would misbehave in battle. Run walks the
 * tables: attachments, commands and enemies go to a method of their own, while cards and waves are
 * checked in place. A problem goes to content.Report with the row's place and checking carries on,
 * so one run can list many problems, even several for one row.
 */
using static Tidewake.Game.Battle.BattleCommandModel;
using static Tidewake.Game.Data.DefineMaster;

namespace Tidewake.ContentBuilder.Battles;

/// <summary>The battle passes in silence over a row that cannot work: a skill does 1 damage, or auto mode stands still.</summary>
public sealed class BattleRowCheck : ContentCheck
{
    private const int Certain = 10000;

    public override void Run(BuiltContent content)
    {
        var masters = content.Masters;
        foreach (var row in masters["mst_attachments"].Concat(masters["mst_attack_effects"]))
            CheckAttachment(content, row);
        foreach (var command in masters["mst_card_commands"].Concat(masters["mst_enemy_commands"]))
            CheckCommand(content, command);
        foreach (var enemy in masters["mst_enemies"])
            CheckEnemy(content, enemy);

        foreach (var card in masters["mst_cards"])
        {
            // Reports only when the command that attack_command names is found and has is_end 0.
            if (
                masters["mst_card_commands"]
                    .Any(command => command.Id == card.Int("attack_command") && command.Int("is_end") == 0)
            )
                content.Report(card.Place, "auto mode needs a normal attack with is_end 1.");
        }
        foreach (var wave in masters["mst_waves"].Where(wave => wave.Int("pop_ratio") < Certain))
            content.Report(wave.Place, $"a pop_ratio below {Certain} would shift the drops of the waves that follow.");
    }

    private static void CheckAttachment(BuiltContent content, MasterRow row)
    {
        // The cast accepts numbers that the enum does not define. Such a type then misses the
        // lookup, and the message shows its bare number.
        var type = (AttachmentTypeEnum)row.Int("attachment_type");
        if (!Game.Battle.AttachmentHelper.TypeForAttachmentTypes.ContainsKey(type))
            content.Report(row.Place, $"the attachment type {type} does nothing.");
        if (!Enum.IsDefined((AnimGroupEnum)row.Int("group")))
            content.Report(row.Place, "a row whose group is not 1 or 2 is never applied.");
        // Either value alone is enough, so only a row with both at 0 is reported.
        if (type == AttachmentTypeEnum.HpAttack && row.Int("ratio_value") == 0 && row.Int("fixed_value") == 0)
            content.Report(row.Place, "an HP attack replaces its command's damage, so it needs a value of its own.");
    }

    private static void CheckCommand(BuiltContent content, MasterRow command)
    {
        if (command.Int("damage_range_max") == 0 || command.Int("critical_damage_ratio") == 0)
            content.Report(command.Place, "without damage_range_max and critical_damage_ratio, its hits do 1 damage.");
    }

    private static void CheckEnemy(BuiltContent content, MasterRow enemy)
    {
        // Enemies reach their commands through a group id, so several can share one group. The
        // list is built once because the checks below search it repeatedly.
        var commands = content
            .Masters["mst_enemy_commands"]
            .Where(command => command.Int("command_group_id") == enemy.Int("command_group_id"))
            .ToList();
        bool Has(CommandTypes type) => commands.Exists(command => command.Int("command_type") == (int)type);

        if (!Has(CommandTypes.Normal))
            content.Report(enemy.Place, "it has no normal attack.");
        if (Has(CommandTypes.SummonEnemy))
            content.Report(enemy.Place, "it has a summon, which no action carries out.");
        // Applies only when ex_gauge is above 0. Any command of the group may supply the charge,
        // the EX attack included.
        if (
            enemy.Int("ex_gauge") > 0
            && !(Has(CommandTypes.ExAttack) && commands.Exists(command => command.Int("charge_get") > 0))
        )
            content.Report(enemy.Place, "a boss needs an EX attack, and a command that gains charge.");

        var acts = content.Masters["mst_algo_acts"].Where(act => act.Text("algo_id") == enemy.Text("algo_id"));
        // Except is a set difference and drops repeats: acts naming A, B, B and C against a group
        // that has only A give one report for B and one for C.
        foreach (
            var name in acts.Select(act => act.Text("command_act_id"))
                .Except(commands.Select(command => command.Text("command_act_id")))
        )
            content.Report(enemy.Place, $"its acts name the command \"{name}\", which is not in its group.");
    }
}
