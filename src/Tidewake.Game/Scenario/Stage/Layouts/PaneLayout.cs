/*
 * Assembles the template ScenarioPane and the render view through which a pane's picture is shown.
 * Build creates the pane and its EffectController, then passes the pane to helpers that store what
 * they make on both. The cameras come first because the back, front and overlay canvases are each
 * bound to one, and each camera draws a single layer. The entity templates are hidden objects
 * parked inside the views they belong to. ViewStack stands apart from this and yields a container
 * with a render view as its prefab.
 */
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Scenario;

/// <summary>The template pane with its entity templates, and the views that show panes.</summary>
public static class PaneLayout
{
    /// <summary>
    /// These serve both as object layers and as bit positions in the camera masks, as in 1 &lt;&lt;
    /// 19. An object left on another layer is not drawn by the pane's cameras.
    /// </summary>
    private const int BackLayer = 19;
    private const int ActorLayer = 20;
    private const int FrontLayer = 21;

    /// <summary>
    /// The overlays sort at 10 and the fade at 30, so the fade covers them. The sheets of the
    /// transformation in StoryAnimations sort from 11 to 16, and these two values must keep that
    /// gap open.
    /// </summary>
    private const int OverlayOrder = 10;
    private const int FadeOrder = 30;
    private const float OverlayDepth = 20;

    /// <summary>A little larger than the screen, so that a shake or a small pan shows no edge.</summary>
    private static readonly Vector2 BackgroundSize = new(780 * BGEntity.Aspect, 780);

    public static ScenarioPane Build(MessageView messageView)
    {
        var root = new SceneObject("Pane");
        var pane = root.Add<ScenarioPane>();
        var effects = pane.EffectCtr = root.Add(
            new EffectController { messageView = messageView, bgBlur = new(Shaders.Blur) }
        );
        // Needs EffectCtr to be set already, as it stores the blit controller there, and must run
        // before the canvases that take these cameras.
        AddCameras(pane);

        pane.scalerView = root.NewChild("Scaler").Add<ScenarioBaseView>();
        // The overlays are added to the pane itself and not to this scaler, so scaling the story's
        // picture leaves labels and fades as they are.
        pane.scalerView.Holding(Back(pane), Actors(pane), Front(pane));

        // The fade hangs inside the overlay canvas. Without OverrideSorting it would sort with its
        // parent at 10 and not at its own order.
        effects.fadeView = MaskFade().With(new Canvas { OverrideSorting = true, SortingOrder = FadeOrder });
        pane.AnimationView = OverlayLayouts.Build(OverlayOrder);
        pane.animationPrefabOriginal = Anchored(new AnimationPrefabEntity());
        pane.transPrefabOriginal = Anchored(new TransAnimationEntity());
        Layer("Templates", pane.animationPrefabOriginal, pane.transPrefabOriginal)
            .Transform.SetParent(pane.AnimationView.Transform);
        // Both templates share the parent made just above, so the null check can be waived. As
        // first sibling it lies behind the labels and the chapter title.
        pane.animationPrefabOriginal.Transform.Parent!.MoveToFirst();
        var overlays = StageCanvas("Overlays", pane.frontCamera, FrontLayer, pane.AnimationView, effects.fadeView);
        overlays.Get<Canvas>()!.SortingOrder = OverlayOrder;
        overlays.Transform.LocalPosition = Vector3.Forward * OverlayDepth;
        return pane.Holding(overlays).Hidden();
    }

    /// <summary>A camera of the story's own height that draws over what is there.</summary>
    public static Camera FlatCamera(SceneObject parent, string name, int layerMask) =>
        parent
            .NewChild(name)
            .Add(
                new Camera
                {
                    Orthographic = true,
                    OrthographicSize = PaneCanvas.ViewHeight / 2,
                    LayerMask = layerMask,
                    Clear = CameraClear.Depth,
                    SmoothEdges = false,
                }
            );

    /// <summary>
    /// The render view is handed over as a prefab and not placed in the layer, which therefore
    /// starts empty.
    /// </summary>
    public static ADVRenderViewContainer ViewStack() =>
        Layer("Panes").Object.Add(new ADVRenderViewContainer { ADVRenderViewPrefab = RenderView() });

