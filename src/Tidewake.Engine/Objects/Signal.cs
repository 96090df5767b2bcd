using R3;

namespace Tidewake.Engine;

/// <summary>
/// A widget's event. Wired listeners are authored: they are copied with a template and follow the copy. Added ones
/// belong to this instance alone. Listeners may come and go while it is raised.
/// </summary>
[Authored]
public abstract class SignalBase<TListener>
    where TListener : Delegate
{
    private TListener? wired;

    [NotAuthored]
    private TListener? added;

    public bool HasListeners => wired is not null || added is not null;

    protected TListener? Listeners => (TListener?)Delegate.Combine(wired, added);

    public void Wire(TListener listener) => wired = (TListener)Delegate.Combine(wired, listener);

    public void Add(TListener listener) => added = (TListener)Delegate.Combine(added, listener);

    public void Remove(TListener listener) => added = (TListener?)Delegate.Remove(added, listener);

    /// <summary>Removes every added listener. The wired ones stay.</summary>
    public void Clear() => added = null;
}

/// <inheritdoc/>
public sealed class Signal : SignalBase<Action>
{
    public void Raise() => Listeners?.Invoke();

    public Observable<Unit> AsObservable() => Observable.FromEvent(Add, Remove);
}

/// <inheritdoc/>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value) => Listeners?.Invoke(value);
}
