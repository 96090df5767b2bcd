/*
 * Builds the party's corner of the HUD: a row of empty places, a hidden layer for reserves, and
 * one block that the manager copies for each member. Block creates the controller and passes it to
 * Ground, Portrait, Gauges, Fallen and Marks; each builds one layer and stores on the controller
 * the parts that it will later switch or fill. A new part therefore has to be both placed in its
 * layer and assigned to the controller. Pips stands apart, as the pause menu uses it too.
 */
using static Tidewake.Game.Battle.HudKit;
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Battle;

/// <summary>The party's blocks, side by side in the lower left corner.</summary>
public static class PartyLayout
{
    /// <summary>
    /// Spawn points 0 to 2 get a place in the row; the manager sends other indexes to the reserves.
    /// </summary>
    public const int Places = 3;

    private const float PortraitSize = 88;
    /// <summary>
    /// Clears the portrait. Gauges and Fallen both use it, so the label of a fallen member starts
    /// at the same left edge as the gauges it covers.
    /// </summary>
    private const float GaugesLeft = PortraitSize + Space.Medium + 2;

    // The block is drawn at nine tenths, so its words are set a size up to stay readable.
    private const float Words = TextSize.Body;

    /// <summary>
    /// Size before scaling. At a scale of 0.9 a block covers 216 by 100.8.
    /// </summary>
    private static readonly Vector2 BlockSize = new(240, 112);

    // The statuses' frame, from a block's top edge to its own middle, and how high it is.
    private const float StatusLift = 40;
    /// <summary>
    /// Reach adds only half of this, because StatusLift already ends at the frame's middle: (112 +
    /// 40 + 34) * 0.9 = 167.4, before the margin and the lift of a selected block.
    /// </summary>
    private const float StatusHeight = 68;

    /// <summary>How much of the screen a block takes.</summary>
    public static Vector2 Footprint { get; } = BlockSize * PlayerUIManager.BlockScale;

    /// <summary>How high over the bottom edge the party reaches, two lines of statuses and a lifted block included.</summary>
    public static float Reach { get; } =
        Space.Margin + Space.Small + (BlockSize.Y + StatusLift + StatusHeight / 2) * PlayerUIManager.BlockScale;

    public static PlayerUIManager Build()
    {
        // Each place has the scaled size, since the row spaces its places by their own size and
        // knows nothing of the scale that the manager sets on the block inside.
        var holders = Enumerable
            .Range(0, Places)
            .Select(place => RectTransform.Create($"Place{place}").Sized(Footprint))
            .ToArray();
        var reserves = Layer("Reserves").Hidden();
        return Layer("Party", Row(Space.Small, holders).At(Alignment.LowerLeft, Space.Margin, Space.Margin), reserves)
            .Object.Add(
                new PlayerUIManager
                {
                    PlayerUIPrefab = Block(),
                    Holders = [.. holders],
                    InactiveHolder = reserves,
                }
            );
    }

    /// <summary>Six pips over the sockets that show how many can be filled.</summary>
    public static BattleSPIconController Pips(float size)
    {
        // Only one pip is made here. The controller receives it together with its row, while the
        // sockets beneath are all laid out at once.
        var pip = Picture().Named("Pip").Sized(size, size);
        var sparkle = Layer("Sparkle");
        pip.Holding(sparkle)
            .With(
                new SpIconController
                {
                    SP_Active = BattleSprite("Pip_Full"),
                    SP_Invalid = BattleSprite("Pip_Closed"),
                    FXHolder = sparkle,
                }
            );
        // The count comes from the controller's own maximum, so the sockets keep up if that
        // changes.
        var sockets = Enumerable
            .Range(0, BattleSPIconController.maxSP)
            .Select(_ => Picture(BattleSprite("Pip_Empty")).Sized(size, size));
        // Fills the same area as the sockets, with the same pip size and no spacing, so that pips
        // fall exactly over sockets.
        var row = Row(Space.None, pip).Fill();
        return Row(Space.None, sockets)
            .Named("Pips")
            .Holding(row)
            .Object.Add(
                new BattleSPIconController
                {
                    SpIconTransform = row.Transform,
                    spIconObj = pip.Object,
                    DeactivateGaugeOnDeath = false,
                }
            );
    }

