/*
 * Gives a pane its camera moves and shakes by moving and scaling bgView and actorView, and by
 * swinging messageView. The camera methods turn a request into a background position and a zoom
 * for Frame, which tweens both views and reports the end once. PlaceViews keeps the two views in
 * line for Frame and ShakeCamera. One-shot shakes swing about the place they find, so a running
 * one is completed first; a lasting shake is left to ShakeCameraEffect.
 */
namespace Tidewake.Game.Scenario;

// There is no camera to move: the backgrounds and the actors move together the other way, each in its own units.
public sealed partial class EffectController
{
    private Tween? ShakeSequence;
    private ShakeCameraEffect? shakeCameraEffect;
    private Tween? messageShake;

    private static float CanvasScale => ScenarioConfig.Instance.CanvasScale;

    public void MoveCamera(float x, float y, float duration, Action? cb) => Frame(new(-x, -y), null, duration, cb);

    public void ScaleCamera(float scale, float duration, Action? cb) => Frame(null, scale, duration, cb);

    public void LookAtCamera(float x, float y, float scale, float duration, Action? cb) =>
        Frame(new(-x, -y), scale, duration, cb);

    public void ResetCamera(float duration, Action? cb) => Frame(Vector2.Zero, 1, duration, cb);

    public void FocusActor(ActorEntity? actor, float duration, float scale, float offsetY, Action? cb)
    {
        if (actor == null)
        {
            cb?.Invoke();
            return;
        }
        // The actor's place is multiplied by the zoom, turned round and divided by CanvasScale to
        // get background units. With CanvasScale 100, an actor at X 300 and scale 2 give -6; a
        // frame 10 wide allows 10 / 2 = 5 either way, so the X used is -5.
        var target = -actor.Transform.LocalPosition.XY * scale / CanvasScale - new Vector2(0, offsetY);
        var reach = bgView.Frame.Size.X / scale;
        Frame(target with { X = Maths.Clamp(target.X, -reach, reach) }, scale, duration, cb);
    }

    public void FocusActorEnd(float duration, Action? cb) => ResetCamera(duration, cb);

    /// <summary>A shake that is still running ends first, and reports that it has.</summary>
    public void ShakeCamera(float duration, float strengthX, float strengthY, int vibrato, Action? cb)
    {
        // Completing puts both views back at rest, so the positions read next are not those of a
        // swing in progress.
        ShakeSequence?.Kill(complete: true);
        var (BeforeBGPos, BeforeActorPos) = (bgView.Transform.LocalPosition, actorView.Transform.LocalPosition);
        ShakeSequence = Tween
            .To(() => BeforeBGPos.XY, PlaceViews, new Vector2(strengthX, strengthY), duration)
            .Punch(vibrato)
            .WithTarget(this)
            .OnComplete(() =>
            {
                (bgView.Transform.LocalPosition, actorView.Transform.LocalPosition) = (BeforeBGPos, BeforeActorPos);
                // Cleared before the callback, which may itself start a new shake and store it
                // here.
                ShakeSequence = null;
                cb?.Invoke();
            });
    }

    /// <summary>Shakes from side to side until it is ended; completes once it has grown to full strength.</summary>
    public void ShakeCameraStart(float duration, float strength, Action? cb)
    {
        // Stop returns the views to their rest X, which the new effect reads when it plays.
        shakeCameraEffect?.Stop();
        shakeCameraEffect = new ShakeCameraEffect(bgView, actorView);
        shakeCameraEffect.Play(duration, strength, cb);
    }

    public void ShakeCameraEnd(float duration, Action? cb)
    {
        if (shakeCameraEffect is { IsPlaying: true })
            shakeCameraEffect.End(duration, cb);
        else
            cb?.Invoke();
    }

    public void ShakeMessage(float duration, float strength, int vibrato, Action? cb)
    {
        // A second shake would take the first one's swing for the box's resting place.
        messageShake?.Kill(complete: true);
        var box = messageView.Transform;
        var rest = box.LocalPosition;
        messageShake = Tween
            .To(() => rest.XY, at => box.LocalPosition = at.WithZ(rest.Z), new Vector2(strength), duration)
            .Punch(vibrato)
            .WithTarget(box)
            .OnComplete(() =>
            {
                box.LocalPosition = rest;
                cb?.Invoke();
            });
    }

    private void Frame(Vector2? position, float? scale, float duration, Action? cb)
    {
        // The interval gives the sequence its length and the callback its moment, whichever parts
        // are added. A null position or scale leaves that property alone.
        var sequence = Tween.Sequence().AppendInterval(duration).OnComplete(cb);
        if (position is { } target)
            Add(Tween.To(() => bgView.Transform.LocalPosition.XY, PlaceViews, target, duration));
        if (scale is { } zoom)
        {
            Add(bgView.Transform.TweenScale(new(zoom, zoom, 1), duration));
            Add(actorView.Transform.TweenScale(new(zoom, zoom, 1), duration));
        }

        void Add(Tween part) => sequence.Insert(0, part.WithEase(Ease.InOutSine).WithTarget(this));
    }

    private void PlaceViews(Vector2 position)
    {
        // The position is in background units, and the actors' is CanvasScale times as large. Each
        // view keeps its own Z.
        bgView.Transform.LocalPosition = position.WithZ(bgView.Transform.LocalPosition.Z);
        actorView.Transform.LocalPosition = (position * CanvasScale).WithZ(actorView.Transform.LocalPosition.Z);
    }
}
