namespace Tidewake.Engine;

public static class EngineObjectExtensions
{
    /// <summary>A real null in place of a destroyed object, for <c>?.</c>, <c>??</c> and patterns.</summary>
    public static T? OrNone<T>(this T? value)
        where T : class => EngineObject.IsNone(value) ? null : value;

    /// <summary>Ends a subscription when the object is destroyed. Hiding it changes nothing.</summary>
    public static T AddTo<T>(this T subscription, SceneObject owner)
        where T : IDisposable
    {
        owner.DisposeOnDestruction(subscription);
        return subscription;
    }

    /// <summary>Ends a subscription when the component's object is destroyed.</summary>
    public static T AddTo<T>(this T subscription, Component owner)
        where T : IDisposable => subscription.AddTo(owner.Object);

    /// <summary>Copies the component's whole object and gives the component's counterpart.</summary>
    public static T Copy<T>(this T template, Transform? parent = null)
        where T : Component => TreeCopier.Copy(template.Object, template, copy => copy.Place(parent));
}
