/*
 * Builds the navigator's panel and returns the controller that runs it. The face and text are made
 * first, because the glass body holds them; the two clips and the body follow and are handed to
 * the same controller. The clips take their names from the controller's constants, so the names it
 * plays are the names defined here.
 */
using static Tidewake.Game.Battle.HudKit;
using static Tidewake.Game.Battle.SystemMessageController;
using static Tidewake.Game.UI.Kit;

namespace Tidewake.Game.Battle;

/// <summary>The navigator's panel, which slides in from the left, above the party.</summary>
public static class NavigatorLayout
{
    private const float FaceSize = 96;

    public static SystemMessageController Build()
    {
        var panel = new SystemMessageController
        {
            SystemMessageCharaImage = Picture()
                .Named("Face")
                .Sized(FaceSize, FaceSize)
                .At(Alignment.MiddleLeft, -Space.Tiny),
            messageText = Paragraph()
                .LinesCut()
                .Aligned(Alignment.MiddleLeft)
                .Fill(new Padding(FaceSize + Space.Small, Space.Medium, Space.Tiny, Space.Tiny)),
        };
        // Both clips share this offset, so the hide ends exactly where the next show begins.
        var away = new Vector2(-Space.Huge, 0);
        var moves = new AnimatorController(
            new AnimationClip(state_SHOW, Metrics.EaseSeconds)
                .Alpha("", (0, 0), (Metrics.EaseSeconds, 1))
                .Slide("", (0, away), (Metrics.EaseSeconds, Vector2.Zero, Ease.OutCubic)),
            new AnimationClip(state_HIDE, QuickSeconds)
                .Alpha("", (0, 1), (QuickSeconds, 0))
                .Slide("", (0, Vector2.Zero), (QuickSeconds, away))
        );
        var body = Glass()
            .Edged(Palette.SeaGlass)
            .Named("Message")
            .Sized(440, 72)
            .At(Alignment.LowerLeft, Space.Margin, 168)
            .Holding(panel.SystemMessageCharaImage, panel.messageText)
            .With(new CanvasGroup { Alpha = 0 })
            .With(panel.Animator = new Animator { Controller = moves })
            .Hidden();
        // The controller sits on the outer layer and switches only the body inside it. On the body
        // itself, its tasks would stop as soon as the panel was hidden.
        panel.containerObj = body.Object;
        return Layer("Navigator", body).Object.Add(panel);
    }
}
