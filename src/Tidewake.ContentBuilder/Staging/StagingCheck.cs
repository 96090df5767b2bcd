/*
 * Gathers the asset paths that battles form from the game's own tables and from the master data,
 * and requires each in the built content. Run takes the effect and cut-in templates, then the fade
 * masks, then the paths that Cutscenes lists. Each path goes with a place to blame when it is
 * missing: a content folder for names fixed in the game, a row for those that come from a master
 * table.
 */
using Tidewake.Game.Battle;
using Tidewake.Game.Core;

namespace Tidewake.ContentBuilder.Staging;

/// <summary>Every effect, cut-in, cut scene and fade mask that a battle asks for exists. The client would pass over a missing one.</summary>
public sealed class StagingCheck : ContentCheck
{
    public override void Run(BuiltContent content)
    {
        var effects = ContentSources.PlaceOf("effects");
        IEnumerable<string> templates =
        [
            .. BattleFXManager.PathForCommonFXTypes.Values.Select(name => Constants.FX_CommonPath.Fmt(name)),
            .. BattleFXManager.PathForUIFXTypes.Values.Select(name => Constants.FX_UIPath.Fmt(name)),
            .. CutInController_Nodra.PrefabForCutInTypes.Values,
        ];
        foreach (var path in templates.Distinct())
            content.RequireAsset(effects, path, AssetKind.ObjectTree);
        foreach (var mask in BattleScreenFader.FadeNameForTypes.Values)
            content.RequireAsset(effects, Constants.FadeTexture.Fmt(mask));
        // Several rows can need the same scene. It is required once, at the first place listed.
        foreach (var (place, path) in Cutscenes(content.Masters).DistinctBy(cutscene => cutscene.Path))
            content.RequireAsset(place, path, AssetKind.ObjectTree);
    }

    private static IEnumerable<(Place Place, string Path)> Cutscenes(MasterSet masters)
    {
        var common = ContentSources.PlaceOf("cutscenes");
        yield return (common, Constants.CutScene_CombiIntro_Path);
        yield return (common, Constants.CutScene_CombiFinish_Path);
        foreach (var name in BattleCutSceneManager.CutsceneNameForTypes.Values)
            yield return (common, Constants.Cutscene_Camera_Path.Fmt(name));
        // Both ends count: each number of members from 1 to the most needs its own pose and
        // finish.
        for (var members = 1; members <= BattleCutSceneManager.MostResonanceMembers; members++)
        {
            yield return (common, Constants.CutScene_ResonancePose_Path.Fmt(members));
            yield return (common, Constants.CutScene_ResonanceFinish_Path.Fmt(members));
        }
        // An id of 0 or less asks for no intro.
        foreach (var command in masters["mst_enemy_commands"].Where(command => command.Int("scene_intro_id") > 0))
            yield return (command.Place, Constants.CutScene_Intro_Path.Fmt(0, command.Int("scene_intro_id")));

        foreach (
            var card in masters["mst_cards"]
                .Where(card => card.Int("mst_character_id") != Constants.CHARA_ID_BattleNaviCharacter)
        )
        {
            var character = card.Int("mst_character_id");
            yield return (card.Place, Constants.CutScene_ResonanceIntro_Path.Fmt(character));
            yield return (card.Place, Constants.CutScene_ResonanceHit_Path.Fmt(character));
            // The path joins the card's character with the command's cut id, and the command's row
            // is the place. A special_skill that matches no command yields nothing here.
            foreach (
                var special in masters["mst_card_commands"].Where(command => command.Id == card.Int("special_skill"))
            )
                yield return (
                    special.Place,
                    Constants.CutScene_Special_Path.Fmt(character, special.Int("special_cut_id"))
                );
        }
    }
}
