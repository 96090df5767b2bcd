/*
 * Swings both views about the background's X as Play finds it, until End or Stop. An endlessly
 * looping punch supplies the swing, ramp raises strengthReached from 0 to 1, and End lowers
 * shakeScale from 1 to 0; their product is the offset given to Sway.
 */
namespace Tidewake.Game.Scenario;

/// <summary>One lasting shake of a pane from side to side.</summary>
public sealed class ShakeCameraEffect(BGView bgView, ActorView actorView)
{
    private const float PunchSeconds = 3600;
    private const int Vibrato = 10;

    private Tween? seq;
    private Tween? ramp;
    private float strengthReached;
    private float shakeScale = 1;
    private float restX;

    public bool IsPlaying => seq is { IsPlaying: true };

    public void Play(float duration, float strength, Action? cb)
    {
        restX = bgView.Transform.LocalPosition.X;
        ramp = Tween.Between(0, 1, duration, share => strengthReached = share).WithEase(Ease.Linear).OnComplete(cb);
        // With a swing of 8, half grown and not yet ending, the offset is 8 * 0.5 * 1 = 4.
        seq = Tween
            .Between(0, strength, PunchSeconds, swing => Sway(swing * strengthReached * shakeScale))
            .Punch(Vibrato)
            .WithLoops(Tween.Endless)
            .WithTarget(bgView);
    }

    public void End(float duration, Action? cb) =>
        Tween
            .Between(1, 0, duration, share => shakeScale = share)
            .OnComplete(() =>
            {
                Stop();
                cb?.Invoke();
            });

    public void Stop()
    {
        if (!IsPlaying)
            return;
        seq?.Kill();
        // Completing the ramp lets Play's callback run if the shake had not grown fully. Sway
        // comes after both kills, so neither tween moves the views from rest again.
        ramp?.Kill(complete: true);
        Sway(0);
    }

    private void Sway(float offset)
    {
        var (background, actors) = (bgView.Transform, actorView.Transform);
        background.LocalPosition = background.LocalPosition with { X = restX + offset };
        actors.LocalPosition = actors.LocalPosition with { X = (restX + offset) * ScenarioConfig.Instance.CanvasScale };
    }
}
