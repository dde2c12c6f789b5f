namespace Engine;

/// <summary>Ordered listeners. Changes made while raising apply from the next raise on.</summary>
public abstract class SignalBase<TListener>
    where TListener : Delegate
{
    public int Count => Listeners.Length;

    private protected TListener[] Listeners { get; private set; } = [];

    public void Add(TListener listener) => Listeners = [.. Listeners, listener];

    public void Remove(TListener listener)
    {
        var index = Array.LastIndexOf(Listeners, listener);
        if (index >= 0)
            Listeners = [.. Listeners.AsSpan(0, index), .. Listeners.AsSpan(index + 1)];
    }

    public void Clear() => Listeners = [];
}

/// <summary>An event that anyone may raise or clear. A listener that throws is logged and the rest still run.</summary>
public sealed class Signal : SignalBase<Action>
{
    public void Raise()
    {
        foreach (var listener in Listeners)
        {
            try
            {
                listener();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}

/// <summary>A <see cref="Signal"/> that carries a value.</summary>
public sealed class Signal<T> : SignalBase<Action<T>>
{
    public void Raise(T value)
    {
        foreach (var listener in Listeners)
        {
            try
            {
                listener(value);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
