/*
 * Reads the clock, HUD, light, camera, grading and each unit's model from the live battle into a
 * list of strings, a fresh snapshot on each call of Read. Units feeds both those lines and the
 * switch that keeps everybody from dying. A battle must be on stage, because the camera, light and
 * loaded models are used without a null check.
 */
using Tidewake.Game.Battle;
using static Tidewake.Journeys.Fight;

namespace Tidewake.Journeys;

/// <summary>All that a cut scene or a cut-in borrows and must give back, as lines that can be compared.</summary>
public static class StageState
{
    public static IEnumerable<EntityController> Units =>
        Party.Players.Concat(Enemies.WaveEntities).Select(unit => unit.Entity);

    public static Cutscene? PlayingCutscene => Scenes.FindAll<Cutscene>().Find(cutscene => cutscene.IsPlaying);

    public static List<string> Read()
    {
        var (hud, camera) = (BattleUIManager.GetInstance, Camera.Main!);
        var grading = camera.Get<PostProcessing>()!.Profile.ColorGrading;
        // The camera's place enters only as nearer than 30 units to the origin or not, so small
        // movements do not make two snapshots differ.
        return
        [
            $"time scale {Clock.TimeScale}, locked {TimeManager.GetInstance.IsTimescaleLocked}",
            $"HUD shown {hud.CanvasVisibility[0].Factor}, takes taps {hud.UIRaycaster.Enabled}",
            $"light {Scenes.Find<BattleLightController>()!.Light!.Enabled}, cameras {Camera.All.Count}",
            $"blur {camera.Get<CustomPostProcess>()!.Enabled}, bloom {camera.Get<PostProcessing>()!.Profile.Bloom.Enabled}",
            $"grading {grading.Enabled} {grading.Saturation} {grading.Contrast} {grading.BlackOut} {grading.WhiteIn}",
            $"camera on the field {camera.Transform.Position.Length() < 30}",
            .. Units.Select(Describe),
        ];
    }

    /// <summary>Nobody falls, so the battle stays as it is for as long as a journey needs it.</summary>
    public static void MakeAllImmortal()
    {
        foreach (var unit in Units)
            unit.CharacteristicsController.SetAvoidDeathFlag(true);
    }

    private static string Describe(EntityController unit)
    {
        var model = unit.ModelLoader.LoadedModel!;
        var skin = model.GetInChildren<SkinnedMeshRenderer>()!;
        var cloth = skin.GetMaterial()!;
        // The path betrays a model left under another parent, and the local position one that was
        // not put back.
        return $"{model.Transform.Path} at {model.Transform.LocalPosition}, drawn {skin.Enabled}, "
            + $"backlit {model.Get<ModelMaterialInfos>()!.IsUsingBacklight}, rim {cloth.GetColor("_Rim_Color").ToHex()}, "
            + $"flash {cloth.GetColor("_OverrideColorLerpValue").A}, outline {cloth.GetFloat("_Outline_Width")}";
    }
}
