using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.UI;

/// <summary>A menu's scene while it is being authored.</summary>
public sealed class MenuScene
{
    private readonly UIScene root;
    private readonly Canvas canvas;

    internal MenuScene(Scene scene)
    {
        Scene = scene;
        root = scene.AddRoot<UIScene>();
        canvas = scene.AddCanvas("Menus");
    }

    /// <summary>What the header and footer leave free: 1232 by 552 in the design's window.</summary>
    public static Padding SafeArea { get; } =
        new(
            Space.Margin,
            Space.Margin,
            FrameMetrics.HeaderHeight + Space.Medium,
            FrameMetrics.FooterHeight + Space.Medium
        );

    public Scene Scene { get; }

    /// <summary>Adds a menu or endpoint controller to an object that stays shown, so that its tasks outlast the menu.</summary>
    public T AddController<T>()
        where T : Component, new() => root.Add<T>();

    /// <summary>The content fills the safe area, and rises into place while the menu fades in.</summary>
    public UIMenu AddMenu(Menu menu, ASceneMenuController? controller, Component content) =>
        AddMenu([menu], controller, content);

    /// <summary>Several menu ids that show the same content. Answers the first of them.</summary>
    public UIMenu AddMenu(IReadOnlyList<Menu> menus, ASceneMenuController? controller, Component content) =>
        AddFullScreenMenu(menus, controller, InSafeArea(content.Fill()));

    /// <summary>For a menu with a picture of its own behind the frame. The layers place themselves on the whole screen.</summary>
    public UIMenu AddFullScreenMenu(
        IReadOnlyList<Menu> menus,
        ASceneMenuController? controller,
        params IEnumerable<Component> layers
    )
    {
        var screen = Layer(menus[0].ToString(), layers);
        canvas.Holding(screen);
        foreach (var id in menus)
        {
            var menu = UIMenuTweener.Using(UIMenuTweener.TweenTransitionTypes.Alpha);
            (menu.MenuType, menu.MenuEventListener) = (id, controller);
            root.MenuList.Add(screen.Object.Add(menu));
        }
        return screen.Get<UIMenu>()!;
    }

    /// <summary>A layer between header and footer, for a full-screen menu. Its children place themselves.</summary>
    public static RectTransform InSafeArea(params IEnumerable<Component> children)
    {
        var rise = new PositionTweener
        {
            From = Vector3.Down * Space.Large,
            Duration = Metrics.EaseSeconds,
            Ease = Ease.OutCubic,
        };
        return Layer("SafeArea", Layer("Content", children).With(rise).With(new ResetTweenerOnEnable())).Fill(SafeArea);
    }
}
