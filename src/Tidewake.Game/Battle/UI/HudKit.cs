using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Battle;

/// <summary>What the layouts of the battle HUD share. Nothing made here takes the pointer, which is for the field.</summary>
public static class HudKit
{
    public const float QuickSeconds = 0.15f;

    public static Color Violet { get; } = Color.Hex(0xC59BFF);
    public static Color Amber { get; } = Color.Hex(0xFFA24A);

    public static Sprite? BattleSprite(string name) => BuiltIn.Load<Sprite>($"Sprites/Battle/{name}");

    /// <summary>Dark glass, for what has to be read over the field.</summary>
    public static Plate Glass(float corner = Metrics.Corner) =>
        Surface(Palette.Ground.WithAlpha(0.86f), corner).Edged(Palette.Edge);

    /// <summary>Glass as large as the row that it holds.</summary>
    public static Plate Strip(float height, params IEnumerable<Component> children) =>
        Glass(height / 2)
            .With(
                new HorizontalLayout
                {
                    Padding = new(height * 0.4f, 0),
                    Spacing = Space.Small,
                    Alignment = Alignment.MiddleCenter,
                }
            )
            .High(height)
            .Holding(children);

    /// <summary>A small bold word.</summary>
    public static Text Tag(string? key, Color color) => Label(key).OfSize(TextSize.Small).Bold().Tinted(color);

    /// <summary>Gives the node a fade that waits to be played; until then the node is clear.</summary>
    public static AlphaTweener Fade(Component node, float seconds = QuickSeconds) =>
        node.With(new CanvasGroup { Alpha = 0 }).Object.Add(new AlphaTweener { Duration = seconds, Enabled = false });

    /// <summary>Gives the node a fade that starts out shown.</summary>
    public static AlphaTweener FadeOut(Component node)
    {
        var fade = Fade(node);
        fade.Enabled = true;
        return fade;
    }

    /// <summary>A bar's moving part, which starts full.</summary>
    public static UIGauge Fill(Color color, float inset = 2)
    {
        var fill = BarFill(color).Fill(inset);
        return fill.Object.Add(new UIGauge { GaugeValueImage = fill, UseColorLerp = false });
    }

    /// <summary>What the hits so far will take shows in <paramref name="loss"/> between the two gauges, until they are applied.</summary>
    public static Plate HealthBar(
        float height,
        Color color,
        Color loss,
        out BattleHPGaugeController applied,
        out BattleHPGaugeController preview
    )
    {
        var (behind, front) = (Fill(loss), Fill(color));
        applied = behind.Object.Add(new BattleHPGaugeController { Gauge = behind });
        preview = front.Object.Add(new BattleHPGaugeController { Gauge = front, IsPreviewGauge = true });
        return Bar(behind, front).High(height);
    }

    /// <summary>A row of status icons that wraps upward.</summary>
    public static AttachmentUIController StatusRow(int columns, float size)
    {
        var icon = Picture().Named("Status");
        var pop = new ScaleTweener
        {
            From = Vector3.Zero,
            Duration = Metrics.EaseSeconds,
            Ease = Ease.OutBack,
            Enabled = false,
        };
        var grid = Grid(columns, new(size), 2).Named("Statuses").Aligned(Alignment.LowerLeft);
        return grid.Object.Add(
            new AttachmentUIController
            {
                IconPrefab = icon.With(pop).Object.Add(new AttachmentUIEntry { Sprite = icon, Tweener = pop }),
                Holder = grid.Transform,
                Grid = grid,
            }
        );
    }

    public static RawImage Token(string itemImage, float size) =>
        LoadedPicture().Sized(size, size).With(new BundledPicture { Path = Constants.ItemMiniIconPath.Fmt(itemImage) });

    /// <summary>Makes the node swell and settle for as long as it is shown.</summary>
    public static T Beating<T>(this T node, float swell, float seconds = 0.9f)
        where T : Component =>
        node.Looping(new AnimationClip("Beat", seconds).Scale("", (0, 1), (seconds / 2, swell), (seconds, 1)));
}
