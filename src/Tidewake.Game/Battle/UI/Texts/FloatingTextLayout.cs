/*
 * Makes the template for each kind of floating text and the BattleTextManager that pools them.
 * Figure or Strip builds the visible body, and Floating adds the tweens and wraps it in a hidden
 * object carrying the controller. Hit, Word, Total, Change and Notice differ mainly in scatter,
 * path, duration and look. BattleTextController reads the tweens again at launch to work out a
 * path clear of other texts, so their values shape the layout as well as the motion.
 */
using static Tidewake.Game.Battle.BattleTextManager.TextTypes;
using static Tidewake.Game.Battle.HudKit;
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Battle;

/// <summary>The floating texts. Single hits scatter and leap; the total of an action lands larger above them.</summary>
public static class FloatingTextLayout
{
    /// <summary>
    /// Launch enables one label for each line it is given: two lines leave the third label off, and
    /// a fourth line would be dropped.
    /// </summary>
    private const int SubTextLines = 3;

    private static readonly Color Resisted = Color.Hex(0x9FC0F0);

    public static BattleTextManager Build()
    {
        // The order matters, because GetHolder uses a kind's priority as an index here:
        // CriticalDamage has 1 and lands in Criticals, Heal has 2 and lands in Heals.
        RectTransform[] priorities = [Layer("Notices"), Layer("Criticals"), Layer("Heals")];
        var manager = new BattleTextManager
        {
            BattleTextHolder = Layer("Plain"),
            PriorityBattleTextHolders = [.. priorities],
            // Under the wave and the switches along the top, and clear of the screen's foot.
            Margins = new(0, 0, Space.Margin + Metrics.Target + Space.Small, Space.Margin),
            Prefabs =
            {
                [EnemyDamage] = Hit(Color.White, 44),
                [PlayerDamage] = Hit(Palette.Coral, 44),
                [WeakDamage] = Hit(Amber, 50, "BattleUI_Weak"),
                [ResistDamage] = Hit(Resisted, 32, "BattleUI_Resist"),
                [CriticalDamage] = Hit(Palette.Gold, 60, "BattleUI_Critical"),
                [TurnDamage] = Hit(Color.Hex(0xF08FD0), 38),
                [Miss] = Word("BattleUI_Miss", Palette.Muted),
                [TotalEnemyDamage] = Total(Color.White),
                [TotalPlayerDamage] = Total(Palette.Coral),
                [TotalWeakDamage] = Total(Amber),
                [TotalResistDamage] = Total(Resisted),
                [Heal] = Change(Palette.Health, 44),
                [SPHeal] = Change(Palette.Sky, 32),
                [SPDamage] = Change(Palette.Coral, 32),
                [RPHeal] = Change(Violet, 32),
                [RPDamage] = Change(Palette.Coral, 32),
                [EnemyChargeHeal] = Change(Palette.Gold, 32),
                [EnemyExGaugeDamage] = Change(Color.Hex(0xFF7AB4), 32),
                [AttachmentUp] = Notice(rise: Space.Large),
                [AttachmentDown] = Notice(rise: -Space.Large),
            },
        };
        // Added only once the holders and templates are set, since the manager's OnCreated makes a
        // pool from each template under its holder.
        return Layer("FloatingTexts", [manager.BattleTextHolder, .. priorities]).Object.Add(manager);
    }

    /// <summary>
    /// Each launch starts at a random point up to 36 units from the target, so quick hits spread
    /// out while each climbs 36 units, from -8 to 28.
    /// </summary>
    private static BattleTextController Hit(Color color, float size, string? captionKey = null) =>
        Floating(Figure(new() { PositionRandomRadius = 36 }, color, size, captionKey), from: -8, to: 28, seconds: 0.7f);

    /// <summary>A kind that is launched without a text of its own, and shows only its word.</summary>
    private static BattleTextController Word(string key, Color color) =>
        Floating(
            Figure(new() { PositionRandomRadius = 36 }, color, 34, key, captionSize: 34),
            from: -8,
            to: 28,
            seconds: 0.7f
        );

    /// <summary>
    /// Has no scatter, so it comes up straight over the unit, starting at 36 where an unscattered
    /// hit's climb ends at 28.
    /// </summary>
    private static BattleTextController Total(Color color) =>
        Floating(Figure(new() { KeepsOffGauge = true }, color, 62, "BattleUI_Total"), from: 36, to: 52, seconds: 1.1f);

