/*
 * Builds the node tree of the home screen and hands its parts to the home and character
 * controllers, which move and fill them later. Build adds the controllers first, because the
 * helpers write the nodes they make into controller properties. Stage makes the character's tap
 * area, actor holder and speech bubble, Notice makes the panel for passing messages, and Scaled
 * and InFront wrap nodes to set size and drawing order. The finished tree is then registered as a
 * full-screen menu that both controllers share.
 */
using Tidewake.Game.Scenario;
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Home;

/// <summary>The home menu: the character in the gap between the side menu and the portal, with a speech bubble.</summary>
public sealed class HomeLayout() : MenuLayout(Menu.Home)
{
    /// <summary>Makes the controller's step aside end in the middle of that gap.</summary>
    private const float TravelScale = 0.38f;

    /// <summary>
    /// Applies to the Holder alone; the tap area, face target and bubble are its siblings and keep
    /// layout units.
    /// </summary>
    private const float ActorScale = 100;
    private const float FaceHeight = 120;
    private const float BubbleWidth = 560;
    private const float NoticeWidth = 440;

    /// <summary>Above the actor's sprites, below the frame.</summary>
    private const int FrontOrder = 60;

    protected override void Build(MenuScene scene)
    {
        var home = scene.AddController<MainUI_HomeSceneController>();
        var character = scene.AddController<MainUI_HomeCharacter>();
        home.homeAPI = scene.AddController<HomeAPIController>();

        // With a centred pivot the 400-wide shade lies flush with the right edge at x -200 and
        // just outside it at 200, the two positions the controller slides it between.
        home.RightBackground = Shade(Palette.Ground.WithAlpha(0), Palette.Ground.WithAlpha(0.55f), Axis.Horizontal)
            .Along(Side.Right, 400)
            .Frame;
        (home.RightBackground.Pivot, home.RightBackground.AnchoredPosition) = (
            Alignment.MiddleCenter.Point,
            new(-200, 0)
        );
        // The inner 1 / 0.38 cancels the 0.38 around CharacterArea, so the character keeps its
        // size while the area's moves shrink: -270 shifts it by only about 103 to the left.
        home.CharacterArea = RectTransform.Create("CharacterArea").Holding(Scaled(1 / TravelScale, Stage(character)));
        // Must match CharacterAside in the controller, so that the screen starts where
        // OpenFrontMenu brings the character back to.
        home.CharacterArea.AnchoredPosition = new(-270, 0);
        home.SafeFrame = InFront(Layer("SafeFrame", Notice(home)));

        var layout = Layer("Layout", home.RightBackground, Scaled(TravelScale, home.CharacterArea), home.SafeFrame);
        home.LayoutGroup = layout.Add<CanvasGroup>();
        // The controller's OnCreated subscribes to uiMenu, so it has to be assigned before that
        // runs.
        home.uiMenu = character.HomeMenu = scene.AddFullScreenMenu([Menu.Home], home, layout);
    }

    private static RectTransform Stage(MainUI_HomeCharacter character)
    {
        character.ActorTemplate = StaticActorLayout.Build(new MainUI_StaticActorEntity());
        character.ActorTemplate.Object.SetLayerRecursively(UILayer);
        return RectTransform
            .Create("Stage")
            .Holding(
                TapArea("HomeCharacter", character.OnTap_Character)
                    .Sized(440, 640)
                    .At(Alignment.MiddleCenter, 0, -Space.Huge),
                character.Holder = Scaled(ActorScale).Named("Holder"),
                character.FaceTarget = RectTransform.Create("FaceTarget").At(Alignment.MiddleCenter, 0, FaceHeight),
                InFront(Bubble(character))
            );
    }

    private static Plate Bubble(MainUI_HomeCharacter character)
    {
        character.BubbleTween = new AlphaTweener { Duration = Metrics.EaseSeconds, Enabled = false };
        // The bubble overlaps the lower part of the tap area, so its CanvasGroup lets hits through
        // to the character.
        var bubble = Panel(
                (character.NameText = Label()).Bold().Tinted(Palette.Gold).OneLineCut(),
                (character.Text = Paragraph()).LinesCut().GrowHigh()
            )
            .Spaced(Space.Tiny)
            .Padded(new Padding(Space.Large, Space.Medium))
            .Wide(BubbleWidth)
            .High(128)
            .At(Alignment.MiddleCenter, 0, -272)
            .With(new CanvasGroup { BlocksHits = false })
            .With(character.BubbleTween);
        return bubble.Named("Bubble");
    }

    private static RectTransform Notice(MainUI_HomeSceneController home)
    {
        home.NotificationTween = new()
        {
            From = new(0, 200, 0),
            Duration = 0.3f,
            Ease = Ease.OutCubic,
            Enabled = false,
        };
        // The tween moves the outer layer, which leaves the panel's own offset from the corner
        // untouched.
        var slide = Layer(
                "Notice",
                Panel(
                        (home.NotificationTitle = Label()).Bold(),
                        (home.NotificationText = Paragraph()).OfSize(TextSize.Small)
                    )
                    .Spaced(Space.Tiny)
                    .Padded(Space.Medium)
                    .Wide(NoticeWidth)
                    .At(Alignment.UpperRight, Space.Margin + Metrics.Target + Space.Medium, Space.Medium)
            )
            .With(home.NotificationTween);
        // The tween starts disabled, so sampling its start puts the notice 200 up before it is
        // first played.
        home.NotificationTween.Sample(0);
        return slide;
    }

    private static RectTransform Scaled(float scale, params IEnumerable<Component> children)
    {
        var holder = RectTransform.Create("Scaled").Holding(children);
        holder.LocalScale = new(scale, scale, 1);
        return holder;
    }

    private static T InFront<T>(T node)
        where T : Component => node.With(new Canvas { OverrideSorting = true, SortingOrder = FrontOrder });
}
