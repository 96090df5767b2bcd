/*
 * Goes through the card, enemy and quest rows and requires the asset that each model or stage id
 * leads to, handing over the row's place with every request.
 */
namespace Tidewake.ContentBuilder.Models;

/// <summary>Every card and enemy has its models, and every quest its stage.</summary>
public sealed class ModelCheck : ContentCheck
{
    public override void Run(BuiltContent content)
    {
        foreach (var card in content.Masters["mst_cards"])
            RequireModels(content, card, "normal_model", "ascension_model");
        foreach (var enemy in content.Masters["mst_enemies"])
            RequireModels(content, enemy, "normal_model");
        // Quests with a stage id below FirstOwnStageID are passed over without a check.
        foreach (
            var quest in content
                .Masters["mst_quests"]
                .Where(quest => quest.Int("quest_bg_model") >= Game.Battle.BattleMapLoader.FirstOwnStageID)
        )
            content.RequireAsset(quest.Place, BattleStages.PathOf($"{quest.Int("quest_bg_model")}"), AssetKind.Scene);
    }

    private static void RequireModels(BuiltContent content, MasterRow row, params string[] columns)
    {
        // An id of zero or less asks for nothing, so a row may leave a model out.
        foreach (var id in columns.Select(row.Int).Where(id => id > 0))
            content.RequireAsset(row.Place, BattleModels.PathOf(id), AssetKind.ObjectTree);
    }
}
