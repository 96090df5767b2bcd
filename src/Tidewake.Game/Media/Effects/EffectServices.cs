/*
 * Builds what effects need in the base scene: an event manager, a post-process watcher and the
 * mask fade, each a root that survives scene changes. The fade's own camera renders effects that
 * FX_Nodra_PostProcess has moved to its layer, and a stretched picture on an overlay canvas shows
 * the result through a mask material.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Media;

/// <summary>Gives every scene the listeners and the mask fade that effects rely on.</summary>
public sealed class EffectServices : ScenePart
{
    public override string SceneName => BaseConstants.Scene_Base;

    public override void Build(Scene scene)
    {
        // The mask is a single bit, 1 << 14 = 16384, so this camera sees that one layer and
        // nothing else.
        var camera = new SceneObject("MaskFadeCamera").Add(
            new Camera
            {
                LayerMask = 1 << FX_Nodra_PostProcess.RenderLayer,
                BackgroundColor = Color.Clear,
                Orthographic = true,
                NearClip = -100,
                SmoothEdges = false,
            }
        );
        camera.Add<NodraCamera>();
        // Stays hidden until NodraPostProcess.Activate shows it.
        camera.Object.SetActive(false);
        var picture = Node("MaskFade", new RawImage { Material = new Material(Shaders.MaskWipe), HitTarget = false });
        picture.RectTransform.Stretch();

        scene.AddRoot<NodraEventManager>().Object.SurviveSceneChanges();
        scene.AddRoot<NodraPostProcessWatcher>().Object.SurviveSceneChanges();
        scene
            .AddRoot(new NodraPostProcess { RenderCamera = camera, TextureRenderer = picture })
            .Holding(
                camera,
                RootCanvas(
                    "MaskFadeCanvas",
                    CanvasExtensions.SortingLayerTypes.Overlay,
                    UICanvasHelper.CanvasCameras.None,
                    picture
                )
            )
            .Object.SurviveSceneChanges();
    }
}