    private static BattleTextController Change(Color color, float size) =>
        Floating(Figure(new() { PositionRandomRadius = 12 }, color, size, null), from: 0, to: 56, seconds: 1.1f);

    /// <summary>
    /// The sign of the rise sets the direction: a positive one starts lower and moves up, a
    /// negative one starts higher and sinks. Both come to rest Space.Huge below the point.
    /// </summary>
    private static BattleTextController Notice(float rise)
    {
        var notice = new BattleTextController_Attachment
        {
            Icon = Picture().Sized(Space.Large, Space.Large),
            TextLabel = Caption().Bold(),
        };
        // A gentler swell than a number's, so that the notices of one unit stand close in their list.
        return Floating(
            (notice, Strip(30, notice.Icon, notice.TextLabel)),
            from: -Space.Huge - rise,
            to: -Space.Huge,
            seconds: 1.5f,
            swell: 1.2f
        );
    }

    private static (BattleTextController, Component) Figure(
        BattleTextController text,
        Color color,
        float size,
        string? captionKey,
        float captionSize = TextSize.Small
    )
    {
        // The white tint replaces the one Lettered gives, leaving the colour to the gradient set
        // next.
        text.TextLabel = Lettered(null, size, 3).Tinted(Color.White).High(size * 1.05f);
        text.TextLabel.Gradient = new(Color.Lerp(color, Color.White, 0.8f), color);
        text.SubTexts.AddRange(Enumerable.Range(0, SubTextLines).Select(_ => Lettered(null, TextSize.Small, 2.5f)));
        var body = Column(Space.None);
        // Held before the figure, so it comes first in the column. It is also all that remains
        // when Launch gets an empty text and switches the figure off.
        if (captionKey is not null)
            body.Holding(Lettered(captionKey, captionSize, 2.5f).High(captionSize));
        return (text, body.Holding([text.TextLabel, .. text.SubTexts]));

        Text Lettered(string? key, float fontSize, float outline)
        {
            var label = Label(key)
                .OfSize(fontSize)
                .Bold()
                .Tinted(Color.Lerp(color, Color.White, 0.4f))
                .Centered()
                .Outlined(outline);
            // Keeps the letters at the size asked for instead of letting them be fitted to their
            // box.
            label.BestFit = false;
            return label;
        }
    }

    private static BattleTextController Floating(
        (BattleTextController Text, Component Body) parts,
        float from,
        float to,
        float seconds,
        float swell = 1.7f
    )
    {
        var (text, body) = parts;
        // Opaque for the first three quarters, then fading to nothing: a 0.7 second hit begins to
        // fade at 0.525 seconds.
        var fade = new AlphaTweener { Curve = Curve.Linear((0, 1), (0.75f, 1), (1, 0)) };
        // The end of the fade is what retires the text, as no animator is set on these templates.
        fade.Finished.Wire(text.OnTweenOver);
        // The controller looks up the position and scale tweens by type and takes the first of
        // each. The scale runs from the swell to its end value in the first tenth of the time,
        // then holds.
        text.Tweeners =
        [
            new PositionTweener
            {
                From = Vector3.Up * from,
                To = Vector3.Up * to,
                Ease = Ease.OutCubic,
            },
            new ScaleTweener { From = new(swell), Curve = Curve.Linear((0, 0), (0.1f, 1), (1, 1)) },
            fade,
        ];
        body.At(Alignment.MiddleCenter).With(new CanvasGroup());
        // One duration for all three, so that movement, swell and fade end together; the
        // controller also takes the position tween's duration as the text's whole life.
        foreach (var tweener in text.Tweeners)
        {
            (tweener.Duration, tweener.IgnoreTimeScale) = (seconds, false);
            // The tweens go on the body, which is therefore what the controller measures for the
            // text's size.
            body.With(tweener);
        }
        // The outer object has no size and is placed on the unit's point each frame, while the
        // tweens move the body within it, so following and floating do not overwrite each other.
        // It stays hidden until Launch.
        return Layer("Text", body).Sized(0, 0).At(Alignment.MiddleCenter).Hidden().Object.Add(text);
    }
}
