/*
 * Builds tweens that read and write a transform's local pose through closures, each with the
 * transform as its target so that it can be found and ended by it. Positions and scales
 * interpolate the value itself, while the rotations keep their state in locals captured per tween.
 */
namespace Tidewake.Engine.Tweens;

/// <summary>Code tweens of an object's pose.</summary>
public static class TransformTweens
{
    extension(Transform target)
    {
        public ValueTween TweenLocalPosition(Vector3 to, float duration) =>
            Tween
                .To(() => target.LocalPosition, value => target.LocalPosition = value, to, duration)
                .WithTarget(target);

        // Each write takes Y and Z afresh from the transform, so other code may move those
        // meanwhile.
        public ValueTween TweenLocalX(float to, float duration) =>
            Tween
                .To(
                    () => target.LocalPosition.X,
                    x => target.LocalPosition = target.LocalPosition with { X = x },
                    to,
                    duration
                )
                .WithTarget(target);

        public ValueTween TweenScale(Vector3 to, float duration) =>
            Tween.To(() => target.LocalScale, value => target.LocalScale = value, to, duration).WithTarget(target);

        /// <summary>Turns the short way round to the given local angles.</summary>
        public ValueTween TweenLocalRotation(Vector3 degrees, float duration)
        {
            var from = Quaternion.Identity;
            var to = Quaternion.Euler(degrees);
            float Begin()
            {
                // Read when the tween begins, not when it is made, so one placed late in a
                // sequence starts from the rotation it then finds. The tweened number only runs
                // from 0 to 1 as the Slerp parameter.
                from = target.LocalRotation;
                return 0f;
            }
            return Tween
                .To(Begin, t => target.LocalRotation = Quaternion.Slerp(from, to, t), 1f, duration)
                .WithTarget(target);
        }

        /// <summary>Turns by the given angles about the object's own axes, through as many full turns as they hold.</summary>
        public ValueTween TweenRotateBy(Vector3 degrees, float duration)
        {
            // The angles turned so far are kept here because a rotation cannot tell 360 degrees
            // from 0.
            var turned = Vector3.Zero;
            void Turn(Vector3 angles)
            {
                // Only the difference is applied: going from 90 to 100 turns by 10 more.
                // Normalizing keeps rounding errors from piling up over many steps.
                target.LocalRotation = Quaternion.Normalize(target.LocalRotation * Quaternion.Euler(angles - turned));
                turned = angles;
            }
            return Tween.To(() => turned, Turn, degrees, duration).WithTarget(target);
        }
    }
}
