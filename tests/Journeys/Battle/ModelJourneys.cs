/*
 * Loads battle stages one after another, stands figures on each and takes a picture, checking fog,
 * shadow sorting and one scripted hit on the way. The journey builds its own camera with a map
 * loader on it. Show carries one stage from load to unload and in between calls LineUp or Swing,
 * which both set figures down through Place. They share the one camera and loader, so each stage
 * is cleared away before the next is loaded.
 */
using Tidewake.Game.Battle;

namespace Tidewake.Journeys.Battle;

/// <summary>The figures and stages as they come out of their downloaded bundles.</summary>
public static class ModelJourneys
{
    private static readonly int[] Keepers = [106000000, 105000000, 104000000, 103000000, 102000000, 101000000];
    private static readonly int[] OtherForms = [106012001, 105005001, 104006001, 103005001, 102001001, 101010001];
    private static readonly int[] Machines = [405002001, 404003001, 403002001, 402003001, 401001001];

    [Journey]
    public static void Figures_stand_and_swing_on_foggy_stages(Player player)
    {
        player.StartAtHome();
        // With the canvases off, the home screen's interface does not lie over the pictured
        // stages.
        foreach (var canvas in Scenes.FindAll<Canvas>())
            canvas.Enabled = false;
        var camera = SceneObject
            .Spawn("Camera")
            .Add(
                new Camera
                {
                    Order = 100,
                    FieldOfView = 30,
                    NarrowestAspect = 16f / 9,
                }
            );
        var loader = camera.Add<BattleMapLoader>();

        Show("101010", new(0, 1.9f, -8.9f), "battle-keepers", () => LineUp(Keepers, 1.25f));
        Show("101040", new(0, 2.1f, -9.6f), "battle-resonance-forms", () => LineUp(OtherForms, 1.5f));
        Show("101020", new(0, 2.6f, -9.8f), "battle-machines", () => LineUp(Machines, 1.8f));
        Show("101050", new(0, 2.6f, -13), "battle-bosses", () => LineUp([702000001, 701000001], 4.6f));
        Show("102030", new(-0.6f, 1.5f, -5.2f), "engine-figure", Swing);

        void Show(string stage, Vector3 eye, string picture, Action arrange)
        {
            loader.LoadMap("st_" + stage);
            player.WaitUntil(() => loader.IsLoaded);
            Assert.True(Lighting.Fog);
            camera.Transform.Position = eye;
            // The gaze is raised only for an eye farther back than 10: the bosses' eye at Z -13
            // looks at height 1.9, the others at 0.95.
            camera.Transform.LookAt(new(0, eye.Z < -10 ? 1.9f : 0.95f, 0));
            arrange();
            Assert.All(
                Scenes.FindAll<ModelBoneAttacher>(),
                model =>
                    Assert.Equal(
                        SortingLayers.IdOf("Background"),
                        model.ShadowObject!.Get<SpriteRenderer>()!.SortingLayer
                    )
            );
            player.Picture(picture, settle: 0);
            // Figures left standing would be checked and pictured again on the next stage.
            Scenes.FindAll<ModelInfos>().ForEach(model => model.Object.DestroyNow());
            Scenes.Unload("st_" + stage);
        }

        void LineUp(int[] ids, float spacing)
        {
            // The row is centred on X 0. Six figures at spacing 1.25 run from (5 / 2 - 0) * 1.25 =
            // 3.125 down to -3.125; dividing by 2f keeps the half step that an even count needs.
            foreach (var (place, id) in ids.Index())
                Place(id, x: ((ids.Length - 1) / 2f - place) * spacing, yaw: 180);
            player.Wait(1.5f);
        }

        void Swing()
        {
            var (maren, crab) = (Place(101000000, x: 0.9f, yaw: 245), Place(401001001, x: -0.9f, yaw: 115));
            // The handler has to be in place before the Attack trigger below. The crab is knocked
            // back only from here, so the later wait passes only if the swing raised its
            // LaunchAttack event.
            maren.AnimatorEventDispatcher!.OnAnimationEvent += (kind, cue) =>
            {
                if (kind != AnimatorEventDispatcher.AnimEvents.LaunchAttack)
                    return;
                var sparks = ((AAttack)cue.ObjectParameter!).Get<HitEffect_FXOnTarget>()!.FXPrefab!;
                sparks.Copy(crab.Transform).Play();
                crab.Animator!.SetTrigger("Knockback");
            };
            player.Wait(1);
            maren.Animator!.SetTrigger("Attack");
            player.WaitUntil(() => crab.Animator!.CurrentState.IsName("Knockback"));
            player.Frames(1);
            Assert.Contains(maren.GetAllInChildren<AFXController>(), slash => slash.IsPlaying);
        }

        ModelInfos Place(int id, float x, float yaw)
        {
            // The load handle is handed to the loader as a one-step task, and waiting on that task
            // keeps the game running until the asset is there. Only then can it be copied and
            // placed.
            var load = AssetLoader.LoadAssetAsync<SceneObject>(
                Constants.BattleModelPath.Fmt(GameHelper.GetCharaFolderFromModelID(id), id)
            )!;
            var waiting = loader.StartTask(new object[] { load }.GetEnumerator());
            player.WaitUntil(() => waiting.IsDone);
            var model = load.GetAsset()!.Copy().Get<ModelInfos>()!;
            model.Transform.Position = new(x, 0, 0);
            model.Transform.EulerAngles = new(0, yaw, 0);
            return model;
        }
    }
}