    private static PlayerUIController Block()
    {
        // Without this flag the controller ignores requests to show or hide the two target marks
        // made in Marks.
        var block = new PlayerUIController { enableUITargets = true };
        // Starts disabled, so a block rests in place until the controller plays it forward for the
        // acting member or backward for the others.
        var lift = block.SelectedTween = new PositionTweener
        {
            To = Vector3.Up * Space.Small,
            Duration = QuickSeconds,
            Ease = Ease.OutCubic,
            Enabled = false,
        };
        block.AttachmentUIController = StatusRow(columns: 7, size: 32);
        // The anchors are the two top corners, so the frame is as wide as the block. With its
        // middle 40 above the edge and a height of 68, it spans from 6 to 74 above the block.
        block.AttachmentUIController.Frame.Place(Vector2.UnitY, Vector2.One, new(0, StatusLift), new(0, StatusHeight));

        // The tween sits on this inner layer, so a selected block lifts its contents while the
        // outer node, which takes the tap, stays where its holder put it.
        var body = Layer(
                "Body",
                Ground(block),
                Portrait(block),
                Gauges(block),
                Fallen(block),
                Marks(block),
                block.AttachmentUIController
            )
            .With(lift);
        // The clear image draws nothing, but spans the full block, and the tap is bound to this
        // node rather than to a visible part.
        return Node("Member", new Image { Color = Color.Clear })
            .Sized(BlockSize)
            .At(Alignment.MiddleCenter)
            .Holding(body)
            .Tappable(block.OnTap_Entry)
            .Object.Add(block);
    }

    private static RectTransform Ground(PlayerUIController block)
    {
        // The negative padding lets the halo stand out 3 units on each side; without it the ground
        // would cover the halo.
        var halo = Surface(Palette.Gold).Fill(-3).Hidden();
        (halo.Elevation, halo.ShadowColor) = (18, Palette.Gold.WithAlpha(0.7f));
        block.SelectedContainer = halo.Object;

        // The block tints this half grey.
        var ground = Surface(Color.Grey).Fill();
        // The colours are doubled to make up for the grey tint: a channel of 0.2 becomes 0.4 here
        // and is halved back to 0.2 on screen. Doubling also touches the alpha, so that is set
        // back to 1.
        ground.Gradient = new((Palette.Raised * 2).WithAlpha(1), (Palette.Ground * 2).WithAlpha(1));
        ground.Elevation = 10;
        block.BGImage = ground;
        // The edge has a nearly clear surface of its own, because on the ground it would take the
        // block's grey tint as well.
        return Layer("Ground", halo, ground, Surface(Color.White.WithAlpha(0.01f)).Edged(Palette.Edge).Fill());
    }

    private static RectTransform Portrait(PlayerUIController block)
    {
        var face = TextureView().Fill();
        block.Portraits_Raw = [face];
        // Lies over the face and shows the same texture in a darker tint, so dimming a member only
        // means switching this object on.
        block.PortraitCache_Raw = TextureView().Tinted(new Color(0.6f, 0.64f, 0.74f)).Fill();
        block.ElementNatural = Picture().Sized(32, 32).At(Alignment.UpperLeft, -Space.Small, -Space.Small);
        // Fades to 0.3 after half a second and back by the end of the second. The first and last
        // keys are equal, so the loop does not jump. The controller turns the image on and off as
        // the member's health changes.
        block.PinchImage = Shade(Palette.Coral.WithAlpha(0.1f), Color.Red.WithAlpha(0.7f))
            .Fill()
            .Looping(
                new AnimationClip("Throb", 1).Tint(
                    "",
                    (0, Color.White),
                    (0.5f, Color.White.WithAlpha(0.3f)),
                    (1, Color.White)
                )
            );
        var waiting = Badge(Label("BattleUI_Ready"), Palette.Gold, Words).At(Alignment.LowerCenter, 0, -Space.Tiny);
        block.WaitInputContainer = waiting.Object;
        return Layer(
                "Portrait",
                face,
                block.PortraitCache_Raw,
                block.PinchImage,
                Picture(Shapes.RoundedFrame).Tinted(Palette.Ink).Sliced().Fill(-2),
                block.ElementNatural,
                waiting
            )
            .Sized(PortraitSize, PortraitSize)
            .At(Alignment.MiddleLeft, Space.Small);
    }

