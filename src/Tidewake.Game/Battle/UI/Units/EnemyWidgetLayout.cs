/*
 * Builds the enemy widget templates in code, with the layer that holds their copies, and returns
 * the manager that copies them. Widget makes the parts that all three ranks share, and WithCharge
 * then adds the slots, the charge gauge and its EX preview to a finished widget. Each part is
 * stored in a property of the controller as well as placed in the layout, since the controller
 * reaches it only through that property.
 */
using static Tidewake.Game.Battle.HudKit;
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Battle;

/// <summary>The gauges that hang over the enemies: small for the rank and file, wide with its charge for a boss.</summary>
public static class EnemyWidgetLayout
{
    private const float Mark = 28;
    private const float Height = 64;
    /// <summary>
    /// The bar starts slightly inside the element icon, so the two overlap by Space.Tiny.
    /// </summary>
    private const float BarLeft = Mark - Space.Tiny;
    private const int ChargeSlots = 10;

    public static BattleEntityUIManager Build()
    {
        var holder = Layer("Enemies");
        return holder.Object.Add(
            new BattleEntityUIManager
            {
                EnemyUIPrefab = Widget(144, 16, rank: null),
                LeaderUIPrefab = Widget(168, 16, "flag"),
                BossUIPrefab = WithCharge(Widget(280, 20, "crown")),
                UIHolder = holder,
            }
        );
    }

    private static BattleEnemyUIController Widget(float width, float barHeight, string? rank)
    {
        // StatusRow is given the number of whole 28s that fit in the bar's width. With a BarLeft
        // of 24, a width of 168 gives 144 / 28 = 5.14, cut to 5.
        var widget = new BattleEnemyUIController
        {
            ElementImage = Picture().Sized(Mark, Mark).At(Alignment.LowerLeft),
            AttributeMatchImage = Picture()
                .Sized(Mark, Mark)
                .At(Alignment.LowerRight, Space.Tiny - Mark)
                .Beating(1.15f),
            NameText = Caption().Tinted(Palette.Text).Outlined().Centered().Along(Side.Top, Space.Large),
            AttachmentUIController = StatusRow((int)(width - BarLeft) / 28, 26)
                .Fill(new Padding(BarLeft, 0, -Space.Large, Mark - 2)),
        };
        // Half of the height left over centres the bar on the icon: 6 for a bar 16 high, 4 for one
        // 20 high.
        var bar = HealthBar(barHeight, Color.Hex(0xFF4D4D), loss: Color.White, out var applied, out var preview)
            .Wide(width - BarLeft)
            .At(Alignment.LowerRight, 0, (Mark - barHeight) / 2);
        bar.Elevation = Space.Small;
        (widget.HPGauge, widget.PreviewHPGauge) = (applied, preview);

        var root = Layer(
                "Enemy",
                bar,
                widget.ElementImage,
                widget.AttributeMatchImage,
                widget.AttachmentUIController,
                widget.NameText
            )
            .Sized(width, Height)
            .At(Alignment.MiddleCenter)
            .With(widget);
        // The position set by RefreshPosition is that of the pivot, so the widget stands on the
        // unit's point instead of covering it.
        root.Pivot = Alignment.LowerCenter.Point;
        if (rank is not null)
            root.Holding(Icon(rank, 20).Tinted(Palette.Gold).At(Alignment.LowerLeft, Space.Tiny, Mark - 2));
        // SetVisible plays this tween; without one it would switch the object on and off.
        widget.VisibilityTweener = Fade(root);
        return widget;
    }

    private static BattleEnemyUIController WithCharge(BattleEnemyUIController widget)
    {
        // ToList is needed because the lights are read twice, for the slots and for Elements. A
        // lazy query would build a second set, and the controller would hold lights that are not
        // on the screen.
        var lights = Enumerable.Range(0, ChargeSlots).Select(_ => Surface(Palette.Gold, 3).Fill(2)).ToList();
        var slots = Row(
                2,
                lights.Select(light =>
                    Surface(Palette.Ink, Space.Tiny).Edged(Palette.Edge).High(12).GrowWide().Holding(light)
                )
            )
            .Fill();
        widget.ChargeSlotController = slots.Object.Add(
            new BattleChargeSlotController { Elements = [.. lights.Select(light => light.Object)] }
        );

        var (applied, preview) = (Fill(Color.White), Fill(Violet));
        var track = Bar().Fill();
        // The preview fill and the badge share one parent, handed to the main gauge as
        // ExContainer, so they can be shown or hidden together.
        var exMode = Layer(
            "Ex",
            preview,
            Badge(Label("BattleUI_Ex"), Violet).At(Alignment.UpperLeft, -Mark - 2).Beating(1.15f, 0.5f)
        );
        widget.PreviewChargeGauge = preview.Object.Add(
            new BattleChargeGaugeController { Gauge = preview, IsPreview = true }
        );
        // The width comes from the finished widget's frame less BarLeft, the same sum as for the
        // HP bar, so the two bars line up.
        widget.ChargeGauge = Layer("Charge", slots, track, applied, exMode)
            .Sized(widget.Frame.SizeDelta.X - BarLeft, 14)
            .At(Alignment.LowerRight, 0, -11)
            .Object.Add(
                new BattleChargeGaugeController
                {
                    Gauge = applied,
                    ExContainer = exMode.Object,
                    ChargeBG_ExMode = track.Object,
                }
            );
        return widget.Holding(widget.ChargeGauge);
    }
}
