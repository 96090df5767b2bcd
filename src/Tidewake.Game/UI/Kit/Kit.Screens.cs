using static Tidewake.Game.UI.CanvasExtensions;
using static Tidewake.Game.UI.UICanvasHelper;

namespace Tidewake.Game.UI;

// What scenes and dialogs are framed with.
public static partial class Kit
{
    /// <summary>The object layer that the UI camera sees: where effects go that are drawn among the menus.</summary>
    public const int UILayer = 5;

    /// <summary>A canvas in design units on the UI camera, which draws over the scene's own cameras.</summary>
    public static Canvas AddCanvas(this Scene scene, string name, params IEnumerable<Component> children)
    {
        var canvas = RootCanvas(name, SortingLayerTypes.Default, CanvasCameras.UICamera, children);
        scene.Add(canvas.Object);
        return canvas;
    }

    /// <summary>With <see cref="CanvasCameras.None"/> it draws over everything that a camera does.</summary>
    public static Canvas RootCanvas(
        string name,
        SortingLayerTypes layer,
        CanvasCameras camera,
        params IEnumerable<Component> children
    ) =>
        Node(name, new Canvas { SortingOrder = GetSortingOrderForLayerType(layer) })
            .With(new CanvasScaler())
            .With(new UICanvasHelper { CameraType = camera, ScalingType = ScalingTypes.AspectRatioDependent })
            .Holding(children);

    /// <summary>Draws and hits this part of a canvas on a layer of its own.</summary>
    public static T OnLayer<T>(this T node, SortingLayerTypes layer)
        where T : Component => node.With(new Canvas()).With(new UICanvasSortingOrder { SortingLayer = layer });

    /// <summary>The main camera of a scene that is all UI: it only paints the ground.</summary>
    public static Camera AddGroundCamera(this Scene scene)
    {
        var camera = scene.AddRoot(
            new Camera
            {
                BackgroundColor = Palette.Ground,
                LayerMask = 0,
                SmoothEdges = false,
            }
        );
        camera.Object.Tag = Camera.MainTag;
        return camera;
    }

    /// <summary>Makes a dialog of the controller: its window pops up in the middle of a veil, and both fade.</summary>
    public static T Dialog<T>(T dialog, Component window)
        where T : ADialog
    {
        var pop = new ScaleTweener
        {
            From = new(0.94f),
            Duration = Metrics.EaseSeconds,
            Ease = Ease.OutBack,
        };
        window.At(Alignment.MiddleCenter).With(pop).With(new ResetTweenerOnEnable());
        return BareDialog(dialog, Veil(), Layer("Fit", window).With(new ShrinkToScreen { Content = window.Frame }));
    }

    /// <summary>Makes a dialog of the controller that only fades. Its children place themselves on the whole screen.</summary>
    public static T BareDialog<T>(T dialog, params IEnumerable<Component> children)
        where T : ADialog
    {
        dialog.DisplayTweener = new AlphaTweener { Duration = 0.15f };
        Layer(typeof(T).Name, children).With(new CanvasGroup()).With(dialog.DisplayTweener).With(dialog);
        return dialog;
    }

    /// <summary>The round button in a window's upper right corner.</summary>
    public static Button CloseButton(Action? onTap) =>
        IconButton("close", onTap).Named("Close").At(Alignment.UpperRight, Space.Medium, Space.Medium);

    /// <summary>Plays the clip over and over on this object, also while the game is paused.</summary>
    public static T Looping<T>(this T node, AnimationClip clip)
        where T : Component
    {
        clip.Loops = true;
        return node.With(new Animator { Controller = new AnimatorController(clip), UseUnscaledTime = true });
    }

    /// <summary>Turns this object about its face without end, also while the game is paused.</summary>
    /// <param name="degreesPerSecond">Positive turns anticlockwise.</param>
    public static T Turning<T>(this T node, float degreesPerSecond)
        where T : Component =>
        node.With(new TweenLinearRotation { RotationSpeed = new(0, 0, degreesPerSecond), UseTimeScale = false });
}