    private static VerticalLayout Gauges(PlayerUIController block)
    {
        // One bar serves two gauges, the health applied so far and the preview. The figure in the
        // row below is given to the preview gauge, so the number follows that one.
        var bar = HealthBar(16, Palette.Health, loss: Palette.Coral, out var applied, out var preview);
        (block.HPGauge, block.HPPreviewGauge) = (applied, preview);
        var points = Number().OfSize(Words).Tinted(Palette.Sky);
        // The gauge is added to the object of the very text it writes to, so the two are copied
        // and hidden together.
        block.SPGauge = points.Object.Add(new BattleSPGaugeController { CurrentValueText = points });
        var actions = Tag(null, Palette.Muted).OfSize(Words).Aligned(Alignment.MiddleRight).GrowWide();
        block.ActCountUIController = actions.Object.Add(new ActCountUIController { ActCountText = actions });

        // The tutorial draws its frame up and to the left of this.
        block.GaugeDesignTransform = Layer("GaugeDesign").Fill(new Padding(4, -64, 0, 8));
        var gauges = Column(
                Space.None,
                Row(
                        Space.Tiny,
                        Tag("BattleUI_HP", Palette.Health).OfSize(Words),
                        preview.CurrentValueText = Number().GrowWide()
                    )
                    .High(28),
                bar,
                Row(Space.Tiny, Tag("BattleUI_SP", Palette.Sky).OfSize(Words), points, actions).High(28),
                block.SPIcon = Pips(21),
                block.GaugeDesignTransform
            )
            .Named("Gauges")
            .Fill(new Padding(GaugesLeft, Space.Small, Space.Small, Space.Small));
        // Only the gauges count as the living part. The portrait stays on when a member falls, and
        // the veil from Fallen covers it.
        block.AliveContainer = gauges.Object;
        return gauges;
    }

    /// <summary>
    /// Covers the whole block with a veil, the skull at the portrait's side and the label over the
    /// gauges. It is built visible; the controller's Initialize hides it through ShowAlive.
    /// </summary>
    private static Plate Fallen(PlayerUIController block)
    {
        var skull = Icon("skull", Metrics.Target).Tinted(Palette.Muted).At(Alignment.MiddleLeft, 28);
        var veil = Surface(Palette.Veil)
            .Fill()
            .Holding(
                skull,
                Label("BattleUI_Down")
                    .Bold()
                    .Tinted(Palette.Coral)
                    .Centered()
                    .Fill(new Padding(GaugesLeft, Space.Small, 0, 0))
            );
        (block.DeathContainer, block.DeathIcon) = (veil.Object, skull.Object);
        return veil;
    }

    private static RectTransform Marks(PlayerUIController block)
    {
        var focus = Picture(Shapes.RoundedFrame).Tinted(Palette.Gold).Sliced().Fill(-3).Hidden();
        var flash = Surface(Color.White.WithAlpha(0)).Fill();
        // The curve peaks at 0.3 of half a second, so the flash reaches an alpha of 0.5 after 0.15
        // seconds and is gone at 0.5. It ends at 0, leaving the clear surface as it was.
        block.BlinkTweener = flash.Object.Add(
            new AlphaTweener
            {
                To = 0.5f,
                Duration = 0.5f,
                Curve = Curve.Smooth((0, 0), (0.3f, 1), (1, 0)),
                Enabled = false,
            }
        );
        block.FocusedHolder = focus.Object;
        // The marks differ in size and share a centre, so both can be told apart when one member
        // carries the two.
        block.FriendlyTargetContainer2D = Aim(84).Object;
        block.FriendlyTargetSubContainer2D = Aim(64).Object;
        return Layer(
            "Marks",
            focus,
            flash,
            block.FriendlyTargetContainer2D.Transform,
            block.FriendlyTargetSubContainer2D.Transform
        );

        // Moves a mark from the block's middle to the portrait's. The portrait's centre is
        // Space.Small + 44 from the left edge and the block's is 120, which gives Space.Small -
        // 76, the value of this formula.
        static Image Aim(float size) =>
            Picture(BattleSprite("Target_Friend"))
                .Sized(size, size)
                .At(Alignment.MiddleCenter, Space.Small + (PortraitSize - BlockSize.X) / 2)
                .Beating(1.1f)
                .Hidden();
    }

    /// <summary>
    /// Draws only the border of a frame sprite, so what lies beneath stays visible, and lets it
    /// stretch to a rectangle that is not the sprite's own shape.
    /// </summary>
    private static Image Sliced(this Image image)
    {
        (image.PreserveAspect, image.FillCenter) = (false, false);
        return image;
    }
}
