/*
 * Holds the tweens in order of creation and advances those that play in the Tweens phase of the
 * game loop. The Tween constructor adds each one here, even a child of a sequence; once nested, it
 * is skipped and then dropped, as its sequence drives it.
 */
namespace Tidewake.Engine.Tweens;

/// <summary>Steps the code tweens once a frame, oldest first.</summary>
internal static class TweenRunner
{
    private static readonly List<Tween> Tweens = [];

    static TweenRunner()
    {
        GameLoop.On(FramePhase.Tweens, Advance);
        GameLoop.Resetting += Tweens.Clear;
    }

    public static void Add(Tween tween) => Tweens.Add(tween);

    public static Tween[] Matching(object idOrTarget) =>
        [
            .. Tweens.Where(tween =>
                tween is { IsActive: true, IsNested: false }
                && (idOrTarget.Equals(tween.Id) || idOrTarget.Equals(tween.Target))
            ),
        ];

    private static void Advance()
    {
        // Tweens made by a callback wait for the next frame.
        for (int i = 0, count = Tweens.Count; i < count; i++)
        {
            var tween = Tweens[i];
            if (tween.IsNested || !tween.IsPlaying)
                continue;
            try
            {
                // An endless tween never completes, so a destroyed target has to end it; a finite
                // one runs on to its callbacks.
                if (tween is { Loops: < 0, Target.IsDestroyed: true })
                    tween.Kill();
                else
                    tween.Advance(tween.IsUnscaled ? Clock.UnscaledDeltaTime : Clock.DeltaTime);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
                // Left alive, the tween could throw again in every frame.
                tween.Kill();
            }
        }
        // Paused tweens are still active and stay in the list.
        Tweens.RemoveAll(static tween => tween.IsNested || !tween.IsActive);
    }
}
