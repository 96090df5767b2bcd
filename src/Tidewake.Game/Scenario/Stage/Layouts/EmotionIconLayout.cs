/*
 * Builds one object with a hidden icon for each emotion but None, and a clip for each that shows
 * the icon, pops it up, moves it and fades it within 1.5 seconds. Node name, sprite path and clip
 * tracks come from the enum member's name, so a new member needs a sprite of that name. It rocks
 * gently unless Clip lists it under another motion.
 */
using static Tidewake.Game.Scenario.EmotionIconController;

namespace Tidewake.Game.Scenario;

/// <summary>The emotion icons: each pops up, moves in its own way and fades.</summary>
public static class EmotionIconLayout
{
    private const float Seconds = 1.5f;
    private const float IconScale = 0.55f;

    public static string SpritePath(EmotionTypes emotion) => $"Sprites/Story/Emotions/{emotion}";

    public static EmotionIconController Build()
    {
        var root = new SceneObject("Emotion");
        var controller = new AnimatorController();
        controller.Add("Rest");
        foreach (var emotion in Enum.GetValues<EmotionTypes>().Where(emotion => emotion != EmotionTypes.None))
        {
            var icon = root.NewChild($"{emotion}")
                .Add(new SpriteRenderer { Sprite = BuiltIn.Load<Sprite>(SpritePath(emotion)) });
            icon.Hidden().Transform.LocalScale = new Vector3(IconScale);
            controller.Add(Clip(emotion));
        }
        return root.Add(new EmotionIconController { Animator = root.Add(new Animator { Controller = controller }) });
    }

    private static AnimationClip Clip(EmotionTypes emotion)
    {
        var icon = $"{emotion}";
        // The pop takes the first 0.22 s and the fade the last quarter second, from 1.25 to 1.5 s.
        var clip = new AnimationClip(StateOf(emotion), Seconds)
            .Shown(icon, (0, true))
            .Scale(icon, (0, 0.2f), (0.22f, 1, Ease.OutBack))
            .Field(
                icon,
                (SpriteRenderer sprite) => sprite.Color,
                (Seconds - 0.25f, Color.White),
                (Seconds, Color.White.WithAlpha(0))
            );
        // The angry and startled icons shake fast and are done at 0.1 + 4 * 0.07 = 0.38 s. The
        // default rocks slowly and ends at 0.1 + 4 * 0.35 = 1.5 s, just as the clip does, so a
        // longer beat would outrun Seconds.
        return emotion switch
        {
            EmotionTypes.Drop or EmotionTypes.Down or EmotionTypes.Cloud => Drift(-0.3f),
            EmotionTypes.Love or EmotionTypes.Ghost or EmotionTypes.Sleep or EmotionTypes.Sparkle => Drift(0.3f),
            EmotionTypes.Angry or EmotionTypes.ElecAngry or EmotionTypes.Surprise or EmotionTypes.Exclamation => Rock(
                7,
                0.07f
            ),
            _ => Rock(9, 0.35f),
        };

        // Runs over the whole clip; a negative height sinks.
        AnimationClip Drift(float height) => clip.Move(icon, (0, Vector3.Zero), (Seconds, Vector3.Up * height));

        AnimationClip Rock(float degrees, float beat) =>
            clip.Spin(
                icon,
                (0.1f, 0),
                (0.1f + beat, degrees),
                (0.1f + beat * 2, -degrees),
                (0.1f + beat * 3, degrees),
                (0.1f + beat * 4, 0)
            );
    }
}
