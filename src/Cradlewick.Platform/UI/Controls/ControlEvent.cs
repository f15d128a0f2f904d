namespace Cradlewick.Platform;

/// <summary>The listeners of a control's event.</summary>
public abstract class Listeners<TListener>
    where TListener : Delegate
{
    protected TListener? All { get; private set; }

    public void AddListener(TListener listener) => All = (TListener)Delegate.Combine(All, listener);

    public void RemoveListener(TListener listener) => All = (TListener?)Delegate.Remove(All, listener);

    public void RemoveAllListeners() => All = null;

    /// <summary>Makes this the only listener.</summary>
    public void Set(TListener listener) => All = listener;
}

/// <summary>A control's event.</summary>
public sealed class ControlEvent : Listeners<Action>
{
    public void Invoke() => All?.Invoke();
}

/// <summary>A control's event that carries a value.</summary>
public sealed class ControlEvent<T> : Listeners<Action<T>>
{
    public void Invoke(T value) => All?.Invoke(value);
}
