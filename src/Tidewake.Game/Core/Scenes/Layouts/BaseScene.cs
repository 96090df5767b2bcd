/*
 * Assembles the scene whose objects stay for the whole run. Build adds the managers as roots, then
 * the cover for scene changes and the sheet for locking input, each held by the component that
 * drives it. Cameras, the touch effect and other plain components are held by BaseContainer
 * instead. The remaining methods are factories that Build and its helpers use for canvases,
 * cameras and objects.
 */
using static Tidewake.Game.UI.CanvasExtensions;
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Core;

/// <summary>The services and the UI that last for the whole run. Features add theirs with a <see cref="ScenePart"/>.</summary>
public sealed class BaseScene : SceneLayout
{
    private const float CoverSeconds = 0.25f;
    private const float UICameraOrder = 50;

    public override string Name => BaseConstants.Scene_Base;

    public override void Build(Scene scene)
    {
        scene.AddRoot<ApplicationManager>();
        scene.AddRoot<WorldManager>();
        scene.AddRoot<CoroutineManager>();
        scene.AddRoot<UIMenuManager>();
        scene.AddRoot<PushNotificationManager>();
        scene.AddRoot(new UIMenuCurveContainer { DefaultCurve = Curve.Smooth((0, 0), (1, 1)) });
        AddCover(scene);
        AddInputLock(scene);

        // These are no services, so they last by belonging to one.
        scene
            .AddRoot<BaseContainer>()
            .Holding(
                UICamera(Constants.TAG_UICamera, UICameraOrder, 1 << UILayer),
                UICamera(Constants.TAG_UITopCamera, UICameraOrder + 10, 0),
                TouchEffect(),
                OnOwnObject(new SaveManager()),
                OnOwnObject(SpriteRegistryLayout.Build()),
                OnOwnObject(new FontManager { FNT_Display = new Font("Display", FontStyle.Bold) })
            );
        // The parts of the features come last, when the services above are already in the scene.
        ScenePart.BuildAll(scene);
    }

    private static void AddCover(Scene scene)
    {
        // Both states animate the opacity of the cover itself: FadeIn takes it from 0 to 1 in a
        // quarter of a second, which hides the scene, and FadeOut takes it back to 0.
        var states = new AnimatorController(
            new AnimationClip(ScreenManager.State_FadeIn, CoverSeconds).Alpha("", (0, 0), (CoverSeconds, 1)),
            new AnimationClip(ScreenManager.State_FadeOut, CoverSeconds).Alpha("", (0, 1), (CoverSeconds, 0))
        );
        // One flag drives both ways. Clearing it while in FadeIn leads to FadeOut, and setting it
        // while in FadeOut leads to FadeIn.
        states[ScreenManager.State_FadeIn].To(ScreenManager.State_FadeOut).Unless(ScreenManager.Param_Open);
        states[ScreenManager.State_FadeOut].To(ScreenManager.State_FadeIn).When(ScreenManager.Param_Open);

        // The cover starts both transparent and inactive, so nothing is veiled before the first
        // fade.
        var cover = TopCanvas("Cover", SortingLayerTypes.ScreenFade, Veil().Tinted(Palette.Ground))
            .With(new CanvasGroup { Alpha = 0 })
            .Hidden();
        // Unscaled time lets the fade run on while the game's time scale is 0.
        var animator = cover.Object.Add(new Animator { Controller = states, UseUnscaledTime = true });
        scene.AddRoot(new ScreenManager { ScreenAnimator = animator }).Holding(cover);
    }

    private static void AddInputLock(Scene scene)
    {
        // The veil is tinted clear, so showing the sheet changes nothing that the player sees.
        var sheet = TopCanvas("InputLock", SortingLayerTypes.InputLock, Veil().Tinted(Color.Clear)).Hidden();
        scene.AddRoot(new InputLocker { LockCanvas = sheet }).Holding(sheet);
    }

    private static InputTouchEffect TouchEffect()
    {
        const float seconds = 0.35f;
        // Within 0.35 seconds the ring grows from a fifth of its size to full size while it fades
        // from 0.8 to nothing.
        var ripple = new AnimationClip("Ripple", seconds)
            .Scale("", (0, 0.2f), (seconds, 1, Ease.OutCubic))
            .Alpha("", (0, 0.8f), (seconds, 0));
        // Its group starts at opacity 0, so the ring is invisible until the clip sets a value. It
        // is not put on the canvas here but serves as the template for the effect.
        var ring = Picture(Shapes.Ring)
            .Named("Ripple")
            .Tinted(Palette.SeaGlass)
            .Sized(72, 72)
            .With(new CanvasGroup { Alpha = 0 });
        var canvas = TopCanvas("TouchEffect", SortingLayerTypes.TouchEffect);
        return canvas.Object.Add(
            new InputTouchEffect
            {
                Canvas = canvas,
                Holder = canvas.Transform,
                ClickPrefabFX = ring.Object.Add(new Animator { Controller = new(ripple), UseUnscaledTime = true }),
            }
        );
    }

    /// <summary>
    /// Takes a bit mask of layers: 1 &lt;&lt; UILayer draws that single layer, and 0 draws none.
    /// The top camera has order 60 against 50 for the other. Clearing only depth keeps the picture
    /// that is already there.
    /// </summary>
    private static Camera UICamera(string tag, float order, int layers)
    {
        var camera = new Camera
        {
            Order = order,
            LayerMask = layers,
            Clear = CameraClear.Depth,
            Orthographic = true,
            SmoothEdges = false,
        };
        return new SceneObject(tag) { Tag = tag }.Add(camera);
    }

    /// <summary>
    /// These canvases are tied to no UI camera, and the sorting layer sets how they stack.
    /// </summary>
    private static Canvas TopCanvas(string name, SortingLayerTypes layer, params IEnumerable<Component> children) =>
        RootCanvas(name, layer, UICanvasHelper.CanvasCameras.None, children);

    /// <summary>
    /// The object is named after the component's type and is returned without a parent, so the
    /// caller has to place it.
    /// </summary>
    private static T OnOwnObject<T>(T component)
        where T : Component => new SceneObject(typeof(T).Name).Add(component);
}
