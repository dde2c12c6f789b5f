namespace QOVAFramework.Core;

/// <summary>A value that tells its subscribers when it changes.</summary>
public sealed class ReactiveValue<T>(T defaultValue) : IDisposable
{
    private T currentState = defaultValue;

    public ReactiveValue()
        : this(default!) { }

    public event Action<T>? OnChange;

    public T CurrentValue
    {
        get => currentState;
        set
        {
            if (EqualityComparer<T>.Default.Equals(currentState, value))
                return;

            currentState = value;
            Signal();
        }
    }

    /// <summary>Announces the held value whether or not it has changed.</summary>
    public void Signal() => OnChange?.Invoke(currentState);

    /// <summary>Drops the subscribers; the value stays usable.</summary>
    public void Dispose() => OnChange = null;
}