    private static void AddCameras(ScenarioPane pane)
    {
        pane.bgCamera = FlatCamera(pane.Object, "Background Camera", 1 << BackLayer);
        // Where a story has no background, the battle or the pane below shows through.
        (pane.bgCamera.Clear, pane.bgCamera.BackgroundColor) = (CameraClear.Color, Color.Clear);
        pane.actorCamera = FlatCamera(pane.Object, "Actor Camera", 1 << ActorLayer);
        pane.frontCamera = FlatCamera(pane.Object, "Front Camera", 1 << FrontLayer);
        pane.postProcessingBehaviour = pane.frontCamera.Add<PostProcessing>();
        pane.postProcessingBehaviour.Profile.Bloom = new() { Threshold = 0.9f, Intensity = 0.25f };
        pane.EffectCtr.postEffectBlit = pane.frontCamera.Add<ADVPostProcessController>();
    }

    private static PaneCanvas Back(ScenarioPane pane)
    {
        pane.bgOriginal = Still(new BGEntity(), BackgroundSize);
        // Kept apart from the view around it because the canvas takes this node alone as its
        // Cover, leaving the effects out.
        var backgrounds = RectTransform.Create("Backgrounds").Holding(pane.bgOriginal);
        pane.EffectCtr.bgView = pane.bgCanvas = Layer("Background View", backgrounds).Add<BGView>();
        // There are two effect views. This one is on the back layer with the background, and the
        // one made in Front is the last child there, over stills, sprites and captions.
        pane.EffectCtr.FXView_BG = Layer("Effects").Add<FXView>();
        var canvas = StageCanvas("Back", pane.bgCamera, BackLayer, pane.bgCanvas, pane.EffectCtr.FXView_BG);
        canvas.Cover = backgrounds;
        return canvas;
    }

    // An actor's origin is on the screen's lower edge, so that one who is scaled neither floats nor sinks.
    private static ActorView Actors(ScenarioPane pane)
    {
        var view = new SceneObject("Actor View");
        pane.staticActorOriginal = StaticActorLayout.Build(new StaticActorEntity());
        // A flat camera shows half of ViewHeight above and below its centre, so moving the parent
        // down by that half puts its origin on the lower edge.
        view.NewChild("Actors", Vector3.Down * PaneCanvas.ViewHeight / 2).Transform.Holding(pane.staticActorOriginal);
        // Reaches only the objects that exist by now, so the template has to be in place first.
        view.SetLayerRecursively(ActorLayer);
        return pane.EffectCtr.actorView = pane.actorView = view.Add<ActorView>();
    }

    private static PaneCanvas Front(ScenarioPane pane)
    {
        pane.stillOriginal = Framed(Still(new StillEntity(), ScenarioConfig.ScreenSize));
        pane.popupOriginal = Framed(Still(new PopUpEntity(), new(480, 320)));
        var sprite = Picture().Named("Sprite").Hidden();
        pane.spOriginal = sprite.Object.Add(new SpriteEntity { Graphic = sprite });
        pane.captionOriginal = CaptionTemplate();
        // Later children are drawn over earlier ones: stills and pop-ups lowest, then sprites,
        // captions and effects.
        return StageCanvas(
            "Front",
            pane.frontCamera,
            FrontLayer,
            pane.stillView = Layer("Still View", pane.stillOriginal, pane.popupOriginal).Add<StillView>(),
            pane.spriteView = Layer("Sprite View", pane.spOriginal).Add<SpriteView>(),
            Layer("Captions", pane.captionOriginal),
            pane.EffectCtr.FXView_FG = Layer("Effects").Add<FXView>()
        );
    }

    /// <summary>
    /// The raycaster is added disabled, so the canvas does not catch taps.
    /// </summary>
    private static PaneCanvas StageCanvas(string name, Camera camera, int layer, params Component[] children)
    {
        var canvas = Node(name, new Canvas { WorldSpace = true, Camera = camera })
            .With(new Raycaster { Enabled = false })
            .Holding(children);
        // Comes after the children are held, or they would keep their old layer and drop out of
        // this camera's view.
        canvas.Object.SetLayerRecursively(layer);
        return canvas.Add<PaneCanvas>();
    }

