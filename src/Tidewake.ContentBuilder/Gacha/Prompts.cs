/*
 * Builds the canvas of prompts for a draw and hands its moving parts to the container. AddTo makes
 * a tap area over the whole screen, the pulsing call to tap and the navigator, and SkipControl
 * makes the button that skips everything. Taps go to the container's two handlers, and the
 * tweeners and the animator are stored in it for other code to start.
 */
using Tidewake.Game.Core;
using Tidewake.Game.Shop;
using Tidewake.Game.UI;
using static Tidewake.ContentBuilder.Gacha.GachaParts;

namespace Tidewake.ContentBuilder.Gacha;

/// <summary>What lies over both halves of a draw: the navigator, the call to tap, and the two ways to skip.</summary>
internal static class Prompts
{
    public static void AddTo(GachaAnimationReferenceContainer container, Dictionary<string, string> texts)
    {
        // A clear image gives the button an area to hit without showing anything. It is passed to
        // AddCanvas first and the skip control last, so the smaller button is not covered by it.
        var next = Kit.Node("Next", new Image { Color = Color.Clear }).Fill().Object.Add(new Button());
        next.Clicked.Wire(container.OnTappedSkip);

        // The empty path scales the prompt itself. The pulse begins and ends at 1, so it loops
        // without a jump.
        var prompt = Words("Prompt", texts["Gacha_TapToOpen"], TextSize.Heading, new(800, 48))
            .Looping(
                new AnimationClip("Pulse", 1.4f).Scale(
                    "",
                    (0, 1),
                    (0.7f, 1.08f, Ease.InOutSine),
                    (1.4f, 1, Ease.InOutSine)
                )
            );
        prompt.Frame.Pin(Alignment.LowerCenter, new(0, Space.Medium), prompt.Frame.SizeDelta);
        // Like the skip control's tweener, this one is disabled, so the fade waits until it is
        // enabled.
        container.TapScreenTweener = prompt.Object.Add(new AlphaTweener { Duration = 0.3f, Enabled = false });

        container.SystemCharaAnimator = Navigator(texts["Gacha_NavigatorCheer"]);
        container.SystemCharaHolder = container.SystemCharaAnimator.Object;
        container.Object.AddCanvas(
            "Prompts",
            container.GachaCamera,
            order: 30,
            next,
            container.SystemCharaAnimator,
            prompt,
            SkipControl(container, texts["Gacha_SkipAll"])
        );
    }

    private static RectTransform SkipControl(GachaAnimationReferenceContainer container, string label)
    {
        // The picture is drawn at twice the size it is shown.
        container.SkipImage = Kit.Node("Icon", new Image { HitTarget = false }).Placed(default, new(52, 0));
        container.SkipImage.Transform.LocalScale = new(0.5f);
        var face = Kit.Node("SkipAll", new Image { Color = Color.Clear })
            .Sized(176, 72)
            .At(Alignment.UpperRight, Space.Medium, Space.Medium)
            .With(new CanvasGroup())
            .Holding(container.SkipImage, Words("Label", label, TextSize.Body, new(100, 40), new(-36, 0)));
        // The button sits on the clear face of 176 by 72, and the icon takes no hits, so a tap on
        // the picture still reaches it.
        face.Object.Add(new Button()).Clicked.Wire(container.OnTappedFullSkip);
        container.SkipTweener = face.Object.Add(new AlphaTweener { Duration = 0.25f, Enabled = false });
        return face.Frame;
    }

    /// <summary>
    /// The dispatcher is put on the layer that is animated, as on the lighthouse models. In the
    /// clip the figure springs in by 0.4 seconds and drops out from 2.4, and the cheer appears
    /// after it and is gone by 2.5, before the figure has left.
    /// </summary>
    private static Animator Navigator(string cheer) =>
        Kit.Layer(
                "Navigator",
                Piece("Pip", "navigator", new(480, 600), new(-470, -170)),
                Words("Cheer", cheer, TextSize.Heading, new(320, 48), new(-460, 130)).Tinted(Palette.Gold).Turned(8)
            )
            .With(new GachaAnimEventDispatcher())
            .Animated(
                new(
                    new AnimationClip("LookIn", 2.8f)
                        .Slide(
                            "Pip",
                            (0, new(-200, -520)),
                            (0.4f, Vector2.Zero, Ease.OutBack),
                            (2.4f, new(0, 12)),
                            (2.8f, new(-200, -640), Ease.InBack)
                        )
                        .Scale("Cheer", (0.3f, 0), (0.55f, 1, Ease.OutBack), (2.3f, 1), (2.5f, 0))
                        .Sounding(0, Constants.GachaSEs.SpecialMovie_SystemCharacter)
                )
            );
}
