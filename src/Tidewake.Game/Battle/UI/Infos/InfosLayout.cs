/*
 * Builds the node trees for the battle's information displays and wires the controllers to the
 * texts, images and fades that they drive. Each method makes its widgets, lays them out and adds
 * the controller to the finished node. Where a controller switches a node on and off, it sits on a
 * layer outside that node.
 */
using static Tidewake.Game.Battle.HudKit;
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Battle;

/// <summary>What tells how the battle stands: wave and turn, the action's name, the log and the warning border.</summary>
public static class InfosLayout
{
    /// <summary>
    /// The controller only shows or hides markers that exist, so a quest with more than 5 waves
    /// shows 5.
    /// </summary>
    private const int WaveMarkers = 5;
    private const float BorderWidth = 56;

    public static BattleInfosController Wave()
    {
        var infos = new BattleInfosController
        {
            WaveText = Label().Bold(),
            TurnText = Caption().Bold().Tinted(Palette.Text),
            WaveImages = [.. Enumerable.Range(0, WaveMarkers).Select(_ => Picture(Shapes.Disc).Sized(12, 12))],
            WaveColor_Default = Palette.Control,
            WaveColor_InProgress = Palette.Gold,
            WaveColor_Finished = Palette.SeaGlass,
        };
        // The dividing line takes no pointer hits, like the rest of the HUD.
        var rule = Node("Rule", new Image { Color = Palette.Edge, HitTarget = false }).Sized(1.5f, Space.Large);
        return Strip(
                Metrics.Target,
                Caption("BattleUI_Wave").Bold(),
                infos.WaveText,
                Row(Space.Tiny, infos.WaveImages).Padded(new Padding(Space.Tiny, 0)),
                rule,
                infos.TurnText
            )
            .Named("Wave")
            .At(Alignment.UpperLeft, Space.Margin, Space.Margin)
            .Object.Add(infos);
    }

    public static ActionNameUIController ActionBanner()
    {
        var banner = new ActionNameUIController
        {
            Text = Heading(),
            actorNameText = Caption().Bold(),
            MemberChange = Palette.SeaGlass,
            ImpulseAction = Palette.Gold,
        };
        var strip = Strip(Metrics.Target, banner.actorNameText, banner.Text)
            .Spaced(Space.Medium)
            .At(Alignment.UpperCenter, 0, Space.Margin)
            .Hidden();
        banner.actorNameObj = banner.actorNameText.Object;
        // The fade sits on the strip, so the controller's SetActive calls switch off the strip
        // alone; the controller on the outer layer stays active and can run its tasks.
        banner.GenericTweener = Fade(strip);
        return Layer("ActionName", strip).Object.Add(banner);
    }

    public static BattleLogController Log()
    {
        var log = new BattleLogController { LogText = Caption().Tinted(Palette.Text) };
        // The offset adds the banner's top margin, its height and a small gap, which puts the log
        // just below the banner.
        var strip = Strip(36, log.LogText).At(Alignment.UpperCenter, 0, Space.Margin + Metrics.Target + Space.Small);
        (log.VisibilityTweener, log.LogTweener) = (Fade(strip), Fade(log.LogText));
        return Layer("Log", strip).Object.Add(log);
    }

    public static BattleScreenBorderController Border()
    {
        // Both ends share one hue and differ only in alpha, so the gradient thins out without
        // shifting colour.
        var (hot, clear) = (Color.Hex(0xFF2F55).WithAlpha(0.55f), Color.Hex(0xFF2F55).WithAlpha(0));
        var glow = Layer(
                "Glow",
                Shade(hot, clear).Along(Side.Top, BorderWidth),
                Shade(clear, hot).Along(Side.Bottom, BorderWidth),
                Shade(hot, clear, Axis.Horizontal).Along(Side.Left, BorderWidth),
                Shade(clear, hot, Axis.Horizontal).Along(Side.Right, BorderWidth)
            )
            .With(new CanvasGroup())
            .Looping(new AnimationClip("Throb", 1.6f).Alpha("", (0, 1), (0.8f, 0.45f), (1.6f, 1)));
        // The throb runs on the glow's own group and the fade on its parent's, so the loop does
        // not overwrite the fade. The parent exists by then, because the layers are built before
        // the controller's properties are set.
        return Layer("ExBorder", Layer("Border", glow))
            .Object.Add(new BattleScreenBorderController { VisibilityTweener = Fade(glow.Parent!, 0.4f) });
    }
}