    /// <summary>
    /// The picture and the entity share one object, so hiding that object hides both. The node is
    /// named after the entity's type.
    /// </summary>
    private static T Still<T>(T entity, Vector2 size)
        where T : StillEntity
    {
        var picture = Node(typeof(T).Name, new StagePicture()).Hidden();
        (entity.Graphic, picture.RectTransform.Size) = (picture, size);
        return picture.Object.Add(entity);
    }

    private static T Framed<T>(T still)
        where T : StillEntity
    {
        // The rim is 6 wide and its box is 3 larger on each side, so it straddles the picture's
        // edge with 3 outside and 3 inside.
        var frame = Layer("Frame", Shadow(), Rim(Palette.Text, 6).Fill(-3));
        (still.Frame, still.CanvasGroup) = (frame.Object, still.Add<CanvasGroup>());
        return still.Holding(frame);
    }

    // Scripts count a caption's place from the lower left corner.
    private static CaptionEntity CaptionTemplate()
    {
        var text = Heading().Centered();
        // Otherwise the text would be resized to suit its box instead of keeping its set size.
        text.BestFit = false;
        // The plate is the first child so that it is drawn behind the text.
        var caption = Node("Caption", new CaptionEntity())
            .With(new CanvasGroup())
            .Holding(Node("Plate", new CaptionPlate()), text);
        caption.Frame.Place(Vector2.Zero, Vector2.Zero, default, default);
        return caption.Hidden();
    }

    private static T Anchored<T>(T entity)
        where T : AnimationPrefabEntity =>
        Node(typeof(T).Name, entity).Holding(entity.anim = RectTransform.Create("Anchor")).Hidden();

    // A smaller view crops the pane's picture about its middle.
    private static ADVRenderView RenderView()
    {
        var view = Layer("Pane View").Add<ADVRenderView>();
        view.Image = TextureView().Named("Picture");
        // Each view gets its own material, so the wipe of one can be set without touching another
        // that was built separately.
        view.Image.Material = new Material(Shaders.MaskWipe);
        view.CanvasGroup = view.Add<CanvasGroup>();
        var shadow = Layer("Drop Shadow", Shadow(), Rim(Palette.Ink.WithAlpha(0.6f), 2).Fill(-1));
        // The dark rim reaches 5 to either side of the edge and the light one on top of it 2,
        // which leaves 3 of dark on both sides of the light line.
        var split = Layer("Split Screen", Rim(Palette.Ink, 10).Fill(-5), Rim(Palette.Text, 4).Fill(-2));
        (view.DropShadowContainer, view.SplitScreenContainer) = (shadow.Object, split.Object);
        // The clip surrounds the picture alone. The shadow and the split lines reach past the
        // view's edge and would be cut off inside it.
        return view.Holding(Layer("Crop", view.Image).With(new RectClip()), shadow, split);
    }

    private static RectTransform Rim(Color color, float width) =>
        Layer(
            "Rim",
            Enum.GetValues<Side>()
                .Select(side => Node($"{side}", new Image { Color = color, HitTarget = false }).Along(side, width))
        );

    private static RectTransform Shadow() =>
        Layer(
            "Shadow",
            Enum.GetValues<Side>()
                .Select(side =>
                {
                    const float reach = 20;
                    var (near, far) = (Color.White, Color.White.WithAlpha(0));
                    // A gradient runs from left to right or from top to bottom. On the left and
                    // top sides its start is the outer edge and must be transparent; on the right
                    // and bottom sides its end is.
                    var (from, to) = side is Side.Left or Side.Top ? (far, near) : (near, far);
                    var axis = side is Side.Left or Side.Right ? Axis.Horizontal : Axis.Vertical;
                    var shade = new Image
                    {
                        Color = Palette.Shadow,
                        Gradient = new(from, to, axis),
                        HitTarget = false,
                    };
                    Node($"{side}", shade).Along(side, reach);
                    // Along has set a pivot that lays the strip inside the edge. Mirroring it, for
                    // example (0, 0.5) to (1, 0.5), hangs the strip outside, so this must follow
                    // Along.
                    shade.Frame.Pivot = Vector2.One - shade.Frame.Pivot;
                    return shade;
                })
        );
}
