namespace Tidewake.Game.Core;

/// <summary>Asking an animator about its parameters.</summary>
public static class AnimatorExtension
{
    public static bool ContainsParam(this Animator animator, string paramName) => animator.HasParameter(paramName);
}
