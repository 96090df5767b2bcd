namespace Tidewake.Engine.Tweens;

/// <summary>Settings and callbacks, chained on a tween in the frame it is made. A callback replaces an earlier one.</summary>
public static class TweenOptions
{
    extension<T>(T tween)
        where T : Tween
    {
        public T WithEase(Ease ease)
        {
            tween.Ease = ease;
            return tween;
        }

        /// <summary>How many passes in all; 0 is one, and <see cref="Tween.Endless"/> never stops.</summary>
        public T WithLoops(int count, LoopKind kind = LoopKind.Restart)
        {
            (tween.Loops, tween.LoopKind) = (count, kind);
            return tween;
        }

        public T WithId(object id)
        {
            tween.Id = id;
            return tween;
        }

        /// <summary>Once the target is destroyed nothing more is written; the tween still completes, or ends if it is endless.</summary>
        public T WithTarget(EngineObject target)
        {
            tween.Target = target;
            return tween;
        }

        public T Unscaled(bool unscaled = true)
        {
            tween.IsUnscaled = unscaled;
            return tween;
        }

        public T OnStart(Action? callback)
        {
            tween.Started = callback;
            return tween;
        }

        public T OnComplete(Action? callback)
        {
            tween.Completed = callback;
            return tween;
        }

        /// <summary>Runs whenever the tween ends, also straight after its completion.</summary>
        public T OnKill(Action? callback)
        {
            tween.Killed = callback;
            return tween;
        }
    }
}
